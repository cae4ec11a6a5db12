namespace Orvane.Game.Scenes;

// The templates of what comes and goes: announcements, markers, messages in space and the cells of electronic warfare.
static partial class BattleScene
{
    static void AddSigns(View view)
    {
        view.opText = Resources.Load<TextPop>("OperatorWindow");
        view.textPop = Building.Template(Announcement);
        view.textPopMini = Resources.Load<TextPop>("textPopMini");
        view.itemEffect = Resources.Template("PickUpFlash");

        view.lockonTemplate = Building.Template(() => MarkerTemplates.Pointing(Palette.Red).With(marker => marker.kounen = true));
        view.meteoTemplate = Building.Template(() => MarkerTemplates.Pointing(Palette.Amber));
        view.tagTemplate = Building.Template(() => MarkerTemplates.Pointing(Palette.Green).With(marker => marker.kounen = true));
        view.flagTemplate = Resources.Load<Lockon>("MarkerSurrender");

        view.tabButtonObj = Building.Template(WireframeLabel);
        view.hex = Building.Template(HexCell);
        ShowWhile(Ui.Panel(2.6f, 5.3f).AtPixel(853, 382), () => view.densisenFlag);
        view.dengon = Building.Template(MessageInSpace);
    }

    /// <summary>
    /// The battle stretches it to 0.2 of its width for each letter of a part's name, and shrinks its text to 0.7: so its text
    /// is large, and it has no limit on its width, which would squeeze long names.
    /// </summary>
    static MoveButton WireframeLabel() => Ui.TabRow(0.85f, 0.2f).With(label =>
        label.tm!.Style = label.tm.Style with { Size = TypeScale.Body.Size, MaxWidth = 0, MaxHeight = 0 });

    /// <summary>It hangs below its point, because rewards rise from there.</summary>
    static TextPop Announcement()
    {
        var root = Ui.Group("Announcement").Object;
        root.Add<Banner>();
        var style = TypeScale.Title with
        {
            Anchor = TextAnchor.Top,
            Align = TextAlign.Center,
            MaxWidth = 620,
            LineSpacing = 1.1f,
            Foreign = true
        };
        var words = Ui.Label(style).Under(root.Transform).At(0, -0.3f).Sorted(UiOrder.PopUp);
        return root.Add(new TextPop { richLabel = words });
    }

    /// <summary>A resource, since the result screen shows it after the battle's scene has gone.</summary>
    [Resource("PickUpFlash")]
    static SceneObject PickUpFlash()
    {
        var flash = Ui.Group("PickUp").Object;
        flash.Add(new ParticleSystem
        {
            SharedMaterial = Material.Additive(Color.White, Glows.Flare), Loop = false, Duration = 0.1f, Burst = 3,
            Lifetime = 2.8f, Size = (2.4f, 3.2f), Rotation = (0, 90), Spin = (-30, 30), StartColor = Palette.Amber.WithAlpha(0.6f),
        });
        return flash;
    }

    static HexButton HexCell()
    {
        // Neighbours stand 90 pixels apart, and a press must count for one only.
        var cell = Ui.Sprite(Pictures.Sprite("hud/hex") with { PixelsPerUnit = 128 }).Sorted(UiOrder.Button);
        cell.Object.Tag = Tags.SButton;
        var arrow = Ui.Sprite("hud/hex-arrow").Scaled(0.8f).Under(cell).Sorted(UiOrder.Button + 1);
        return cell.Object.Add(new HexButton { arrow = arrow.Object, visible = true });
    }

    [Resource("MagiBlink1")]
    static PressFlash CellLost() => CellFlash(Palette.Red);

    [Resource("MagiBlink2")]
    static PressFlash CellWon() => CellFlash(Palette.Cyan);

    static PressFlash CellFlash(Color side) =>
        Ui.Sprite("hud/hex").Scaled(1.3f).Tinted(side).Sorted(UiOrder.Button + 2).Object.Add<PressFlash>();

    static Dengon MessageInSpace()
    {
        var style = TypeScale.Heading with { Anchor = TextAnchor.Bottom, MaxWidth = 480, Wrap = true, Foreign = true };
        var text = new SceneObject("Message").Add(new Label { Style = style, Color = Palette.Green });
        Scenery.Prop("basic/quad").Named("Plane").Under(text).At(0, -0.55f).Hidden().SharedMaterial = Material.Transparent(Color.White);
        return text.Object.Add(new Dengon { tm = text, mr = text });
    }
}
