using System.CommandLine;
using Orvane.Pilot;

var seed = new Option<int>("--seed") { Description = "Seed of the game's random numbers", DefaultValueFactory = _ => 1, Recursive = true };
var language = new Option<string>("--lang") { Description = "The system's language", DefaultValueFactory = _ => "en", Recursive = true };
language.AcceptOnlyFromAmong("en", "ja");
var pictures = new Option<string>("--out") { Description = "Folder for the pictures", Required = true };
var only = new Option<string>("--only") { Description = "Just the legs whose name contains this", DefaultValueFactory = _ => "" };
var leg = new Argument<string>("leg");

var pilot = new RootCommand("Plays Orvane through its input devices") { seed, language };
Add(new("tour", "Visit every screen in a real window and save a picture of each") { pictures, only },
    (given, setup) => Tour.Run(setup with { PictureFolder = given.GetValue(pictures) }, given.GetValue(only)!));
Add(new Command("tour-leg") { Hidden = true, Arguments = { leg }, Options = { pictures } }, (given, setup) =>
{
    Tour.RunLeg(given.GetValue(leg)!, setup with { PictureFolder = given.GetValue(pictures), OwnServer = true });
    return 0;
});
Add(new Command("bench-physics") { Hidden = true }, (_, setup) =>
{
    PhysicsBench.Run(setup);
    return 0;
});
Add(new("parts", "Draw every part of the catalogue on one sheet") { pictures },
    (given, setup) => PartSheet.Run(setup with { PictureFolder = given.GetValue(pictures) }));
Add(new Command("bench-drawing") { Hidden = true }, (_, setup) =>
{
    using var display = VirtualDisplay.StartIfNeeded();
    DrawingBench.Run(setup);
    return 0;
});
Add(new("weapons", "Picture every weapon firing, and every effect") { pictures, only },
    (given, setup) => WeaponSheet.Run(setup with { PictureFolder = given.GetValue(pictures) }, given.GetValue(only)!));
return pilot.Parse(args).Invoke();

void Add(Command command, Func<ParseResult, Setup, int> run)
{
    command.SetAction(given => run(given, new Setup { Seed = given.GetValue(seed), Language = given.GetValue(language)! }));
    pilot.Add(command);
}
