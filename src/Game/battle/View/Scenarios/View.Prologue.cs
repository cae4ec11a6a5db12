/*
 * Plays two scripted scenes as timed routines. WaitAndMiniShip clears away the training target and
 * fields a small ship as prey. WaitAndLostShip, which FollowVictory starts after a win in
 * training, bombards the player's ship and then leaves the battle. Both borrow the mission clock's
 * text for their event notice, and the helpers skip a ship that no longer exists.
 */
namespace Orvane.Game;

// The story that follows the training: an easy prey, and then the attack that costs the captain the ship.
public sealed partial class View
{
    const int BombardmentHits = 50;

    /// <summary>The templates of the beams that sink the training ship, and of their hits.</summary>
    public SceneObject demoLaser = null!, demoLaserHit = null!;

    IEnumerable<Wait> WaitAndMiniShip()
    {
        ShowEventSign("イベント中", "event");
        yield return Wait.Seconds(3.1f);
        // The target may already have been destroyed by now, and only a remaining one is marked
        // dead and hidden.
        if (dammyEnemy.Exists())
            (dammyEnemy.deadFlag, dammyEnemy.Object.Active) = (true, false);
        yield return Wait.Seconds(3.1f);
        missionTimeObj.Object.Active = false;
        OpMsg("丁度よさそうな小型船を発見", "Discover a small cruise ship");
        yield return Wait.Seconds(2.1f);
        Field(Opponents.TrainingTarget, "攻撃目標[民間船？]", "Attack[PrivateShip]");
        OpMsg("悪人が乗っていそうですゼ", "The bad guy seems to be riding");
        yield return Wait.Seconds(2.1f);
        OpMsg("やっちまいまうゾ", "Let's defeat", true, CaptainFace);
    }

    /// <summary>
    /// The win has set eventNo to Gekiha, so outside endless modes CheckDefeat books no defeat or
    /// penalty for this sinking. That is why the routine starts WaitAndClear itself.
    /// </summary>
    IEnumerable<Wait> WaitAndLostShip()
    {
        ShowEventSign("-イベント中-", "-Now Event-");
        missionTimeObj.Object.Add(new TextBlink { tmP = missionTimeObj });
        yield return Wait.Seconds(6.1f);
        OpMsg("艦長、流石ですゼ！\nこれからも悪人をこらしめましょうゼ", "Captain, it's amazing.");
        yield return Wait.Seconds(6.1f);
        OpMsg("ん、高エネルギー反応？", "High energy reaction ?");
        yield return Wait.Seconds(2.1f);

        SkewerShip(Vector3.Forward * 10, 0);
        SkewerShip(Vector3.Right * 10, 90);
        HurtShip(1);
        // 50 hits at 0.4 seconds apart last 20 seconds. CryOutAt speaks at hits 10, 20, 30 and 40,
        // so about 4, 8, 12 and 16 seconds in; changing the count or the pause shifts the dialogue
        // too.
        for (int hit = 0; hit < BombardmentHits; hit++)
        {
            if (centerEnemy.Exists())
                demoLaserHit.Copy(centerEnemy.Position + RandomSpot(0.7f)).DestroyAfter(4);
            CryOutAt(hit);
            opLock = 0;
            yield return Wait.Seconds(0.4f);
        }
        HurtShip(100);
        Run(WaitAndClear());
    }

    void CryOutAt(int hit)
    {
        switch (hit)
        {
            case 10:
                OpMsg("超長距離から砲撃\nどこのドイツだ", "Bombardment from a long distance");
                break;
            case 20:
                OpMsg("ぐはっダメだ", "No...", true, CaptainFace);
                break;
            case 30:
                OpMsg("緊急脱出するゾ！", "Emergency escape", true, CaptainFace);
                break;
            case 40:
                OpMsg("カカッカ、邪魔者は排除！", "Eliminate disturbers", true, NemesisFace);
                break;
        }
    }

    void ShowEventSign(string japanese, string english)
    {
        missionTimeObj.Text = ClassTool.JpEn(japanese, english);
        missionTimeObj.Object.Active = true;
        opLock = 0;
    }

    /// <summary>
    /// The offset is added to the ship's position in world axes, and the beam then becomes its
    /// child so that it follows the ship. The two calls, with headings 0 and 90, set the beams at
    /// right angles.
    /// </summary>
    void SkewerShip(Vector3 from, float heading)
    {
        if (centerEnemy.Exists())
            demoLaser.Copy(centerEnemy.Position + from, Rotations.Euler(0, heading, 0)).Transform.SetParent(centerEnemy.Transform);
    }

    static void HurtShip(int damage) => centerEnemy.OrNull()?.Hit(new csFunctionGroup { damege = damage }, Vector3.Zero, false);
}
