namespace Orvane.Game;

// The running mode keeps the editor's class as its given name; it lives in the modes table's own home.
public sealed partial class Build
{
    /// <summary>The mode of the coming or running battle, under its given name: <see cref="BattleModes.Running"/>.</summary>
    public static VSMODE VsMode
    {
        get => BattleModes.Running;
        set => BattleModes.Running = value;
    }
}
