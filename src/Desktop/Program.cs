/*
 * Parses the command line and runs "play" or "serve", which share one data folder option.
 */
using System.CommandLine;
using Orvane.Desktop;

string usersFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var dataFolder = Options.Text("--data-dir", "Where the save, the thumbnails and the log are kept", Path.Combine(usersFolder, "Orvane"));
var commands = new RootCommand("Orvane") { PlayCommand.Create(dataFolder), ServeCommand.Create(dataFolder) };

// Started by a double click, the program plays.
bool namesCommand = args is [var first, ..] && (!first.StartsWith('-') || first is "-h" or "--help" or "--version");
// No arguments, or "--fullscreen" alone, get "play" put in front; "serve" and "--help" pass
// unchanged.
var line = commands.Parse(namesCommand ? args : ["play", .. args]);
return line.Errors is [var mistake, ..] ? Options.Refuse(mistake.Message) : line.Invoke();
