/*
 * Builds the versus lobby, a template for the battle's networked core, and a listener with a
 * feedback text. BuildLobby gives one Launcher the controls, the loading mark and the feedback
 * label. The listener is added by whichever scene calls AddListener, and Core is registered under
 * PlayerManager.Template.
 */
namespace Orvane.Game.Scenes;

/// <summary>The versus lobby, and what the versus mode adds to a battle.</summary>
static class VersusScenes
{
    static readonly TextStyle Feedback = TypeScale.Small with { Size = 16, Markup = true, Anchor = TextAnchor.Bottom, MaxWidth = 520 };

    /// <summary>For the battle's scene.</summary>
    public static void AddListener() =>
        new SceneObject("ViewLauncher").Add(new ViewLauncher { feedbackText = Ui.Label(Feedback with { Size = 22 }).At(0, 1) });

    [SceneBuilder(SceneNames.VersaLauncher, SceneIndex.VersaLauncher)]
    static void BuildLobby()
    {
        SceneFrame.Menu("sky1");
        // Both busts drop to order 0 so that the panel, at 1, covers them where they overlap.
        OnlineKit.Standing("captain", -3.3f, 0.95f).Sorted(UiOrder.Panel);
        OnlineKit.Standing("rival", 3.6f, 0.95f).Sorted(UiOrder.Panel);

        var panel = Ui.Panel(4.7f, 2.6f).At(0, 0.2f).Sorted(UiOrder.Panel + 1);
        // Holds the name caption and field only. The loading mark is under the panel instead, so
        // hiding the controls doesn't hide it.
        var controls = Cluster.Make("Controls").Under(panel).At(0, 0.2f);
        Ui.Label(TypeScale.Small, "あなたの名前", "Your name").Tinted(Palette.Cyan).Under(controls).At(0, 0.42f);
        // The feedback text is anchored at its bottom, 0.15 above the panel's lower edge (-1.3),
        // so longer messages grow upwards.
        new SceneObject("Launcher").Add(new Launcher
        {
            controlPanel = controls.Object,
            nameInput = OnlineKit.NameInput(360).Under(controls),
            loaderAnime = MarkTemplates.LoadingMark().Under(panel).At(0, -0.25f).Hidden().Object,
            feedbackText = Ui.Label(Feedback with { MaxHeight = 110 }).Tinted(Palette.Muted).Under(panel).At(0, -1.15f),
            PlayTexture = Icons.Plain("fight", Palette.Amber), CancelTexture = Icons.Button("back"),
            buttonBg = Pictures.Sprite("ui/backdrop-wide-amber"),
        });
    }

    [Resource(PlayerManager.Template)]
    static Enemy Core()
    {
        // Must bear the same name as the Resource attribute gives; both use the one constant.
        var core = Cores.BuildPlayer().Named(PlayerManager.Template);
        core.Object.Add<NetworkView>();
        core.Object.Add(new PlayerManager
        {
            owner = core,
            markerTemplate = Building.Template(() => MarkerTemplates.Pointing(Palette.Red)),
            textPop = Building.Template(() => Ui.PopUp(TypeScale.Display, Palette.Amber).At(0, 1)),
        });
        return core;
    }
}
