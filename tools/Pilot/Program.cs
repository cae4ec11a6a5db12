/*
 * Turns a command line into one run of the pilot. Each command pairs its options with a delegate
 * that reads the parsed values and starts the tool behind it. Add wraps that delegate so that it
 * gets a Setup filled from the shared options, and registers the command on the root. AddSubRun
 * builds on Add for the hidden commands. The option objects serve both as declarations and as keys
 * for reading values back, so a delegate may read just what its command lists.
 */
using System.CommandLine;
using System.Globalization;
using Orvane.Pilot;

// Numbers must parse and print alike on every machine, so that "0.5" is a half even where the
// system writes a decimal comma. The default covers threads started later, and it has to be set
// before anything is parsed.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// Recursive lets the option stand after any subcommand as well as before it.
var seed = new Option<int>("--seed") { Description = "Seed of the game's random numbers", DefaultValueFactory = _ => 1, Recursive = true };
var language = new Option<string>("--lang") { Description = "The system's language", DefaultValueFactory = _ => "en", Recursive = true };
language.AcceptOnlyFromAmong("en", "ja");
// Two option objects share the name --out, one required and one not. A command lists one of them,
// and Add looks at both.
var pictures = new Option<string>("--out") { Description = "Folder for the pictures", Required = true };
var optionalPictures = new Option<string>("--out") { Description = "Play in a window, and save pictures in this folder" };
var only = new Option<string>("--only") { Description = "Just those whose name contains this", DefaultValueFactory = _ => "" };
var minutes = new Option<float>("--minutes") { Description = "Minutes of game time, shared among the screens", Required = true };
var starter = new Option<bool>("--starter") { Description = "Fly the ship of a new game" };
var idle = new Option<bool>("--idle") { Description = "Touch nothing during the battle" };
var reaction = new Option<float>("--reaction") { Description = "Times a person's reaction time, for a slower player", DefaultValueFactory = _ => 1 };
var slot = new Argument<int>("slot") { Description = "The mission's slot, from 0" };
// The check compares text, not numbers: "5" passes where there are at least six missions, but "05"
// is refused before it is parsed.
slot.AcceptOnlyFromAmong([.. Enumerable.Range(0, Saves.MissionCount).Select(number => $"{number}")]);
var slots = new Argument<int[]>("slot") { Description = "The missions' slots, from 0", Arity = ArgumentArity.OneOrMore, HelpName = "slot" };
slots.AcceptOnlyFromAmong([.. Enumerable.Range(0, Saves.MissionCount).Select(number => $"{number}")]);
var server = new Option<string>("--server") { Required = true };
var name = new Argument<string>("name");
var fullSize = new Option<bool>("--full-size") { Description = "Draw the 3D scene at full size even where frames miss the beat" };

var pilot = new RootCommand("Plays Orvane through its input devices") { seed, language };
Add(new("tour", "Visit every screen in a real window and save a picture of each") { pictures, only },
    (given, setup) => Tour.Run(setup, given.GetValue(only)!));
Add(new("mission", "Fly one mission in a ship fit for it") { slot, optionalPictures, starter, idle },
    (given, setup) => OneMission.Run(setup, given.GetValue(slot), given.GetValue(starter), given.GetValue(idle)));
Add(new("campaign", "Play from an empty data folder to the ending"), (_, setup) => Campaign.Run(setup));
Add(new("novice", "Fly missions with a person's limits: only what is drawn, slow reactions, aim that errs") { slots, optionalPictures, starter, reaction },
    (given, setup) => Novice.RunAll(setup, given.GetValue(slots)!, given.GetValue(starter), given.GetValue(reaction)));
Add(new("monkey", "Give random input, starting from every screen in turn") { minutes },
    (given, setup) => Monkey.RunAll(setup, given.GetValue(minutes)));
Add(new("versus", "Fight a versus battle and its rematch in two windows") { pictures }, (_, setup) => VersusMatch.Run(setup));
Add(new("bench", "Measure speed and memory") { only, fullSize }, (given, setup) => Bench.RunAll(setup, given.GetValue(only)!, given.GetValue(fullSize)));
Add(new("parts", "Draw every part of the catalogue on one sheet") { pictures }, (_, setup) => PartSheet.Run(setup));
Add(new("weapons", "Picture every weapon firing, and every effect") { pictures, only }, (given, setup) => WeaponSheet.Run(setup, given.GetValue(only)!));

AddSubRun(new("tour-leg") { name, pictures }, (given, setup) => Tour.RunLeg(given.GetValue(name)!, setup with { OwnServer = true, ChecksText = true }));
AddSubRun(new("monkey-from") { name, minutes }, (given, setup) => Monkey.RunFrom(given.GetValue(name)!, setup, given.GetValue(minutes)));
AddSubRun(new("versus-player") { name, server, pictures },
    (given, setup) => VersusMatch.Play(setup with { Server = new(given.GetValue(server)!) }, given.GetValue(name)!));
AddSubRun(new("novice-slot") { slot, optionalPictures, starter, reaction },
    (given, setup) => Novice.RunSlot(setup, given.GetValue(slot), given.GetValue(starter), given.GetValue(reaction)));
// The switch is turned round here: asking for full size means that the frame rate is not held.
AddSubRun(new("bench-one") { name, fullSize }, (given, setup) => Bench.RunOne(given.GetValue(name)!, setup with { HoldsFrameRate = !given.GetValue(fullSize) }));
// Invoke runs the action of the command that was matched, and the number it returns becomes the
// exit code of the process.
return pilot.Parse(args).Invoke();

// Values are read when the command is invoked, not when it is registered. A command that lists
// neither --out option leaves the picture folder null, and reading an option that a command does
// not list gives null as well, which is why the two can be joined with ??.
void Add(Command command, Func<ParseResult, Setup, int> run)
{
    command.SetAction(given => run(given, new Setup
    {
        Seed = given.GetValue(seed),
        Language = given.GetValue(language)!,
        PictureFolder = given.GetValue(pictures) ?? given.GetValue(optionalPictures),
    }));
    pilot.Add(command);
}

// What a command runs in a process of its own; a failure ends it with an exception.
void AddSubRun(Command command, Action<ParseResult, Setup> run)
{
    // Hidden keeps the command out of the help text; it can still be called by name.
    command.Hidden = true;
    Add(command, (given, setup) =>
    {
        // The run has no result of its own, so coming back from it without an exception counts as
        // success.
        run(given, setup);
        return 0;
    });
}
