namespace Orvane.Game;

// The running mode is the editor's by its given name, and lives here beside what each mode has.
public sealed partial class Build
{
    /// <summary>The mode of the coming or running battle. Every screen that leads into one sets it first.</summary>
    public static VSMODE VsMode;
}
