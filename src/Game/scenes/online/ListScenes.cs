/*
 * Builds two list screens that share a pane and their scroll controls. Each builder sets up the
 * frame, calls Board for the pane, then passes a new ShipList or ScoreList, filled with its own
 * labels and pictures, to Add. Add sets the fields that both have as a ListScreen and puts the
 * screen on its holder last, once those are set.
 */
namespace Orvane.Game.Scenes;

/// <summary>The ship exchange and the ranking: a long list down the left, and what it is about on the right.</summary>
static class ListScenes
{
    /// <summary>
    /// The left edge of both boards. A board is placed by its middle, so half its width is added:
    /// -4.35 + 3.2 / 2 = -2.75 for the exchange.
    /// </summary>
    const float BoardLeft = -4.35f;

    static readonly TextStyle Lines = new() { Size = 20, LineSpacing = 2, Anchor = TextAnchor.TopLeft, Foreign = true };

    [SceneBuilder(SceneNames.ShipList, SceneIndex.ShipList)]
    static void BuildExchange()
    {
        // The height of 1.7 goes to the group, so that the list's own height of 0 falls on that
        // line.
        const float Width = 3.2f, CurrentLineY = 1.7f;
        var frame = SceneFrame.Menu("shipyard").Lit();
        Board(Width, "exchange");
        // The marks round the current name are brackets of the plate's colour, not letters.
        // The names are a printout, in a quiet colour, not buttons: the ships are chosen by scrolling at the right.
        var list = Ui.Label(Lines with { Mark = new('■', Palette.Amber, 0.55f) }).Tinted(Palette.Muted)
            .Under(Ui.Group("Lines", 0, CurrentLineY)).At(ListScreen.LeftEdge, 0);
        var values = Ui.Panel(2.5f, 2.25f).At(3.2f, -1.7f).Hidden();
        Add(new ShipList
        {
            tm = list,
            tmInfo = Ui.Label(TypeScale.Title with { Anchor = TextAnchor.Right }).Tinted(Palette.Cyan).At(4.3f, 2.55f),
            coreObj = Cores.Showpiece,
            viewer = frame.Camera.Object.Add(new ShipViewer { heading = 235, pitch = 26, lengthsAway = 1.3f, offset = new(0.24f, 0.12f) }),
            values = values.Object,
            barSpeed = Gauge(0, 50, Palette.Cyan), barGenerator = Gauge(1, 60, Palette.Amber),
            barTrun = Gauge(2, 800, Palette.Green), barLife = Gauge(3, 450, Palette.Red),
            FightTexture = Icons.Plain("fight", Palette.Amber),
        });

        Bar Gauge(int row, int most, Color color)
        {
            // Rows step down by 0.5: 0.64, 0.14, -0.36 and -0.86, which keeps four of them inside
            // the panel's half height of 1.125.
            var bar = Ui.Bar(2.1f, color).Under(values).At(0, 0.64f - row * 0.5f);
            Ui.Label(TypeScale.Small with { Anchor = TextAnchor.BottomLeft, MaxWidth = 250 }).Under(bar).At(-1.07f, 0.1f);
            bar.MaxLife = most;
            return bar;
        }
    }

    [SceneBuilder(SceneNames.ScoreList, SceneIndex.ScoreList)]
    static void BuildRanking()
    {
        // Headings start 0.05 under the head plate, whose lower edge is at 2.8 - 0.9 / 2 = 2.35.
        const float Width = 5.9f, HeadingsY = 2.3f;
        SceneFrame.Menu("hub");
        Board(Width, "ranking");
        var columns = Ui.Group("Columns", 0, HeadingsY);
        // Each colour makes one column, and its index is the offset from the left edge: 0 to 3
        // units.
        Color[] colors = [Palette.Cyan, Palette.Amber, Palette.Green, Palette.Text];
        // Keeps the line pitch of the larger style: 20 * 2 = 40, and 18 * (40 / 18) = 40.
        var style = Lines with { Size = 18, LineSpacing = 40 / 18f };

        Add(new ScoreList
        {
            tm = Ui.Label(TypeScale.Heading).At(BoardLeft + Width / 2, 0),
            tmInfo = [.. colors.Select((color, column) => Ui.Label(style).Tinted(color).Under(columns).At(ListScreen.LeftEdge + column, 0))],
            nameInput = OnlineKit.NameInput(280).At(3, -0.85f),
            FightTexture = Icons.Plain("send", Palette.Amber),
        });
    }

    /// <summary>A pane of the screen's full height. Its lines scroll away under a solid plate at either end.</summary>
    static void Board(float width, string icon)
    {
        // The extra unit puts the pane's upper and lower rims half a unit off the screen.
        var pane = Ui.Panel(width, 2 * Ui.HalfHeight + 1).At(BoardLeft + width / 2, 0);
        var head = OnlineKit.Plate(width, 0.9f).Under(pane).At(0, 2.8f);
        Ui.Sprite(Icons.Plain(icon)).Scaled(0.8f).Under(head).At(0.38f - width / 2, -0.12f).Sorted(OnlineKit.OnPlate);
        // Plates sort at Shade (50), over texts (20) and buttons (30), so lines vanish under them;
        // icons need OnPlate (52).
        OnlineKit.Plate(width, 0.7f).Under(pane).At(0, -2.95f);
    }

    static void Add(ListScreen screen)
    {
        const int ArrowsX = 1250;
        var holder = new SceneObject(screen.GetType().Name);
        (screen.TweetTexture, screen.SelectTexture) = (Icons.Button("share"), Icons.Button("back"));
        (screen.tweet, screen.buttonBg) = (holder.Add<Tweet>(), Pictures.Sprite("ui/backdrop-amber"));
        screen.padInfo = Ui.Sprite(KeyGlyphs.Stick("R")).At(5.1f, 0).Object;

        // Dragging is bounded at an eighth of the screen from the right: 1120 at a width of 1280.
        var scroll = screen.scroll = ShipyardKit.Scroll(ArrowsX, dragFrom: Screen.Width - Screen.Width / 8);
        (scroll.dragGain, scroll.wheelSpeed) = (10, 500);
        Ui.Sprite("ui/scroll-track").At(ListScroll.ScrollbarX, 0);
        scroll.scrollbar = Ui.Sprite("ui/scroll-thumb").At(ListScroll.ScrollbarX, 2.6f).Object;
        holder.Add(screen);
    }
}
