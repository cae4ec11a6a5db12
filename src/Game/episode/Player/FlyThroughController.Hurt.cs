/*
 * Plays the player's reactions to a hit and to death as timed sequences that Run carries on over
 * later frames. HitAnm updates the gauge at once, but starts the hit sequence only if a model was
 * found. Dead slows time for a moment, restores it, and then loads the game-over scene.
 */
namespace Orvane.Game;

public sealed partial class FlyThroughController
{
    static readonly string[] Yelps = ["ヴャ", "ニァ", "ギャ", "いたいニャ"];

    /// <summary>The life gauge.</summary>
    public Bar? bar;

    public override void HitAnm(int damege, Vector3 pos)
    {
        bar?.Life = Life;
        bar?.Damege(damege);
        if (anim != null)
            Run(WaitAndHit(anim));
    }

    public override void Dead(csFunctionGroup? fg) => Run(WaitAndDead());

    IEnumerable<Wait> WaitAndHit(Animator model)
    {
        SetTextPop(Position, "TextPopMini", 0.3f).Say(Dice.Pick(Yelps), "painful").MoveUp();
        model.SetTrigger("Hit");
        flash?.Enabled = true;
        SoundManager.Instance?.PlaySE(Sfx.PlayerHurt, 1);
        yield return Wait.Seconds(0.3f);
        flash?.Enabled = false;
    }

    IEnumerable<Wait> WaitAndDead()
    {
        // At scale 0.3 the shorter physics step gives 30 steps a real second, where a step of 0.02
        // would leave 15.
        WorldCamera.Require<ColorCurves>().Enabled = true;
        (Time.Scale, Time.PhysicsStep) = (0.3f, 0.01f);
        SoundManager.Instance?.PlaySE(Sfx.PlayerHurt, 1);
        DedTemplate?.CopyUnder(Transform).DestroyAfter(7);
        SoundManager.Instance?.StopBGM();
        ClassTool.ClearButton();
        yield return Wait.Seconds(1.3f);

        (Time.Scale, Time.PhysicsStep) = (1, 0.02f);
        SoundManager.Instance?.PlayBGM(Bgm.Hub);
        Scene.Load(SceneNames.GameOver);
    }
}
