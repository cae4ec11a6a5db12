using System.Diagnostics;

namespace Orvane.Pilot;

/// <summary>The player and escorts of 30 parts each against the 50-part opponent, all firing.</summary>
static class FleetBench
{
    const int WholeFleet = 21, SmallFleet = 7, LargestOpponent = 10;
    const float Seconds = 12;

    /// <summary>A corvette, four engines, six generators, four wings, three armour plates and twelve guns of three kinds.</summary>
    static readonly int[] design = [5, 2, 2, 2, 2, 58, 58, 58, 58, 58, 58, 20, 20, 20, 20, 28, 28, 28, 0, 0, 0, 0, 6, 6, 6, 6, 10, 10, 10, 10];

    public static void Simulate(Setup setup)
    {
        using var game = Start(setup);
        CostOfFrame(game, WholeFleet);
        double small = CostOfFrame(game, SmallFleet), whole = CostOfFrame(game, WholeFleet);
        Bench.Row("fleet_sim_x_realtime", 1 / (whole * Time.TargetFrameRate));
        Bench.Row("fleet_growth", whole / small);
    }

    public static void Draw(Setup setup)
    {
        using var game = Start(setup);
        int frames = 0, fullSize = 0;
        game.Stepped += () =>
        {
            if (game.DrawsEveryFrame)
                (frames, fullSize) = (frames + 1, fullSize + (game.SceneScale == 1 ? 1 : 0));
        };
        Bench.Row("fleet_draw_fps", 1 / CostOfFrame(game, WholeFleet, isDrawn: true));
        Bench.Row("fleet_full_size_share", (double)fullSize / frames);
    }

    static Session Start(Setup setup) => new(setup with
    {
        Save = save =>
        {
            Saves.SkipTo(save, 5);
            Array.Fill(save.unlock, 30);
            Saves.Fly(save, Shipwright.Layout(design));
            save.senkan[1] = save.senkan[0];
        },
    });

    /// <summary>Seconds of wall time for a frame. The battle is set up directly, since no mission is this large.</summary>
    static double CostOfFrame(Session game, int ships, bool isDrawn = false)
    {
        View.mission = new Mission { vsMode = Build.VsMode = VSMODE.CommercialShip, level = LargestOpponent, fleet = 1, distance = 9 };
        Scene.Load(SceneNames.View);
        game.Wait(1.5f);
        var battle = View.instance!;
        while (battle.zuihanCount < ships - 1)
            game.Click(battle.TestTexture);

        var gunner = new Gunner(game.Input, battle, View.centerEnemy!);
        void Fight(float seconds) => game.TryUntil(() =>
        {
            gunner.Engage(distance: 1, degreesOffBow: 90);
            return View.eventNo != EventNo.None || !View.centerEnemy.Exists();
        }, seconds);

        // The measurement starts with the first volley.
        game.Until(() =>
        {
            Fight(0);
            return battle.fireLock > 0;
        });
        game.DrawsEveryFrame = isDrawn;
        game.Step(2);
        int firstFrame = Time.Frame;
        var watch = Stopwatch.StartNew();
        Fight(Seconds);
        gunner.HoldFire();
        return watch.Elapsed.TotalSeconds / (Time.Frame - firstFrame);
    }
}
