/*
 * Assembles the ship editor's scene around one Build component. BuildScene creates it with its
 * cameras and templates, lets the Add methods fill in the remaining fields, and attaches it to a
 * scene object at the very end. The picture is made in layers: sky, then the Drawing layer with
 * board and list frames, then the models. Whatever should lie behind the models therefore goes
 * through OnDrawing.
 */
namespace Orvane.Game.Scenes;

/// <summary>The ship editor: its cameras, lattice and list.</summary>
static partial class EditorScene
{
    /// <summary>At this half-height a lattice cell is exactly as large beside the models as it is on a flying ship.</summary>
    const float ModelHalfHeight = 0.75f;

    const int ThumbnailSide = 256;

    /// <summary>UI that lies behind the models.</summary>
    static readonly Layer Drawing = Layer.Named("Drawing");

    [SceneBuilder(SceneNames.Build, SceneIndex.Build)]
    static void BuildScene()
    {
        // Not yet part of the scene: the methods below still have fields to set, and a component
        // attached earlier would join it with those empty.
        var editor = new Build
        {
            coreObj = Cores.Player,
            thumbnailCamera = AddCameras(SceneFrame.Menu("shipyard")),
            bitObj = Building.Template(() => Ui.Sprite("editor/point").OnDrawing().Object),
            moveButtonObj = Building.Template(() => Ui.Sprite("editor/handle").Object.Add<MoveButton>()),
            tabButtonObj = Building.Template(NameTag),
            selectSp = Panels.TagSelected,
            unSelectSp = Panels.Tag,
            selectMaterial = Material.Lit(Palette.Amber),
            ribon = Building.Template(PlacingSparks),
        };
        AddDrawingBoard();
        AddList(editor);
        AddActions(editor);
        AddReadouts(editor);
        AddMenu(editor);
        AddHelp(editor);
        AddHints(editor);
        // Has to stay last, after every field is set.
        new SceneObject("Build").Add(editor);
    }

    /// <summary>
    /// Changes the layer of this one object and not of its children, and returns the picture so
    /// that calls can be chained.
    /// </summary>
    static T OnDrawing<T>(this T picture) where T : Component => picture.With(_ => picture.Object.Layer = Drawing);

    /// <summary>The ship is seen from above without perspective, as a plan is, over the sky and the drawing board.</summary>
    /// <returns>The thumbnails' camera.</returns>
    static Camera AddCameras(SceneFrame frame)
    {
        // Its mask takes in no layer, so it contributes only the sky. The lowest depth makes it
        // draw first.
        new SceneObject("SkyCamera").Add(new Camera { Depth = -2, FieldOfView = 45, LayerMask = LayerMask.None });
        // Clears only depth, which keeps the sky, and stands where the UI camera does, so that
        // things on the Drawing layer line up with the rest of the UI.
        new SceneObject("DrawingCamera").Add(new Camera { Depth = -1, Clear = ClearMode.DepthOnly, LayerMask = Drawing, Orthographic = true })
            .At(frame.UiCamera.Position);

        // Half a turn about y makes the camera look along -z, so it needs a positive z, in front
        // of the parts. World +x then appears on the left of the screen.
        var view = frame.Camera.At(0, 0, Build.CoreDepth + MoveButton.PlainHullLift + SceneFrame.RowModelDistance);
        view.Transform.EulerAngles = new(0, 180, 0);
        (view.Orthographic, view.OrthographicSize, view.Clear) = (true, ModelHalfHeight, ClearMode.DepthOnly);
        // Without this the board would be drawn a second time, by the model camera.
        view.LayerMask = view.LayerMask.Without(Drawing);

        // A child of the model camera, so it shares its place and direction. It sees only the
        // player's parts and draws into its own square texture, on a plain background.
        var thumbnails = new SceneObject("ThumbnailCamera", view.Transform).Add(new Camera
        {
            Target = Texture.Blank(ThumbnailSide, ThumbnailSide), LayerMask = Layers.PlayerParts,
            Orthographic = true, Clear = ClearMode.Color, Background = Color.Hex("#0b1c33"),
        });
        // Keeps it from drawing every frame; Build receives it and can use it when a thumbnail is
        // due.
        thumbnails.Enabled = false;
        return thumbnails;
    }

    static void AddDrawingBoard()
    {
        Ui.Sprite("editor/keel").OnDrawing().Sorted(UiOrder.Panel);
        // A dark strip behind the part list, as tall as the screen, from x = 3.78 to 5.38.
        Ui.Panel(1.6f, 2 * Ui.HalfHeight, Texture.White.Sprite).Tinted(Palette.Ink.WithAlpha(0.75f)).At(4.58f, 0).OnDrawing();
    }

    static void AddList(Build editor)
    {
        // The division is in whole pixels: a width of 1200 would give 1000, which takes in the
        // list's column at 1080.
        editor.list = ShipyardKit.PartList(dragFrom: Screen.Width - Screen.Width / 6);
        // On the Drawing layer the frame stays behind the model of the part it holds.
        var row = editor.list.moveButtonObj.OnDrawing();
        Building.Template(() => Ui.Sprite("ui/new").Named("New").Scaled(0.7f).Under(row).At(0.22f, 0.36f));

        // The four message arrays run in parallel, one entry per tab, in the order of
        // ShipyardKit's TabIcons. A new or moved tab means changing all five.
        editor.messagePattern = ["船体・翼", "主砲", "砲台", "エンジン・動力", "特殊装備"];
        editor.messagePatternEn = ["Hulls and wings", "Main guns", "Turrets", "Engines and power", "Special equipment"];
        editor.messagePatternInfo =
        [
            "船体は装甲を、翼は旋回力を高めます。", "艦首の方向へ撃つ、強力な一撃です。", "敵を自動で狙います。最低一つは必要です。",
            "ブースターは速度を、ジェネレーターはエネルギーの回復を高めます。", "シールドやワープなど、戦いを変える装備です。",
        ];
        editor.messagePatternInfoEn =
        [
            "Hulls add armor. Wings make the ship turn faster.", "One heavy blow, straight over the bow.",
            "They aim by themselves. A ship needs at least one.", "Boosters add speed. Generators bring energy back faster.",
            "Shields, warp drives and other ways to turn a fight.",
        ];
    }

    /// <summary>One unit wide, and with a large text, since the editor stretches the tag to its name and makes its text smaller.</summary>
    static MoveButton NameTag() => Ui.TabRow(1).With(tag =>
    {
        tag.tm!.Style = tag.tm.Style with { Size = 20, MaxWidth = 0, MaxHeight = 0, Outline = Color.Clear, Bold = true };
        tag.lrenderer!.StartColor = Palette.Cyan.WithAlpha(0.5f);
    });

    /// <summary>Small, since the editor enlarges it sevenfold.</summary>
    static SceneObject PlacingSparks() => Ui.Group("Placed").Object.Add(new ParticleSystem
    {
        SharedMaterial = Material.Additive(Color.White, Glows.Flare), StartColor = Palette.Cyan, OtherStartColor = Color.White,
        Loop = false, Duration = 0.1f, Burst = 22, Shape = EmitterShape.Sphere, Drag = 3,
        Speed = (0.2f, 0.5f), Size = (0.02f, 0.05f), Lifetime = (0.4f, 0.8f),
    }).Sorted(UiOrder.PopUp).Object;
}
