using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

public class WidgetTests
{
    static readonly Vector2 Anywhere = new(100, 100);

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
        game.Click(Anywhere);
        Assert.Equal([first], Session.Texts);

        Time.Scale = 0;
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
    [InlineData(true, 0, 0, 0.1f)]
    [InlineData(true, 0.1f, 0, 0.1f)]
    [InlineData(true, 0.35f, 0, 0.1f)]
    [InlineData(false, 0, 0, 0.1f)]
    [InlineData(false, 0.1f, 0, 0.1f)]
    [InlineData(true, 0.1f, -2, 1.3f)]
    [InlineData(true, 0.1f, 5.6f, 0.8f)]
    [InlineData(true, 0.1f, 3, 3.2f)]
    public void SmallPopUpsFromOnePlaceNeverCoverEachOtherOnTheirWay(bool rising, float secondsApart, float x, float spread)
    {
        using var game = TestScreen.Start();
        var template = Resources.Load<TextPop>("textPopMini");
        var pops = new List<TextPop>();
        game.Stepped += () =>
        {
            var boxes = pops.Where(pop => pop.Exists()).Select(pop => pop.Require<Label>().Bounds).ToList();
            for (int i = 0; i < boxes.Count; i++)
                for (int j = i + 1; j < boxes.Count; j++)
                    Assert.False(Meet(boxes[i], boxes[j]), $"pop-ups {i} and {j} meet");
        };
        for (int i = 0; i < 4; i++)
        {
            var pop = template.Copy(new Vector3(x + spread * i, 0, 0)).DestroyAfter(2).Say($"連装速射砲 破壊 +{i}", $"Twin Autocannon Destroy +{i}");
            pops.Add(pop);
            (rising ? (Action)pop.MoveUp : pop.MoveDown)();
            game.Step();
            game.Wait(secondsApart);
        }
        game.Wait(2);
    }

    [GameFact]
    public void ABurstOfOneMessageShowsAsManyCopiesAsFitApart()
    {
        using var game = TestScreen.Start();
        var template = Resources.Load<TextPop>("textPopMini");
        var pops = Enumerable.Range(0, 9).Select(i => template.Copy(new Vector3(1, 0.02f * i, 0)).DestroyAfter(1).Say("弾消し", "Bullet Break")).ToList();
        pops.ForEach(pop => pop.MoveUp());
        var other = template.Copy(new Vector3(1, 0, 0)).DestroyAfter(1).Say("シールド", "Shield");
        other.MoveUp();
        game.Step();

        var shown = pops.Append(other).Where(pop => pop.Exists()).ToList();
        Assert.Contains(other, shown);
        Assert.InRange(shown.Count, 4, 9);
        // A different message is never dropped; the copies of one never cover each other.
        var boxes = shown.SkipLast(1).Select(pop => pop.Require<Label>().Bounds).ToList();
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(Meet(boxes[i], boxes[j]), $"copies {i} and {j} meet");
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void PopUpsOverAMarkedShipKeepClearOfItsNameAndOfOneAnother(float x)
    {
        using var game = TestScreen.Start();
        var (camera, ui) = (KivGUIController.ActiveCamera, KivGUIController.uiCamera);
        var ship = new SceneObject("Ship");
        ship.Transform.Position = camera.ViewportToWorld(ui.WorldToViewport(new(x, 0.5f, 0)).WithZ(5));
        var marker = Resources.Load<Lockon>("MarkerSurrender").Copy(Vector3.Zero);
        (marker.obj, marker.myName, marker.myNameEn) = (ship, "攻撃目標[民間船]", "Attack[PrivateShip]");
        game.Step(2);

        var template = Resources.Load<TextPop>("textPopMini");
        var pops = new List<TextPop>();
        foreach (var (words, rises) in new[] { ("Over Kill +1", true), ("21", false), ("Parts Destroy +10", true), ("126", false) })
        {
            var pop = template.Copy(marker.Position).DestroyAfter(1.5f).Say(words, words);
            (rises ? (Action)pop.MoveUp : pop.MoveDown)();
            pops.Add(pop);
        }
        game.Stepped += () =>
        {
            var labels = pops.Where(pop => pop.Exists()).Select(pop => pop.Require<Label>()).Append(marker.tm!).ToList();
            for (int i = 0; i < labels.Count; i++)
                for (int j = i + 1; j < labels.Count; j++)
                    Assert.False(Meet(labels[i].Bounds, labels[j].Bounds), $"'{labels[i].Text}' meets '{labels[j].Text}'");
        };
        game.Wait(1.6f);
    }

    static bool Meet(Bounds one, Bounds other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y - 0.01f && other.Min.Y < one.Max.Y - 0.01f;

    [GameTheory]
    [InlineData(4.6f)]
    [InlineData(5.5f)]
    public void APopUpOverTheBattleButtonsOrHalfOffTheScreenMovesClearOfBoth(float x)
    {
        using var game = TestScreen.Start();
        var pop = Resources.Load<TextPop>("textPopMini").Copy(new Vector3(x, 1, 0)).DestroyAfter(2).Say("パーツ破壊 +10", "Parts Destroy +10");
        game.Step(2);
        var text = pop.Require<Label>().Bounds;
        Assert.InRange(text.Max.X, -Ui.HalfWidth, MarkerTemplates.BattleControls[0].X);
        Assert.InRange(text.Min.X, -Ui.HalfWidth, Ui.HalfWidth);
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
        Assert.Equal(0.3f, bar.lifeRedObj.Bounds.Min.X, 0.001f);
        Assert.Equal(0.5f, bar.lifeRedObj.Bounds.Max.X, 0.001f);
        game.Wait(1.6f);
        Assert.Equal((0, false, true), (bar.damegePlus, bar.lifeRedObj.IsRunning, bar.IsRunning));
    }

    [GameFact]
    public void ARingTurnsTheRightArcAndNeverOverfills()
    {
        Circle ring = null!;
        using var game = TestScreen.Start(furnish: () => ring = Ui.Ring());
        ring.MaxLife = 90;
        foreach (var (life, arc, turn) in new[] { (10, 0, 330), (40, 1, 330), (80, 2, 300), (500, 2, 270) })
        {
            ring.Life = life;
            game.Step();
            Assert.Same(ring.crBar[arc], Assert.Single(ring.crBar, each => each.Active));
            Assert.Equal(turn, ring.crBar[arc].Transform.EulerAngles.Z, 0.01f);
        }
        Assert.Equal(90, ring.Life);
    }

    [GameFact]
    public void ACountUpMovesEachNumberOneUnitAStep()
    {
        using var game = TestScreen.Start();
        List<(int, int, int)> steps = [];
        new SceneObject("Counter").Add(new CoinPlus { Callback = (a, b, c) => steps.Add((a, b, c)) }).SetCoin(10, 3, 5, -2, 7, 0);
        game.Wait(2.7f);
        Assert.Equal([(11, 4, 7), (12, 3, 7), (13, 3, 7), (13, 3, 7)], steps);
    }

    [GameFact]
    public void OnlyThePatternsThatLeaveDestroyTheirSprite()
    {
        List<yubi> sprites = [];
        using var game = TestScreen.Start(furnish: () => sprites.AddRange(Enumerable.Range(0, 31).Select(each => Ui.Sprite("ui/dot").Animated(each))));
        game.Wait(4);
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
        body.deadFlag = true;
        game.Step(2);

        Assert.All(gauges, gauge => Assert.False(gauge.Exists()));
    }

    [GameFact]
    public void ACoinIsTossedAndThenParksInTheCorner()
    {
        using var game = TestScreen.Start();
        var holder = new SceneObject("Coin");
        holder.Add<RigidBody>();
        holder.Add<SpriteRenderer>();
        var coin = holder.Add(new Coin { tx = [Texture.Blank(2, 2)] });

        coin.SetItem(0);
        game.Wait(1);
        Assert.True(coin.Position.Y > 0);
        game.Wait(3.5f);

        Assert.True(Vector2.Distance(new(1024, 64), KivGUIController.mainCamera.WorldToScreen(coin.Position).XY) < 1);
    }
}
