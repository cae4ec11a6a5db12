using Raylib_cs;

namespace Orvane.Pilot;

/// <summary>
/// The machine's floor, read by the window library alone in the game's own window, and so with its heap settings, just
/// before and just after each drawn row, so that the drawn row is divided by what the machine could do at that time.
/// One yardstick is <see cref="LimitBench"/>'s models, which cost triangles; the other is fill, the game's main cost on
/// a software rasteriser.
/// </summary>
static class Yardsticks
{
    /// <summary>
    /// Screens' worth of pixels in a frame of the late mission, counted by the card's own tally: 3.4 drawn (the sky 1.0,
    /// bloom 1.2, see-through things 0.8 and the rest) and 2 copied (the edge smoother's copy, and the frame put on
    /// screen).
    /// </summary>
    public const int FillLayers = 5;

    const int Width = 1280, Height = 720;

    /// <summary>Milliseconds a frame of each yardstick, as read now.</summary>
    public readonly record struct Reading(double Models, double Fill);

    /// <summary>Draws in the game's window, which is opened just once: a window library opened a second time in one process may find no driver.</summary>
    public static Reading Read(Desktop.GameWindow window) => window.Lend(() => new Reading(LimitBench.Measure(), Fill()));

    /// <summary>One picture the size of the screen, drawn over the whole screen once a layer, each layer blended over the last.</summary>
    static double Fill()
    {
        var image = Raylib.GenImagePerlinNoise(Width, Height, 0, 0, 4);
        var picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(picture, TextureFilter.Bilinear);
        var whole = new Rectangle(0, 0, Width, Height);
        var veil = new Raylib_cs.Color(200, 210, 255, 160);

        void DrawFrame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(8, 12, 24, 255));
            for (int layer = 0; layer < FillLayers; layer++)
                Raylib.DrawTexturePro(picture, whole, whole, Vector2.Zero, 0, veil);
            Raylib.EndDrawing();
        }

        double milliseconds = LimitBench.Time(DrawFrame);
        Raylib.UnloadTexture(picture);
        return milliseconds;
    }
}
