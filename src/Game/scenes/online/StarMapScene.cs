/*
 * Builds the star map from the entries of stars.yaml. Each entry yields a button and a picture
 * with its StarData, all under one "Stars" group, which StarSelect receives as stageButton beside
 * the chart, the two marks and the readout. Buttons and stars are made at the group's middle and
 * get no position here.
 */
namespace Orvane.Game.Scenes;

/// <summary>The star map: the stars of content/stars.yaml strung along one trade lane, over a chart.</summary>
static class StarMapScene
{
    /// <summary>The stars start at the right edge, and the chart follows them half of the way to the middle.</summary>
    const float ChartStartX = 2.5f;

    [SceneBuilder(SceneNames.StarSelect, SceneIndex.StarSelect)]
    static void BuildScene()
    {
        SceneFrame.Menu("shipyard");
        // Order -3 is behind the chart at -2, so this dims what lies further back and leaves the
        // chart bright.
        Ui.Shade(0.3f).Sorted(UiOrder.Panel + -3);
        var stars = Ui.Group("Stars");
        // Read once and used for both lists below, so that one index means the same star in
        // listButton and starData.
        var entries = StarEntry.All();
        var holder = new SceneObject("StarSelect");
        // At Shade (50) the readout covers star buttons (30) and marks (32) that pass under it.
        var readout = Ui.Panel(2.9f, 1.6f).At(-3.7f, 1.97f).Sorted(UiOrder.Shade);
        var figures = TypeScale.Heading with { Size = 26, LineSpacing = 1.7f, Anchor = TextAnchor.TopLeft, MaxWidth = 300 };
        // With a height of 2, a middle one unit below DockTop puts the upper edge exactly on it.
        OnlineKit.Plate(2 * Ui.HalfWidth + 1, 2).At(0, StarSelect.DockTop - 1);
        OnlineKit.Standing("operator", 4.1f, 0.8f).Sorted(OnlineKit.OnPlate);

        holder.Add(new StarSelect
        {
            stageMap = Ui.Sprite("online/chart").Scaled(2).At(ChartStartX, 0).Sorted(UiOrder.Panel + -2).Transform,
            stageButton = stars,
            listButton = [.. entries.Select((entry, number) => Button(entry, hasLane: number > 0).Under(stars))],
            starData = [.. entries.Select(entry => Star(entry).Under(stars))],
            myShip = Mark("ship", Palette.Amber, -1.3f, stars), myStar = Mark("home", Palette.Green, -1.8f, stars),
            tm = Ui.Label(figures).Under(readout).At(-1.25f, 0.58f).Sorted(OnlineKit.OnPlate),
            PushTexture = Icons.Button("container", Palette.Amber), CancelTexture = Icons.Button("back"), TweetTexture = Icons.Button("share"),
            tweet = holder.Add<Tweet>(),
        });
    }

    static SButton Button(StarEntry entry, bool hasLane)
    {
        // The names go into the button's texts; the label made next starts empty.
        var button = Ui.Button(Pictures.Load("online/star-ring"), entry.Name.Ja, entry.Name.En);
        button.tm = Ui.Label(TypeScale.Body with { Bold = true, Anchor = TextAnchor.Left }).Under(button).At(1.15f, 0);
        // Taken after the label exists, because Ui.Label is what gives it its colour.
        button.tmColor = button.tm.Color;
        // The first star has no lane. For the others the piece spans 0.25 to 0.5 above the
        // button's middle.
        if (hasLane)
            Ui.Panel(0.02f, 0.25f, Texture.White.Sprite).Tinted(Palette.Cyan).Under(button).At(0, 0.375f);
        return button;
    }

    static StarData Star(StarEntry entry)
    {
        // Panels start at the Panel order, so flare (12) and glow (11) are raised to lie over the
        // orbits (10).
        var sun = Ui.Panel(0.9f, 0.9f, Glows.Flare.Sprite).Sorted(UiOrder.Sprite + 2).Tinted(Color.White);
        Ui.Panel(1.1f, 1.1f, Glows.Glow.Sprite).Tinted(entry.Color).Under(sun).Sorted(UiOrder.Sprite + 1);
        Ui.Sprite("online/orbits").Tinted(entry.Color).Under(sun).Turned(entry.Tilt);
        return sun.Object.Add(new StarData
        {
            starName = entry.Name.Ja, kouekiHin = entry.Goods.Ja, seiryoku = entry.Power, team = entry.Ships, background = entry.Sky,
        });
    }

    /// <summary>An icon that stands beside the star on which it is placed.</summary>
    static SceneObject Mark(string icon, Color color, float x, Transform stars)
    {
        // The offset is on the icon, not the cluster, so the mark can be set right on a star.
        // Offsets of -1.3 and -1.8 keep both icons apart on the same star.
        var mark = Cluster.Make(icon).Under(stars);
        Ui.Sprite(Icons.Plain(icon, color)).Scaled(0.85f).Under(mark).At(x, 0).Sorted(UiOrder.Button + 2);
        return mark.Object;
    }
}
