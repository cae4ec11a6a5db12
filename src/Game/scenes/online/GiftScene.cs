/*
 * Builds the gift-code scene as two groups, the glowing crate and the code panel, then gives both
 * to one Gift script with its two texts, its button pictures and a Tweet. Nothing is hidden here,
 * so which group shows is up to Gift.
 */
namespace Orvane.Game.Scenes;

/// <summary>Gift codes: a wrapped crate between the two choices, which gives way to the code's field.</summary>
static class GiftScene
{
    [SceneBuilder(SceneNames.Gift, SceneIndex.Gift)]
    static void BuildScene()
    {
        SceneFrame.Menu("shipyard");
        var present = Cluster.Make("Present").At(0, -0.55f);
        Ui.Panel(5, 5, Glows.Glow.Sprite).Tinted(Palette.Amber.WithAlpha(0.35f)).Under(present);
        Ui.Sprite("online/present").Under(present).Sorted(UiOrder.Sprite + 1);

        var codePanel = Ui.Panel(5.2f, 3.6f).At(0, -0.3f);
        var shopkeeper = OnlineKit.Standing("shopkeeper", 3.95f, 0.85f);
        // As the panel's child the shopkeeper appears and goes with it, with no reference of its
        // own in Gift.
        shopkeeper.Transform.SetParent(codePanel.Transform);

        var holder = new SceneObject("Gift");
        // The initializer runs before the outer Add, so the Tweet joins the holder ahead of the
        // Gift.
        holder.Add(new Gift
        {
            tm = Ui.Label(TypeScale.Title).Tinted(Palette.Amber).At(0, 0.85f),
            tm2 = Ui.Label(TypeScale.Body with { MaxWidth = 900 }).At(0, 1.95f).OnPanel(),
            present = present.Object, codePanel = codePanel.Object,
            TakeTexture = Icons.Button("take"), GiveTexture = Icons.Button("give"), SelectTexture = Icons.Button("back"),
            TwTexture = Icons.Button("send"), CopyTexture = Icons.Button("copy", Palette.Amber), PasteTexture = Icons.Button("paste"),
            OkTexture = Icons.Button("gift", Palette.Amber),
            tweet = holder.Add<Tweet>(),
        });
    }
}
