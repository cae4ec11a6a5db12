/*
 * Counts frames until more than a second of scene time has passed, then turns the count into the
 * text that the box shows until the next reading.
 */
namespace Orvane.Game;

/// <summary>Shows how many frames the last second had.</summary>
public sealed class ViewFPS : Script
{
    static readonly Rect Box = new(Screen.Width / 2 - 50, Screen.Height - 40, 100, 30);

    float lastReading;
    int frames;
    string shown = "FPS = 0";

    protected override void OnStart() => lastReading = Time.SinceSceneLoad;

    protected override void OnFrame()
    {
        frames++;
        // The right side is read before anything is assigned, so the text gets the old count.
        if (Time.SinceSceneLoad - lastReading > 1)
            (shown, lastReading, frames) = ("FPS = " + frames, Time.SinceSceneLoad, 0);
    }

    protected override void OnGui() => Gui.Box(Box, shown);
}
