namespace Orvane.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double gameTime;
    readonly double realTime;
    readonly Func<bool>? condition;

    Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool isEndOfFrame = false) =>
        (this.gameTime, this.realTime, this.condition, IsEndOfFrame) = (gameTime, realTime, condition, isEndOfFrame);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    /// <summary>Game time, which stretches with the time scale.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => Time.HasReached(gameTime) && Time.RealElapsed >= realTime && condition?.Invoke() != false;
}
