/*
 * Prints the average milliseconds that a step takes in a scene made only to load the physics. Run
 * registers Populate as a scene before it opens a session there, lets one full round of steps pass
 * untimed, then times a second round of the same length. Populate builds everything through Mover,
 * whose Circler keeps each object moving without any input.
 */
using System.Diagnostics;

namespace Orvane.Pilot;

/// <summary>The physics alone: 22 moving ships of 30 kinematic parts, and 300 shots flying through them.</summary>
static class PhysicsBench
{
    const int Ships = 22, PartsPerShip = 30, Shots = 300, Steps = 2000;
    const float FieldRadius = 6;

    public static void Run(Setup setup)
    {
        Scene.Define("Physics", 99, Populate);
        using var game = new Session(setup with { FirstScene = "Physics" });
        // Makes a frame last about one physics step, so that the time per frame can stand for the
        // time per step.
        Time.TargetFrameRate = (int)MathF.Round(1 / Time.PhysicsStep);
        game.Step(Steps);
        var watch = Stopwatch.StartNew();
        game.Step(Steps);
        Console.WriteLine($"physics_step_ms: {watch.Elapsed.TotalMilliseconds / Steps:0.00}");
    }

    static void Populate()
    {
        for (int i = 0; i < Ships; i++)
        {
            var core = Mover("core", i % 2 == 0 ? Layers.Player : Layers.Enemy, speed: 2);
            for (int cell = 0; cell < PartsPerShip; cell++)
            {
                var part = new SceneObject("part", core.Transform);
                // Cells fill 3 columns (-1 to 1) and 10 rows (-5 to 4): cell 7 gets column 0, row
                // -3.
                part.Transform.LocalPosition = new Vector3(cell % 3 - 1, 0, cell / 3 - 5) * 0.16f;
                part.Add(new RigidBody { IsKinematic = true });
                part.Add(new BoxCollider { Size = new(0.17f) });
            }
        }
        for (int i = 0; i < Shots; i++)
            Mover("shot", i % 2 == 0 ? Layers.PlayerBullet : Layers.EnemyBullet, speed: 12).Add(new SphereCollider { Radius = 0.04f, IsTrigger = true });
    }

    static SceneObject Mover(string name, Layer layer, float speed)
    {
        var mover = new SceneObject(name) { Layer = layer };
        mover.Transform.Position = Dice.InBox(FieldRadius, 0, FieldRadius);
        mover.Transform.EulerAngles = new(0, Dice.Range(0, 360), 0);
        mover.Add(new Circler { Speed = speed });
        return mover;
    }

    sealed class Circler : Script
    {
        public float Speed;

        protected override void OnFrame()
        {
            // Turning by 2 * Speed / FieldRadius radians a second makes a circle of radius
            // FieldRadius / 2, so 3 for ships and shots alike.
            Transform.Rotate(0, Speed / FieldRadius * 2 * Maths.ToDegrees * Time.Delta, 0);
            Transform.Translate(Vector3.Forward * Speed * Time.Delta);
        }
    }
}
