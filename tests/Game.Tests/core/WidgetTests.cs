/*
 * Checks the small widgets that lie over a scene: message windows, hints, pop-ups, bars, rings,
 * counters, sprites and the tossed coin. Most are made in the furnish callback of TestScreen.Start
 * and then driven by clicks, waits or changed values. Results are read from the widget or from the
 * texts on screen. Positions and counts are worked out in advance, so a change to a widget's
 * speed, length or scale shows up here.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

public class WidgetTests
{
    static readonly Vector2 Anywhere = new(100, 100);

    /// <summary>
    /// The English list has two pages and the Japanese three. The window still takes three presses
    /// to close in English, showing "two" twice.
    /// </summary>
    [GameTheory]
    [InlineData(GlobalParam.Japanese, "一\n行", "二", "三")]
    [InlineData(GlobalParam.English, "one", "two", "two")]
    public void AWindowIgnoresItsFirstSecondThenTurnsAPagePerPress(int language, string first, string second, string third)
    {
        messageBox window = null!;
        using var game = TestScreen.Start(save: save => save.language = language, furnish: () =>
        {
            window = Ui.MessageWindow();
            (window.MessageList, window.EnMessageList) = (["一[r]行", "二", "三"], ["one", "two"]);
        });
        // Comes too early to count, so the first page stays. Its "[r]" is shown as a line break.
        game.Click(Anywhere);
        Assert.Equal([first], Session.Texts);

        Time.Scale = 0;
        // The window must count this half second although the time scale is 0; the press that
        // follows sets the scale back to 1.
        game.Wait(0.5f);
        game.Click(Anywhere);
        Assert.Equal([second], Session.Texts);
        Assert.Equal(1, Time.Scale);
        game.Tap(Key.Pad1);
        Assert.Equal([third], Session.Texts);
        game.Tap(InputMap.StandInFor(Key.Pad0));
        Assert.False(window.ViewFlag || ClassTool.MessageFlag || window.Object.Active);
    }

    [GameFact]
    public void AHintWaitsForAnIdlePlayerStaysOnScreenAndIsClickedAway()
    {
        Onegai hint = null!;
        using var game = TestScreen.Start(furnish: () => hint = Ui.Hint("ここ", "Press here#to leave", after: 2).AtPixel(40, 500));
        hint.keyClaer = true;
        game.Wait(1.5f);
        // Starts the idle time again: 1.5 s later 3 s have passed in all, but only 1.5 s since the
        // click, less than the 2 s needed.
        game.Click(Anywhere);
        game.Wait(1.5f);
        Assert.Empty(Session.Texts);

        game.Wait(3.5f);
        Assert.Equal(["Press here\nto leave"], Session.Texts);
        Assert.All(hint.Object.AllInTree<Renderer>(), piece => Assert.True(piece.Bounds.Min.X > -Ui.HalfWidth));
        game.Click(Anywhere);
        game.Wait(5);
        Assert.Empty(Session.Texts);
    }

    [GameTheory]
    [InlineData("textPopMini", true, 0)]
    [InlineData("textPopMini", false, 0)]
    [InlineData("TextPopKanziMini", true, 5.5f)]
    [InlineData("textPopMini", false, 4.6f)]
    public void PopUpsGoOneUnitStraightUpOrDownFromWhereTheyArePutWhateverElseIsThere(string template, bool rising, float x)
    {
        using var game = TestScreen.Start();
        var start = new Vector3(x, 0.5f, 0);
        var pops = Enumerable.Range(0, 3).Select(_ => Resources.Load<TextPop>(template).Copy(start).DestroyAfter(2).Say("弾消し", "Bullet Break")).ToList();
        pops.ForEach(pop => (rising ? (Action)pop.MoveUp : pop.MoveDown)());
        game.Wait(0.4f);
        // x is compared exactly, since three pop-ups at one spot must not push each other aside,
        // nor a place near the edge shift them.
        Assert.All(pops, pop => Assert.True(pop.Exists() && pop.Position.X == x && (pop.Position.Y - start.Y) * (rising ? 1 : -1) > 0.5f));
        game.Wait(0.5f);
        // After 0.9 s each has stopped exactly one unit away, well before DestroyAfter(2) removes
        // it.
        Assert.All(pops, pop => Assert.Equal(start + new Vector3(0, rising ? 1 : -1, 0), pop.Position));
    }

    [GameFact]
    public void ABarIsHiddenUntilAChangeWhichBlinksAtItsEnd()
    {
        Bar bar = null!;
        using var game = TestScreen.Start(furnish: () => bar = Ui.Bar(length: 2));
        Assert.False(bar.Object.Active);

        (bar.Life, bar.MaxLife) = (75, 100);
        bar.Damege(-10);
        game.Until(() => bar.lifeRedObj.IsRunning, seconds: 0.3f);
        // A bar of length 2 runs from -1 to 1, so 75 of 100 lies at 0.5 and 65 at 0.3. The red
        // piece covers just the loss between them.
        Assert.Equal(0.3f, bar.lifeRedObj.Bounds.Min.X, 0.001f);
        Assert.Equal(0.5f, bar.lifeRedObj.Bounds.Max.X, 0.001f);
        game.Wait(1.6f);
        Assert.Equal((0, false, true), (bar.damegePlus, bar.lifeRedObj.IsRunning, bar.IsRunning));
    }

    [GameFact]
    public void ABarShownInTheFrameItIsMadeStaysShown()
    {
        Bar bar = null!;
        using var game = TestScreen.Start(furnish: () =>
        {
            bar = Ui.Bar(length: 2);
            (bar.Life, bar.MaxLife) = (50, 100);
            // Even a change of 0 shows the bar, and the bar's own first frames must not hide it
            // again.
            bar.Damege(0);
        });
        game.Step(2);
        Assert.True(bar.IsRunning);
    }

    [GameFact]
    public void ARingTurnsTheRightArcAndNeverOverfills()
    {
        Circle ring = null!;
        using var game = TestScreen.Start(furnish: () => ring = Ui.Ring());
        ring.MaxLife = 90;
        // The full 90 spans 270 degrees over three arcs of 90. A life of 40 is 120 degrees: arc 0
        // is used up and arc 1 turns 30 more, which reads as 330. The 500 is cut to 90 and gives
        // 270, while -10 is not raised to 0 and turns 30 the other way.
        foreach (var (life, arc, turn) in new[] { (-10, 0, 30), (10, 0, 330), (40, 1, 330), (80, 2, 300), (500, 2, 270) })
        {
            ring.Life = life;
            game.Step();
            Assert.Same(ring.crBar[arc], Assert.Single(ring.crBar, each => each.Active));
            Assert.Equal(turn, ring.crBar[arc].Transform.EulerAngles.Z, 0.01f);
        }
        Assert.Equal(90, ring.Life);
    }

    /// <summary>
    /// The end of the ring runs clockwise from the right. With nothing left it is at (0.594, 0),
    /// with all 270 left at the top, and with 135 left at the lower left, where 0.594 * 0.707 is
    /// 0.42.
    /// </summary>
    [GameTheory]
    [InlineData(270, 0.594f, 0)]
    [InlineData(0, 0, 0.594f)]
    [InlineData(135, -0.42f, -0.42f)]
    public void AHitSparksAtTheEndOfWhatIsLeftWhateverTheRingsSize(float damage, float x, float y)
    {
        Circle ring = null!;
        using var game = TestScreen.Start(furnish: () => ring = Ui.Ring().Scaled(0.5f).At(1, 2));
        ring.Life = ring.MaxLife;
        game.Step();
        ring.Damege(damage);
        var spark = Assert.Single(ring.Object.AllInTree<ParticleSystem>());
        Assert.Equal(1 + x, spark.Position.X, 0.01f);
        Assert.Equal(2 + y, spark.Position.Y, 0.01f);
        Assert.Equal(0, spark.Position.Z);
    }

    /// <summary>
    /// The life is measured against startMax: 90 winks after a start at 90 even if the maximum is
    /// now 270, but not after a start at 270, though 90 is then full.
    /// </summary>
    [GameTheory]
    [InlineData(90, 90, 90, true)]
    [InlineData(90, 90, 45, false)]
    [InlineData(90, 270, 90, true)]
    [InlineData(270, 90, 90, false)]
    public void AFullRingWinksByTheScaleItStartedWith(float startMax, float maxLife, float life, bool winks)
    {
        Circle ring = null!;
        using var game = TestScreen.Start(furnish: () => (ring = Ui.Ring()).MaxLife = startMax);
        game.Step(2);
        (ring.MaxLife, ring.Life) = (maxLife, life);
        bool wasOff = false;
        // A wink is a frame with all arcs off; it is noted in every step because it may be over
        // when the wait ends.
        game.Stepped += () => wasOff |= ring.crBar.All(arc => !arc.Active);
        game.Wait(2.2f);
        Assert.Equal(winks, wasOff);
    }

    [GameFact]
    public void ACountUpMovesEachNumberOneUnitAStep()
    {
        using var game = TestScreen.Start();
        List<(int, int, int)> steps = [];
        new SceneObject("Counter").Add(new CoinPlus { Callback = (a, b, c) => steps.Add((a, b, c)) }).SetCoin(10, 3, 5, -2, 7, 0);
        game.Wait(2.7f);
        // The arguments are pairs of a start and a change: 10 goes up by 3, 5 down by 2, and 7
        // stays. The largest change takes three steps, and one more call repeats the final
        // numbers.
        Assert.Equal([(11, 4, 7), (12, 3, 7), (13, 3, 7), (13, 3, 7)], steps);
    }

    [GameFact]
    public void OnlyThePatternsThatLeaveDestroyTheirSprite()
    {
        List<yubi> sprites = [];
        using var game = TestScreen.Start(furnish: () => sprites.AddRange(Enumerable.Range(0, 31).Select(each => Ui.Sprite("ui/dot").Animated(each))));
        game.Wait(4);
        // Each sprite's place in the list is also its pattern. The number can still be read after
        // the sprite is destroyed.
        Assert.Equal([15, 16, 25, 29], sprites.Where(sprite => !sprite.Exists()).Select(sprite => sprite.pattern));
        Assert.Equal(1.3f, sprites[Pattern.BounceIn].Position.X);
        Assert.Equal(0, sprites[Pattern.PortraitIn].Position.X);
    }

    [GameFact]
    public void AGaugeFollowsItsBodyAndEndsWithIt()
    {
        using var game = TestScreen.Start();
        var body = new SceneObject("Body").Add<CommonBody>();
        Gauge[] gauges = [Ui.Bar(1), Ui.Ring()];
        foreach (var gauge in gauges)
            (gauge.parentObj, gauge.hitTime) = (body, 1);

        body.Position = new(1, 0, 2);
        game.Step(2);
        Assert.All(gauges, gauge => Assert.Equal(KivGUIController.WorldToUi(body.Position).X, gauge.Position.X, 3));
        // Only the flag is set and the body is not destroyed, so the gauges have to watch for it
        // themselves.
        body.deadFlag = true;
        game.Step(2);

        Assert.All(gauges, gauge => Assert.False(gauge.Exists()));
    }

    [GameFact]
    public void ACoinIsTossedAndThenParksInTheCorner()
    {
        using var game = TestScreen.Start();
        var holder = new SceneObject("Coin");
        // The body and the renderer are added before the coin, so they are there when it is
        // tossed.
        holder.Add<RigidBody>();
        holder.Add<SpriteRenderer>();
        var coin = holder.Add(new Coin { tx = [Texture.Blank(2, 2)] });

        coin.SetItem(0);
        game.Wait(1);
        Assert.True(coin.Position.Y > 0);
        game.Wait(3.5f);

        // By 4.5 s the coin has to be within one pixel of its corner on screen, wherever the toss
        // took it.
        Assert.True(Vector2.Distance(new(1024, 64), KivGUIController.mainCamera.WorldToScreen(coin.Position).XY) < 1);
    }
}
