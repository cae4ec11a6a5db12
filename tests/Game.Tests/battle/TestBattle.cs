namespace Orvane.Game.Tests;

/// <summary>Starts a battle as the hub would, and flies it from the keyboard.</summary>
static class TestBattle
{
    public const int StartingScore = 100, StartingGold = 20;

    /// <summary>Two kinds of turret, a main gun, a shield and three containers on a hull that outlasts any test.</summary>
    public static string Warship(params int[] extras) => Ship([126, 84, 60, 95, 108, 108, 109, 123, 54, 54, 54, 30, .. extras]);

    /// <summary>Sinks under the first volleys.</summary>
    public static string Dinghy => Ship(76, 10, 74);

    /// <summary>Armed just enough to wear an opponent down without sinking it outright.</summary>
    public static string Privateer(params int[] extras) => Ship([126, 6, 108, 123, 30, .. extras]);

    /// <summary>The parts in rows of three behind one another, the first in the middle.</summary>
    public static string Ship(params int[] parts) =>
        string.Concat(parts.Select((part, i) => $"{part},{((i + 1) % 3 - 1) * 66},{(i == 0 ? 0 : 59 - i / 3 * 59)},0,0]"));

    public static View Director => View.instance!;
    public static Enemy Player => View.centerEnemy!;
    public static Enemy Opponent => (Enemy)View.enemyTarget!;

    /// <summary>Returns once the mode has been set up.</summary>
    public static Session Start(VSMODE mode, Mission? mission = null, string? ship = null, Action<GlobalParam>? save = null, Setup? setup = null)
    {
        var game = TestGame.Start((setup ?? new Setup()) with
        {
            FirstScene = SceneNames.View,
            Save = state =>
            {
                (Build.VsMode, View.mission) = (mode, mission ?? new Mission());
                (state.score, state.kane, state.mission, state.infoCount) = (StartingScore, StartingGold, 3, (int)INFO.End);
                Array.Fill(state.unlock, 1);
                View.LoadData(ship ?? Warship(), "");
                save?.Invoke(state);
            },
        });
        game.Wait(0.3f);
        return game;
    }

    extension(Session game)
    {
        /// <summary>What the battle has added to the good deeds and the gold in the save.</summary>
        public (int Deeds, int Gold) Pay => (game.Saved("score") - StartingScore, game.Saved("kane") - StartingGold);

        /// <summary>Closes on the ship's target and fires whatever is ready.</summary>
        public void FightUntil(Func<bool> isOver, float seconds = 180, Func<CommonBody?>? prey = null) => game.Fly(isOver, seconds, () =>
        {
            if (((prey ?? (() => View.enemyTarget))().OrNull() ?? Player.target.OrNull()) is not { } foe)
                return;
            game.HeadFor(foe.Position, keepAway: 4);
            game.Input.Set(Key.Space, Time.Frame % 10 == 0);

            // Hold the ring open with the right stick's keys, on its lower and its upper weapon in turn.
            game.Input.Set(Key.K, Time.Frame % 20 is >= 1 and < 4);
            game.Input.Set(Key.I, Time.Frame % 20 is >= 11 and < 14);
        });

        public void FlyTo(Func<Vector3> place, Func<bool> hasArrived, float seconds = 120) =>
            game.Fly(hasArrived, seconds, () => game.HeadFor(place(), 0));

        /// <summary>Presses the return button, from the pause menu if it is not on show.</summary>
        public void Return()
        {
            if (!Director.kikanFlag)
                game.Tap(Key.Escape);
            game.Press("Return");
        }

        void Fly(Func<bool> isOver, float seconds, Action act)
        {
            game.Until(() =>
            {
                if (isOver())
                    return true;
                if (View.centerEnemy.Exists())
                    act();
                return false;
            }, seconds, "the end of the flight");
            foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.I, Key.K, Key.Space])
                game.Input.Set(key, false);
            game.Step(2);
        }

        void HeadFor(Vector3 place, float keepAway)
        {
            var way = place - Player.Position;
            if (View.cameraPattern == CameraPattern.Enh)
            {
                game.PushDuelStick(way.Length() > keepAway ? way : Vector3.Zero);
                return;
            }
            float turn = Maths.DeltaAngle(Director.angleH, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
            game.Input.Set(Key.D, turn > 4);
            game.Input.Set(Key.A, turn < -4);

            float output = Math.Abs(turn) > 40 ? 0 : Maths.Clamp01((way.Length() - keepAway) / 8);
            game.Input.Set(Key.W, View.accelerator < output);
            game.Input.Set(Key.S, View.accelerator > output + 0.05f);
        }

        void PushDuelStick(Vector3 way)
        {
            var onScreen = Rotations.Euler(0, -View.yyy, 0) * way.Normalized;
            game.Input.SetLeftStick(new(onScreen.X, onScreen.Z));
        }
    }
}
