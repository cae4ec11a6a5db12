namespace Orvane.Game;

/// <summary>Spares a very fine screen by drawing the picture with fewer pixels.</summary>
public sealed class ScreenScale : Script
{
    public int maxHeight = 1024;

    protected override void OnStart()
    {
        var (width, height) = Screen.Resolution;
        if (height <= maxHeight)
            return;
        Screen.LimitResolution(width * maxHeight / height, maxHeight);
        World.Host.Display.FillScreen();
    }
}
