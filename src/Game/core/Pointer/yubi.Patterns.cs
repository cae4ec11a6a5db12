/*
 * Gives a sprite one tween-driven animation, chosen by number, for an entrance, an exit or an idle
 * motion. OnStart calls SetPatten, so pattern, delay and point must be set before then, or
 * SetPatten called again. Its switch uses small helpers that return the tween they start, and the
 * case adds the delay, loop or completion handler. Those handlers either run a second stage or
 * destroy the object.
 */
namespace Orvane.Game;

/// <summary>The animations of <see cref="yubi"/>.</summary>
public static class Pattern
{
    public const int Still = 0, CloseShutter = 1, BounceIn = 2, FadeIn = 3, SlideInFromLeft = 4, Converge = 5, Flicker = 6;
    public const int Breathe = 7, Swell = 8, PointRight = 9, PointUp = 10, PointLeft = 11, Dim = 12;
    /// <summary>
    /// The number 13 is not used. A number without a case in SetPatten, such as that one or Still,
    /// starts nothing.
    /// </summary>
    public const int SlideInFromRight = 14, LeaveRight = 15, LeaveLeft = 16, PointDown = 17, SwingInFromLeft = 18, Appear = 19;
    public const int Spin = 20, Pulse = 21, Glow = 22, Focus = 23, Glint = 24, Peek = 25;
    public const int PortraitIn = 26, PortraitShrink = 27, PortraitOut = 28, RiseAway = 29;
}

public sealed partial class yubi
{
    /// <summary>One of <see cref="Pattern"/>.</summary>
    public int pattern;

    /// <summary>Seconds before the patterns that slide, glint, peek or rise begin.</summary>
    public float delay;

    /// <summary>How far <see cref="Pattern.Peek"/> comes out.</summary>
    public float point;

    /// <summary>Starts <see cref="pattern"/> from where the sprite is now.</summary>
    public void SetPatten()
    {
        // Read before a helper moves the sprite, since the slides are measured from it: at x = 2,
        // SlideInFromRight jumps to 6 and returns to 2. A call in mid-slide takes the midway x
        // instead.
        float x = Position.X;
        switch (pattern)
        {
            case Pattern.CloseShutter: Resize(new(12, 29, 1), new(0, 29, 1), 0.7f); break;
            // Ends at the fixed x 1.3, not at a distance from the starting x.
            case Pattern.BounceIn: Slide(x - 4, 1.3f, 1.7f, Ease.OutBounce); break;
            case Pattern.FadeIn: Alpha(0, 1, 1); break;
            case Pattern.SlideInFromLeft: Slide(x - 4, x, 1.7f, Ease.OutCubic).Delayed(delay); break;
            case Pattern.Converge: Converge(); break;
            case Pattern.Flicker: Tween.FadeFrom(Object, 0.4f, 1.2f).Eased(Ease.OutBounce).Looped(Looping.PingPong); break;
            case Pattern.Breathe: Grow(0.003f, 0.01f, 1.7f, Ease.InExpo).Looped(Looping.PingPong); break;
            case Pattern.Swell: Grow(0.01f, 0.01f, 1.7f, Ease.OutSine).Looped(Looping.PingPong); break;
            case Pattern.PointRight: Point(Vector3.Right, 0.9f); break;
            case Pattern.PointUp: Point(Vector3.Up, 1.2f); break;
            case Pattern.PointLeft: Point(Vector3.Left, 0.9f); break;
            case Pattern.PointDown: Point(Vector3.Down, 1.2f); break;
            case Pattern.Dim: Tween.Fade(Object, 0.1f, 1.7f).Looped(Looping.PingPong); break;
            case Pattern.SlideInFromRight: Slide(x + 4, x, 1.7f, Ease.OutCubic); break;
            case Pattern.LeaveRight: Slide(x, x + 8, 1.7f, Ease.InCubic).OnComplete(CompleteHandler); break;
            case Pattern.LeaveLeft: Slide(x, x - 8, 1.7f, Ease.InCubic).OnComplete(CompleteHandler); break;
            case Pattern.SwingInFromLeft: Slide(x - 4, x, 1.7f, Ease.OutBack).Delayed(delay); break;
            case Pattern.Appear: Tween.FadeFrom(Object, 0.3f, 0.3f); break;
            case Pattern.Spin: Tween.Rotate(Object, Transform.EulerAngles.WithZ(200), 2.5f).Eased(Ease.InBack).Looped(); break;
            case Pattern.Pulse: Alpha(0.6f, 1, 0.8f).Eased(Ease.OutCubic).Looped(); break;
            case Pattern.Glow: Alpha(0.6f, 1, 4).Looped(Looping.PingPong); break;
            case Pattern.Focus: Resize(Flat(1.9f), Flat(1), 2).Looped(); break;
            // Scaling from 0 to 0 only keeps the sprite unseen, for the delay and one second more;
            // the handler then makes the flash.
            case Pattern.Glint: Resize(Flat(0), Flat(0), 1).Delayed(delay).OnComplete(CompleteHandlerEye); break;
            case Pattern.Peek: Slide(x, x + point, 2.4f, Ease.InOutElastic).Delayed(delay).OnComplete(CompleteHandlerOut); break;
            case Pattern.PortraitIn: BringPortraitIn(); break;
            case Pattern.PortraitShrink: ShrinkPortrait(); break;
            case Pattern.PortraitOut: Slide(x, x + 5, 0.4f, Ease.InOutElastic).Delayed(delay); break;
            case Pattern.RiseAway: RiseAway(); break;
        }
    }

    [KeptOnPurpose("Stops the pointing hand's animation; scene data may call it.")]
    public void StopPatten() => Tween.StopAll(Object);

    /// <summary>
    /// Changes alpha alone and keeps the tint. Without a sprite renderer it does nothing.
    /// </summary>
    public void SetValue(float alpha) => sr?.Color = sr.Color.WithAlpha(alpha);

    /// <summary>
    /// Removes the whole object, so whoever holds a sprite that leaves, peeks or rises away must
    /// expect it to be gone.
    /// </summary>
    public void CompleteHandler() => Object.Destroy();

    public void CompleteHandlerEye() => Resize(Flat(1), Flat(0), 0.2f);

    /// <summary>
    /// Starts where the first slide ended, so subtracting the same point leads back to the original
    /// x; point must not change in between.
    /// </summary>
    public void CompleteHandlerOut() => Slide(Position.X, Position.X - point, 0.7f, Ease.InOutBack).OnComplete(CompleteHandler);

    void Converge()
    {
        // Both loops last 1.7 seconds, which keeps the fade and the shrink in step.
        Tween.FadeFrom(Object, 0.1f, 1.7f).Eased(Ease.InOutCirc).Looped();
        Resize(Flat(2), Flat(1), 1.7f).Looped();
    }

    /// <summary>Moves only along its own axis, so that its owner can still place it along the other.</summary>
    void Point(Vector3 direction, float seconds)
    {
        var home = Position;
        Grow(0.1f, 0.1f, 0.9f, Ease.OutSine).Looped();
        // Steps back by 0.2 so that each loop runs forward to home: an arrow pointing right at x =
        // 3 goes from 2.8 to 3.
        Position -= direction * 0.2f;
        Tween.Move(Object, seconds, x: direction.X == 0 ? null : home.X, y: direction.Y == 0 ? null : home.Y).Eased(Ease.OutCubic).Looped();
    }

    void BringPortraitIn()
    {
        // Alpha and scale are reset because PortraitShrink leaves the same sprite at alpha 0 and
        // scale 0.4.
        SetValue(1);
        Transform.LocalScale = Vector3.One;
        Slide(Position.X + 4, Position.X, 0.4f, Ease.InOutElastic).Delayed(delay);
    }

    void ShrinkPortrait()
    {
        Resize(Flat(1.2f), Flat(0.4f), 1);
        Alpha(1, 0, 1);
    }

    void RiseAway()
    {
        // The delay holds back only the rise, not this shrink. The rise destroys the object after
        // delay + 0.7 seconds, so the shrink completes only if delay is at least 1.
        Resize(Flat(1.6f), Flat(1), 1.7f);
        Tween.Move(Object, 0.7f, y: Position.Y + 8).Eased(Ease.InCubic).Delayed(delay).OnComplete(CompleteHandler);
    }

    Tween Slide(float fromX, float toX, float seconds, Ease ease)
    {
        // Takes effect at once, so a delayed slide waits at its starting point.
        Position = Position.WithX(fromX);
        return Tween.Move(Object, seconds, x: toX).Eased(ease);
    }

    Tween Resize(Vector3 from, Vector3 to, float seconds)
    {
        Transform.LocalScale = from;
        return Tween.Scale(Object, to, seconds).Eased(Ease.InOutCirc);
    }

    /// <summary>
    /// Adds to the present scale, so starting it again on a sprite already enlarged grows it from
    /// there.
    /// </summary>
    Tween Grow(float x, float y, float seconds, Ease ease) => Tween.Scale(Object, Transform.LocalScale + new Vector3(x, y, 0), seconds).Eased(ease);

    Tween Alpha(float from, float to, float seconds) => Tween.Value(Object, from, to, seconds, SetValue);

    static Vector3 Flat(float scale) => new(scale, scale, 1);
}
