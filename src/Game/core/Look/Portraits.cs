using Orvane.Engine;

namespace Orvane.Game;

/// <summary>The characters in content/art/crew, by name and mood: "captain", "captain-win", "captain-lost".</summary>
public static class Portraits
{
    const int FaceSide = 128;

    /// <summary>Where the head is in every bust.</summary>
    static readonly Rect Head = new(62, 68, 276, 276);

    static readonly Dictionary<string, Sprite> faces = [];

    /// <summary>Head and shoulders on a clear ground, cut off at the bottom edge.</summary>
    public static Sprite Bust(string name) => Pictures.Sprite("crew/" + name);

    /// <summary>The head alone on a small screen, for message windows.</summary>
    public static Sprite Face(string name) => faces.TryGetValue(name, out var known) ? known : faces[name] = Frame(Bust(name).Texture);

    static Sprite Frame(Texture bust)
    {
        var whole = new Rect(0, 0, FaceSide, FaceSide);
        var zoomed = new Rect(-Head.X, -Head.Y, bust.Width, bust.Height).Scaled(whole.Size / Head.Size);
        var picture = new LayeredPicture(FaceSide, FaceSide,
            new PictureLayer(Pictures.Load("ui/face-ground"), whole, Color.White),
            new PictureLayer(bust, zoomed, Color.White),
            new PictureLayer(Pictures.Load("ui/face-frame"), whole, Color.White));
        return new Texture(bust.Name, picture).Sprite;
    }
}
