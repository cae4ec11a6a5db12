namespace Orvane.Game;

// The waves of the open-field modes: small craft, and every second time a ship from the exchange.
public sealed partial class View
{
    const int WaveCount = 40;
    const float SecondsPerLook = 5;

    /// <summary>How often the next wave waits for the last one to be beaten.</summary>
    const int MostLooks = 4;

    const int MostWaveDraws = 10;

    /// <summary>For each kind of wave: its craft, the least step at which it is drawn, and how many come.</summary>
    public Enemy[] enemyObj = [];
    public int[] enemyLevel = [], enemyCall = [];

    /// <summary>The step of the wave draw. Waves above it come only when every draw has hit one.</summary>
    public int baseStepCount;

    /// <summary>The waves so far.</summary>
    public int enemyCount;

    IEnumerable<Wait> SendWaves(float interval)
    {
        yield return Wait.Seconds(5);
        while (enemyCount < WaveCount)
        {
            for (int look = 0; look < MostLooks && FoesRemain(); look++)
                yield return Wait.Seconds(SecondsPerLook);
            if (!centerEnemy.Exists())
                yield break;
            SendWave(centerEnemy);
            yield return Wait.Seconds(interval);
        }
    }

    static bool FoesRemain()
    {
        foreach (var body in Scene.WithTag<Enemy>(Tags.Enemy))
        {
            if (body.MoveType != MOVETYPE.Meteo)
                return true;
        }
        return false;
    }

    void SendWave(Enemy player)
    {
        OpMsg("サツのワープアウトを検知", "Enemy Warp Out");
        bool isSecond = enemyCount % 2 == 1;
        var place = player.Position + (isSecond ? ClassTool.AddArrowEx(0, 20) : ClassTool.AddArrowEx(-5 * enemyCount, 13));
        enemyCount++;
        if (isSecond && enemyTarget.OrNull() is not { Life: > 0 })
        {
            Run(AccessTest(AsOpponent, 6));
            return;
        }

        int kind = DrawWave();
        for (int i = 0; i < enemyCall[kind]; i++)
        {
            var craft = enemyObj[kind].Copy(place, Quaternion.Identity);
            (craft.target, player.target) = (player, craft);
            Mark(craft, lockonTemplate);
        }
        GCancl();
        Announce("エンカウント", "Encount ", 1);
    }

    int DrawWave()
    {
        int kind = Dice.Range(0, enemyObj.Length);
        for (int draw = 1; draw < MostWaveDraws && enemyLevel[kind] > baseStepCount; draw++)
            kind = Dice.Range(0, enemyObj.Length);
        return kind;
    }
}
