namespace Orvane.Game.Scenes;

/// <summary>What the shipyard's scenes are built from.</summary>
public static class ShipyardKit
{
    /// <summary>The side of a part's frame in a list.</summary>
    public const float RowSide = 0.9f;

    static readonly string[] TabIcons = ["wing", "main-gun", "gun", "booster", "shield"];

    /// <summary>A frame whose camera looks along −z, and so down on parts that are turned by <see cref="PartCopies.frontQ"/>.</summary>
    public static SceneFrame TopView(float cameraX = 0)
    {
        var frame = SceneFrame.Menu("shipyard");
        (frame.Camera.Position, frame.Camera.Transform.EulerAngles) = (new(cameraX, 0, 0), new(0, 180, 0));
        return frame.Lit();
    }

    /// <summary>Lights the models from over the viewer's shoulder, wherever the sky's sun has turned to.</summary>
    public static SceneFrame Lit(this SceneFrame frame)
    {
        new SceneObject("Light", frame.Camera.Transform).Add<Light>().Transform.LocalEulerAngles = new(30, 25, 0);
        return frame;
    }

    /// <summary>Moves something from the UI plane to behind all models, where it appears in the same place and size.</summary>
    public static T BehindModels<T>(this T picture, SceneFrame frame) where T : Component
    {
        float distance = Ui.HalfHeight / frame.Camera.HalfSizeAt(1).Y;
        picture.Under(frame.Camera).At(picture.Transform.LocalPosition.WithZ(distance)).Object.SetLayerOfTree(Layer.Default);
        return picture.Sorted(new(SortingLayer.Default, -1));
    }

    /// <summary>A frame for a part, with its count in the corner. Make it in <see cref="Building.Template"/>.</summary>
    public static MoveButton PartRow()
    {
        var row = Ui.Row(RowSide, RowSide, Panels.OpenSlot);
        row.tm!.At(-RowSide / 2 + 0.07f, -RowSide / 2 + 0.03f).Style = TypeScale.Small with { Bold = true, Anchor = TextAnchor.BottomLeft };
        return row;
    }

    public static PartList PartList(int dragFrom = 0)
    {
        const int ColumnX = Screen.Width - Screen.Width / 10;
        var tabs = Array.ConvertAll(TabIcons, icon => Ui.Button(Icons.Button(icon)).At(2 * Ui.HalfWidth, 0));
        return new SceneObject("PartList").Add(new PartList
        {
            scroll = Scroll(ColumnX - 84, dragFrom),
            moveButtonObj = Building.Template(PartRow),
            listButton = tabs,
            selectList = Ui.MenuMarker(0.62f, 0.62f).Require<SpriteRenderer>().At(tabs[0].Position).Sorted(UiOrder.Button + 2).Object,
        });
    }

    /// <param name="arrowsX">In pixels from the left.</param>
    public static ListScroll Scroll(int arrowsX, int dragFrom) => new SceneObject("ListScroll").Add(new ListScroll
    {
        arrowL = Ui.PageArrow(Towards.Up).AtPixel(arrowsX, 40).Hidden(),
        arrowR = Ui.PageArrow(Towards.Down).AtPixel(arrowsX, Screen.Height - 40).Hidden(),
        dragFrom = dragFrom,
    });

    /// <summary>Gives a screen what <see cref="PartsScreen"/> needs, and puts it in the scene.</summary>
    /// <param name="backdrop">The picture behind the one button to press.</param>
    public static void AddScreen(PartsScreen screen, string backdrop = "ui/backdrop-amber")
    {
        const float BackdropSide = 0.95f;
        var holder = new SceneObject(screen.GetType().Name);
        var picture = Pictures.Sprite(backdrop);
        screen.buttonBg = picture with { PixelsPerUnit = picture.Texture.Width / BackdropSide };
        (screen.TweetTexture, screen.tweet) = (Icons.Button("share"), holder.Add<Tweet>());
        holder.Add(screen);
    }

    /// <summary>A line of keys and what they do, along the foot of the screen.</summary>
    public static SceneObject PadHelp(params (string Button, string Jp, string En)[] keys)
    {
        const float Pitch = 1.35f;
        var help = Ui.Group("PadHelp", -4.3f, -2.82f);
        for (int index = 0; index < keys.Length; index++)
        {
            var (button, jp, en) = keys[index];
            ButtonTemplates.Glyph(InputMap.KeyOf(button)).Under(help).At(index * Pitch, 0);
            Ui.Label(TypeScale.Tiny with { Anchor = TextAnchor.Left, MaxWidth = 110 }, jp, en).Under(help).At(index * Pitch + 0.22f, 0);
        }
        return help.Object;
    }

    /// <summary>A text that wraps within a box of pixels and hangs from its top left corner.</summary>
    public static Label Paragraph(TextStyle style, int width, int height) =>
        Ui.Label(style with { Anchor = TextAnchor.TopLeft, MaxWidth = width, MaxHeight = height, Wrap = true });

    /// <summary>The player's gold. It stands on its lower right corner, since the Japanese text begins with an empty line.</summary>
    public static Label GoldLabel() => Ui.Label(TypeScale.Heading with { Anchor = TextAnchor.BottomRight, MaxWidth = 340 }).Tinted(Palette.Amber);

    /// <summary>A template of the word that crowns a fusion or a modification.</summary>
    public static TextPop SuccessPopUp(float x, float y) => Building.Template(() => Ui.PopUp(TypeScale.Title, Palette.Amber).At(x, y));

    /// <summary>An effect of content/effects on the UI plane.</summary>
    public static ParticleSystem Effect(string name)
    {
        var holder = Ui.Group(name).Object;
        var root = holder.Add(new ParticleSystem { Loop = false });
        EffectTemplates.Make(name, parent: holder.Transform);
        holder.SetLayerOfTree(Layers.UI);
        return root.Sorted(UiOrder.Text + 5);
    }
}
