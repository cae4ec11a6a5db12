namespace Orvane.Game.Scenes;

// The hint bubbles, the training's finger, and the keyboard's hints.
static partial class BattleScene
{
    static void AddHints(View view)
    {
        view.onegai = TrainingHints();
        view.yazirusi = Finger();
        view.padInfoPc = KeyboardHints.Build();
        AddFlightHints(view);
        view.onegaiDensi = Ui.Hint("矢印の先のマスを奪える\n全部青にすれば勝ち", "A cell takes the one its arrow points at.#Turn them all blue to win.", null)
            .AtPixel(450, 330);
        view.onegaiNode = Ui.Hint("青いマスを押して\n矢印を回す", "Press a blue cell#to turn its arrow", Towards.Right, clearance: 0.45f);

        Onegai[] ofFlight = [.. view.onegai, view.onegaiMeteo, view.onegaiFleet, view.sideOnegai, view.onegaiHostage];
        Gather(ofFlight, () => !view.ispause && !view.subMenu && !view.warpMenu && !view.densisenFlag && View.eventNo != EventNo.Giveup);
        Gather([view.onegaiDensi, view.onegaiNode], () => !view.ispause && view.densisenFlag);
    }

    /// <summary>Hints make way for the menus that open over them.</summary>
    static void Gather(Onegai[] hints, Func<bool> haveRoom)
    {
        var group = Cluster.Make("Hints");
        foreach (var hint in hints)
            hint.Under(group);
        ShowWhile(group, haveRoom);
    }

    static void AddFlightHints(View view)
    {
        view.onegaiMeteo = Passing(Ui.Hint("印の付いた隕石に近づき\n撃って資源を3つ集めよう", "Fly to the marked meteors and shoot them#until you have 3 resources",
            direction: null, after: 4)).AtPixel(860, 560);
        view.onegaiFleet = Passing(Ui.Hint("味方を呼ぶ", "Call an escort", Towards.Up, after: 4, clearance: 0.45f)).AtPixel(160, 360);
        view.sideOnegai =
            Passing(Ui.Hint("Q / E で横スライド\nマウスならここを長押し", "Q / E: slide sideways#or hold the mouse here", after: 5, clearance: 0.2f))
            .ForPad("ZL / ZR で横スライド", "ZL / ZR: slide sideways")
            .At(HelmCentre + new Vector3(-0.84f, 0.04f, 0)).Shifted(0, 0.45f);
        view.onegaiHostage =
            Ui.Hint("捕虜の身代金は\n毎日アジトに届く", "Hostages earn a ransom#at your base every day", Towards.Right, after: 4, clearance: 0.45f)
            .AtPixel(1000, 540);
    }

    /// <summary>The director's places for these are near their controls, so each is shifted the rest of the way.</summary>
    static Onegai[] TrainingHints() =>
    [
        Ui.Hint("W か ↑ を押し続けて全速前進\nマウスなら上へドラッグ", "Hold W or ↑ for full speed#or drag upwards here", after: 3, clearance: 0.1f)
            .ForPad("左スティックを上に倒して\n全速前進", "Push the left stick up#for full speed"),
        Ui.Hint("A / D か ← / → で旋回\nマウスなら左右へドラッグ", "Turn with A / D or ← / →#or drag sideways here", after: 2).Shifted(0.68f, 0.62f)
            .ForPad("左スティックを左右に倒して\n旋回", "Turn with the left stick"),
        Ui.Hint("押したまま下へ動かし\n離すと発射\nキーなら C + ↓", "Press, drag down#and let go to fire#Keys: C + ↓",
            Towards.Right, after: 2, clearance: 0.4f).Shifted(0.67f, 0.3f)
            .ForPad("X を押したまま\nスティックを下に倒し\n離すと発射", "Hold X,#push the stick down#and let go to fire"),
        Ui.Hint("主砲発射\nクリックか Space", "Fire the main gun#Click it or press Space", Towards.Right, after: 2, clearance: 0.4f)
            .Shifted(0.33f, 0.2f).ForPad("主砲発射\nY を押す", "Fire the main gun#Press Y"),
        Silence(),
        Silence(),
    ];

    /// <summary>Words the hint for the pad while one is plugged in.</summary>
    static Onegai ForPad(this Onegai hint, string ja, string en) =>
        hint.With(_ => hint.Object.Add(new PadWording
        {
            keysJa = hint.Object.GetInTree<Label>()!.Text, keysEn = hint.enMsg, padJa = ja, padEn = en,
        }));

    /// <summary>The last steps of the training need no help.</summary>
    static Onegai Silence() => Ui.Group("Hint").Object.Add<Onegai>();

    /// <summary>Moves what a hint shows, and leaves its own position to the director.</summary>
    static Onegai Shifted(this Onegai hint, float x, float y)
    {
        var arrow = hint.Require<SpriteRenderer>();
        var shift = Quaternion.Inverse(hint.Transform.Rotation) * new Vector3(x, y, 0);
        arrow.Sprite = arrow.Sprite! with { Pivot = arrow.Sprite.Pivot - shift.XY / arrow.Sprite.Size };
        hint.Object.GetInTree<Label>()!.Transform.LocalPosition += shift;
        return hint;
    }

    /// <summary>A hint that leaves by itself, since a player at the keyboard makes no press to dismiss it.</summary>
    static Onegai Passing(Onegai hint) => hint.With(_ => hint.Object.Add(new HideAfter { seconds = hint.startTime + 9 }));

    static Yazirusi Finger()
    {
        var root = Cluster.Make("Finger").Hidden();
        var hand = Ui.Sprite(Pictures.Sprite("ui/finger") with { Pivot = new(0.42f, 0.95f) }).Scaled(0.7f).Under(root).Sorted(UiOrder.Marker);
        return root.Object.Add(new Yazirusi { obj = hand.Object });
    }
}
