using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>A host with no window, whose devices are worked by a program. Time passes only when it is stepped.</summary>
public sealed class HeadlessHost : IHost, IDisplay, IClipboard, IBrowser
{
    public VirtualInput Input { get; } = new();
    public FrameClock Clock { get; init; } = new(FrameClock.DefaultStart);
    public string Language { get; init; } = "en";
    public string ClipboardText { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>A script has asked for the whole screen.</summary>
    public bool FillsScreen { get; private set; }

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A tool steps the host that it made, as it would step a window.")]
    public void Step() => World.RunFrame(1f / Time.TargetFrameRate);

    IDisplay IHost.Display => this;
    IInputDevice IHost.Input => Input;
    IClock IHost.Clock => Clock;
    IClipboard IHost.Clipboard => this;
    IBrowser IHost.Browser => this;

    string IClipboard.Text
    {
        get => ClipboardText;
        set => ClipboardText = value;
    }

    void IBrowser.Open(Uri address) => OpenedLinks.Add(address);

    void IDisplay.Draw() { }

    void IDisplay.FillScreen() => FillsScreen = true;
}
