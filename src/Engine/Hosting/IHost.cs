namespace Orvane.Engine;

/// <summary>Everything that the engine knows of the machine it runs on.</summary>
public interface IHost
{
    IDisplay Display { get; }
    IInputDevice Input { get; }
    IClock Clock { get; }
    IClipboard Clipboard { get; }
    IBrowser Browser { get; }

    /// <summary>The system's language as two letters, such as "ja".</summary>
    string Language { get; }
}

public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}

public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}

public interface IBrowser
{
    void Open(Uri address);
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that starts at a chosen moment and moves on with the frames, so that a run repeats exactly.</summary>
public sealed class FrameClock(DateTime start) : IClock
{
    public static readonly DateTime DefaultStart = new(2027, 1, 4, 12, 0, 0);

    public DateTime Now => start.AddSeconds(Time.RealElapsed);

    public void Skip(TimeSpan time) => start += time;
}
