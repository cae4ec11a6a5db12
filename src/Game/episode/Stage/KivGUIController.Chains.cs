namespace Orvane.Game;

// Kills in quick succession form a chain, which multiplies their score. One that takes a whole formation stops time for a moment.
public sealed partial class KivGUIController
{
    const float ChainSeconds = 2.5f, HitStopSeconds = 0.7f, HitStopSoundAt = 0.3f;

    /// <summary>The episode's score and its chain multiplier. Only the result screen sets them back.</summary>
    public static int Score, Combo;

    /// <summary>The kills that have followed the present chain's first, and the size of the latest formation.</summary>
    public static int comboCount, comboAll;

    /// <summary>Seconds since the last kill, and real seconds left of the hit-stop.</summary>
    public static float comboTime, comboStop;

    /// <summary>The hit-stop's sound is still due.</summary>
    public static bool comboSe;

    /// <summary>Counts the kill of a formation's foe, and returns what its score is multiplied by.</summary>
    public static int ChainKill()
    {
        bool opensChain = comboTime >= ChainSeconds;
        comboTime = 0;
        if (opensChain)
            return 1;
        Combo += ++comboCount;
        if (comboAll == comboCount + 1)
            (Time.Scale, comboStop, comboSe) = (0, HitStopSeconds, true);
        return Combo;
    }

    public static void CommonUpdate()
    {
        comboTime += Time.Delta;
        if (comboTime >= ChainSeconds && comboCount > 0)
        {
            int before = Combo - comboCount;
            Templates.textIn.Copy().Text($"れんさ：{before}(+{comboCount})");
            comboCount = 0;
        }
        nextEncountTime -= Time.Delta;
        if (!ispause)
            RunHitStop();
        comboStop -= Time.RealDelta;
    }

    static void RunHitStop()
    {
        if (comboStop < 0)
            Time.Scale = 1;
        if (comboStop >= HitStopSoundAt || !comboSe)
            return;
        ClassTool.Se(Sfx.Attach);
        comboSe = false;
    }

    static void EndChain() => (comboCount, comboTime, comboStop, comboSe) = (0, ChainSeconds, 0, false);
}
