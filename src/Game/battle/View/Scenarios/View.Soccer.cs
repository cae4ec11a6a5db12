namespace Orvane.Game;

// The ball game: a bomb is pushed into one of the two bases.
public sealed partial class View
{
    const float GoalDistance = 40, GoalRadius = 4, KickOffDistance = 10;

    /// <summary>The templates of the pitch and of the ball.</summary>
    public SceneObject field = null!;
    public Enemy ballObj = null!;

    /// <summary>The goals of the opponent, at the player's base, and of the player.</summary>
    public readonly int[] goalCount = new int[2];

    bool ballHasScored;

    internal void SetUpSoccer()
    {
        (StartBase.Position, GoalBase.Position) = (Vector3.Back * GoalDistance, Vector3.Forward * GoalDistance);
        Show(true, StartBase, GoalBase);
        NameBase(0);
        NameBase(1, "ゴール", "Goal");
        Field(BuiltIn, "テキ", "Attack[Enemy]");
        Run(WaitAndKick(0));
    }

    void RefereeSoccer()
    {
        if (!ball.Exists())
        {
            (ball, ballHasScored) = (Launch(ballObj, Vector3.Zero), false);
            Mark(ball, meteoTemplate, "Bom", "Bom");
        }
        for (int goal = 0; isSetUp && !ballHasScored && goal < spaceBase.Length; goal++)
        {
            if (ball.DistanceTo(spaceBase[goal]) < GoalRadius)
                ScoreGoal(goal, ball);
        }
    }

    void ScoreGoal(int goal, Enemy scorer)
    {
        ballHasScored = true;
        goalCount[goal]++;
        Announce($"Goal \nE:{goalCount[0]} - P:{goalCount[1]}", "Goal", 5);
        scorer.MeteoLost();
        Run(WaitAndKick(5));
    }

    IEnumerable<Wait> WaitAndKick(float t)
    {
        yield return Wait.Seconds(t);
        centerEnemy.OrNull()?.Position = Vector3.Back * KickOffDistance;
        enemyTarget.OrNull()?.Position = Vector3.Forward * KickOffDistance;
        yield return Wait.Seconds(OpeningSeconds);
        AnnounceCombat("キックオフ");
    }
}
