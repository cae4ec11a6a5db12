namespace Orvane.Game.Scenes;

/// <summary>The bright look of the puzzle and the rescue game: painted blocks and cream cards.</summary>
public static class Toy
{
    public static readonly Color Navy = Color.Hex("#1c3f7a"), Blue = Color.Hex("#4a9dff"), Green = Color.Hex("#3fd68a");
    public static readonly Color Orange = Color.Hex("#ff9a3c"), Pink = Color.Hex("#ff6fa8"), Violet = Color.Hex("#a47bff");
    public static readonly Color Yellow = Color.Hex("#ffd83c");

    public static Sprite CardLook => Sliced("card");

    /// <summary>A raised block, to be tinted.</summary>
    public static SpriteRenderer Block(float width, float height, Color color) => Ui.Panel(width, height, Sliced("block")).Tinted(color);

    public static SpriteRenderer Card(float width, float height) => Ui.Panel(width, height, CardLook);

    /// <summary>A flat hollow for something to sit in.</summary>
    public static SpriteRenderer Well(float width, float height, Color color) => Ui.Panel(width, height, Sliced("well")).Tinted(color);

    /// <summary>Dark letters, for a card.</summary>
    public static Label Ink(TextStyle style, string jp, string? en = null) =>
        Text(style with { Outline = Color.Clear }, jp, en).Tinted(Navy);

    /// <summary>White letters with a dark rim, for a colour or a picture.</summary>
    public static Label Paint(TextStyle style, string jp, string? en = null) =>
        Text(style with { Outline = Navy }, jp, en).Tinted(Color.White);

    /// <summary>A burst of stars in two colours.</summary>
    public static ParticleSystem Stars(int count, float speed, Color color, Color other) => Ui.Group("Stars").Object.Add(new ParticleSystem
    {
        SharedMaterial = Material.Transparent(Color.White, Pictures.Load("toy/star")), StartColor = color, OtherStartColor = other,
        Loop = false, Burst = count, Shape = EmitterShape.Sphere, Radius = 0.2f, Speed = (speed / 3, speed), Drag = 2, Gravity = new(0, -2, 0),
        Lifetime = (0.9f, 1.7f), Size = (0.14f, 0.36f), Rotation = (0, 360), Spin = (-200, 200),
    }).Sorted(UiOrder.Shade);

    /// <summary>For a pop-up's template: springs its first child up, and shrinks it away again before the pop-up is removed.</summary>
    public static Animator PopUpMotion(float secondsShown)
    {
        const float Spring = 0.25f, LongestLife = 10;

        return new Animator { Unscaled = true }.Always(LongestLife, (animator, progress) =>
        {
            float age = progress * LongestLife;
            float size = Ease.OutBack.At(age / Spring) - Ease.InBack.At((age - secondsShown) / Spring);
            animator.Transform.Children[0].LocalScale = new(size, size, 1);
        });
    }

    static Label Text(TextStyle style, string jp, string? en) => en == null ? Ui.Label(style, jp) : Ui.Label(style, jp, en);

    static Sprite Sliced(string name) => Panels.Sliced("toy/" + name);
}
