namespace Orvane.Game;

// Calling up a black hole or a galaxy ahead of the ship. A battle has at most one of each.
public sealed partial class Enemy
{
    const float SummoningDistance = 4;

    /// <summary>The summonings that are bending the lens, and how it was before the first of them.</summary>
    static int summonings;
    static float calmAberration;

    public IEnumerable<Wait> WaitAndBlack() =>
        WithCoolDown(Summon("特異点召喚", "Summon Singularity", SetBlack, PlaceBlackHole), 20);

    public IEnumerable<Wait> WaitAndGalaxy() =>
        WithCoolDown(Summon("大銀河召喚プロセス開始", "Start Summon Galaxy", SetGalaxy, PlaceGalaxy), 20);

    public static void SetBlack(float alpha) => CameraEffect<Vignette>()?.ChromaticAberration = alpha;

    public static void SetGalaxy(float alpha) => SetBlack(alpha);

    /// <summary>Space bends until the picture tears apart, and then the thing is there.</summary>
    IEnumerable<Wait> Summon(string japanese, string english, Action<float> bend, Action<Vector3> appear)
    {
        if (IsPlayerSide)
        {
            Announce(japanese, english);
            yield return Wait.Seconds(2);
        }
        var lens = CameraEffect<Vignette>();
        if (summonings++ == 0)
            calmAberration = lens?.ChromaticAberration ?? 0;
        lens?.Enabled = true;
        var bending = Glide(0, 5000, 2, bend);
        ClassTool.Se(Sfx.Charge, 1);
        try
        {
            yield return Wait.Seconds(2.1f);
        }
        finally
        {
            bending.Stop();
            summonings--;
            lens?.Enabled = summonings > 0;
            lens?.ChromaticAberration = calmAberration;
        }
        appear(Position + Transform.Forward * SummoningDistance);
    }

    static void PlaceBlackHole(Vector3 place)
    {
        if (Director is not { } director)
            return;
        View.mission?.tokuiten = true;
        director.backhoolObj = director.backhoolObj.OrNull() ?? director.backhool.Copy(place);
        director.backhoolObj.Transform.Position = place;
    }

    void PlaceGalaxy(Vector3 place)
    {
        if (IsPlayerSide)
            Proclaim("大銀河召喚", "Summon Galaxy");
        WorldCamera?.Clear = ClearMode.Color;
        if (Director is { } director)
        {
            director.galaxyObj = director.galaxyObj.OrNull() ?? enemy?.Copy(place);
            director.galaxyObj?.Transform.Position = place;
        }
        Object.GetInTree<Dengeki>()?.triger = this;
        fireFlag = true;
    }
}
