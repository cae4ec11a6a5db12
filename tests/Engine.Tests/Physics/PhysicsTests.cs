/*
 * Checks the physics from outside: contacts, forces, casts and pointer presses. Ball and Plate
 * build bodies, the world is stepped, and the result is read from positions or from the calls that
 * Probe logs. Balls carry a Probe and so record what they meet, while plates stay silent unless a
 * test adds one. Several tests step once and drop the log first, so that wakes and starts do not
 * mix with the calls under test.
 */
namespace Orvane.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static RigidBody Ball(string name, Vector3 at, float radius = 0.5f, bool isTrigger = false)
    {
        var ball = Probe.On(name).Object;
        ball.Transform.Position = at;
        ball.Add(new SphereCollider { Radius = radius, IsTrigger = isTrigger });
        return ball.Add<RigidBody>();
    }

    /// <summary>
    /// A plate is 0.02 thick and kinematic: other bodies meet it, but they do not push it.
    /// </summary>
    static SceneObject Plate(string name, float z, Transform? parent = null)
    {
        var plate = new SceneObject(name, parent);
        plate.Transform.Position = new(0, 0, z);
        plate.Add(new BoxCollider { Size = new(2, 2, 0.02f) });
        plate.Add(new RigidBody { IsKinematic = true });
        return plate;
    }

    [GameTheory]
    [InlineData(false, "shot.enter:near shot.stay:near shot.enter:far shot.stay:far")]
    [InlineData(true, "shot.enter:near shot.stay:near shot.destroy")]
    public void AFastShotMeetsThinKinematicPartsNearestFirst(bool breaksOnHit, string calls)
    {
        Plate("far", 2);
        Plate("near", 1.5f);
        Plate("friend", 1).Layer = Layer.Named("Friend");
        Physics.SetLayersMet(Layer.Named("Friend"), LayerMask.None);
        var shot = Ball("shot", Vector3.Zero, 0.02f, isTrigger: true);
        shot.Require<Probe>().breaksOnHit = breaksOnHit;
        world.Step();
        Probe.TakeCalls();

        shot.Position = new(0, 0, 4);
        world.Step(3);
        Assert.Equal(calls, Probe.TakeCalls());
    }

    /// <summary>A crowd of triggers on two layers, spread out most along one axis and then another.</summary>
    [GameTheory]
    [InlineData(3, 1, 1)]
    [InlineData(1, 3, 1)]
    [InlineData(1, 1, 3)]
    public void EveryPairOfTouchingTriggersMeetsOnce(float x, float y, float z)
    {
        // Enough for two layers' pairs to be found by a sweep rather than one by one.
        const int Count = 150;
        const float Radius = 0.15f;
        // Scatters the balls repeatably without a random source: the remainders keep the unscaled
        // x below 1.3, y below 1.1 and z below 1.7. The test's factors then stretch one axis, so x
        // reaches up to 3.9 for a factor of 3.
        var places = Enumerable.Range(0, Count).Select(i => new Vector3(i * 0.47f % 1.3f * x, i * 0.59f % 1.1f * y, i * 0.29f % 1.7f * z)).ToArray();
        for (int i = 0; i < Count; i++)
            Ball($"b{i}", places[i], Radius, isTrigger: true).Object.Layer = i % 3 == 0 ? Layer.Named("Shield") : Layer.Default;
        world.Step();

        var met = Probe.TakeCalls().Split(' ').Where(call => call.Contains(".enter:")).ToList();
        // Works out the answer by brute force. Both orders of a pair are listed, since each ball
        // logs its own enter call.
        var touching = from i in Enumerable.Range(0, Count)
                       from j in Enumerable.Range(0, Count)
                       where i != j && Vector3.Distance(places[i], places[j]) < 2 * Radius
                       select $"b{i}.enter:b{j}";
        // Guards against a pass with nothing touching at all.
        Assert.NotEmpty(met);
        // Sorting makes the order of calls irrelevant, while a missed or doubled pair still fails.
        Assert.Equal(touching.Order(), met.Order());
    }

    [GameFact]
    public void ForcesWorkAgainstMassDragInertiaAndConstraints()
    {
        // Freezing Y and the turn about X must cancel the 50 and the 9 below. The impulse gives 10
        // / 10 = 1 unit a second along x. The expected values for the plain force and torque hold
        // if they act for 0.02 seconds: 500 x 0.02 / 10 = 1 along z, and 25 x 0.02 / 0.5 = 1
        // radian a second.
        var ship = Ball("ship", Vector3.Zero);
        (ship.Mass, ship.Inertia, ship.AngularDrag, ship.Constraints) = (10, new(0.5f), 0, Frozen.PositionY | Frozen.RotationX);
        ship.AddForce(new(10, 50, 0), Push.Impulse);
        ship.AddForce(new(0, 0, 500));
        ship.AddTorque(new(9, 25, 0));
        world.Run(1);
        Assert.True(Vector3.Distance(new(1, 0, 1), ship.Position) < 0.001f, $"{ship.Position}");
        Assert.Equal(Maths.ToDegrees, ship.Transform.EulerAngles.Y, 0.1);

        (ship.Position, ship.Drag) = (Vector3.Zero, 1);
        world.Run(1);
        // Drag of 1 for 1 second leaves e^-1, about 0.37, of the speed of 1 left from the impulse.
        Assert.Equal(MathF.Exp(-1), ship.Velocity.X, 0.01);
    }

    [GameFact]
    public void ABodyCoversTheSameDistanceInEveryFrame()
    {
        var ship = Ball("ship", Vector3.Zero);
        ship.Velocity = new(3, 0, 0);
        for (int frame = 1; frame < 10; frame++)
        {
            world.Step();
            // 3 units a second over 1/30 second is 0.1 a frame. The position must be even in each
            // frame, not just right on average.
            Assert.Equal(frame * 0.1f, ship.Position.X, 0.0001);
        }
    }

    [GameFact]
    public void AKinematicPartStopsAnotherShipAndReportsOtherParts()
    {
        Plate("wall", 2);
        var ship = Ball("ship", Vector3.Zero);
        ship.Velocity = new(0, 0, 2);
        world.Run(2);
        // The wall's face is at 1.99, so a ball of radius 0.5 stops with its centre near 1.49.
        // Unhindered it would reach 4.
        Assert.InRange(ship.Position.Z, 0.5f, 1.55f);
        Assert.Equal("ship.wake ship.start ship.contact:wall", Probe.TakeCalls());

        // The ship leaves first, so that the new part meets nothing but the wall. Both are
        // kinematic and neither moves, yet their overlap must be reported.
        ship.Object.Active = false;
        Plate("part", 2).Add<Probe>();
        world.Run(1);
        Assert.Equal("part.wake part.start part.contact:wall", Probe.TakeCalls());
    }

    [GameFact]
    public void GravityBringsABodyToRestOnAFloor()
    {
        new SceneObject("floor").Add(new BoxCollider { Size = new(9, 1, 9) });
        var ball = Ball("ball", new(0, 3, 0));
        (ball.UseGravity, Physics.Gravity) = (true, new(0, -9.8f, 0));
        world.Run(4);
        // The floor's top is at 0.5 and the ball's radius is 0.5, so it rests at 1.
        Assert.Equal(1, ball.Position.Y, 0.05);
    }

    [GameFact]
    public void CastsHitTriggersHeedMasksAndSkipWhatTheyStartIn()
    {
        Ball("own", Vector3.Zero);
        Ball("shield", new(0, 0, 50), 1, isTrigger: true).Object.Layer = Layer.Named("Shield");
        Plate("plate", 60);

        // The ray starts inside "own", which it must skip. It meets the shield, a trigger of
        // radius 1, at 50 - 1 = 49.
        Assert.True(Physics.RayCast(Vector3.Zero, Vector3.Forward, 100, LayerMask.All, out var hit));
        Assert.Equal("shield", hit.Object.Name);
        Assert.Equal(49, hit.Distance, 0.01);
        Assert.Equal(-1, hit.Normal.Z, 0.01);
        Assert.True(Physics.RayCast(Vector3.Zero, Vector3.Forward, 100, Layer.Default, out hit));
        // The mask leaves out the shield, so the ray goes on to the plate's face at 60 - 0.01.
        Assert.Equal(59.99, hit.Point.Z, 0.01);
        Assert.False(Physics.RayCast(Vector3.Zero, Vector3.Forward, 48, LayerMask.All, out _));
        // At x 1.4 a thin ray passes both the shield and the plate, which end at 1. A sphere of
        // radius 0.5 reaches in to 0.9 and so touches the plate's edge at 1.
        Assert.False(Physics.RayCast(new(1.4f, 0, 0), Vector3.Forward, 100, LayerMask.All, out _));
        Assert.True(Physics.SphereCast(new(1.4f, 0, 0), 0.5f, Vector3.Forward, 100, Layer.Default, out hit));
        Assert.Equal(1, hit.Point.X, 0.01);
        // The flat cast ignores depth: the shield counts although it is at z 50, and its edge is 5
        // - 1 = 4 away.
        Assert.True(Physics.RayCast2D(new(-5, 0), Vector2.UnitX, 10, Layer.Named("Shield"), out hit));
        Assert.Equal(4, hit.Distance, 0.01);
    }

    [GameFact]
    public void ThePointerPressesTheColliderUnderIt()
    {
        new SceneObject("camera").Add<Camera>();
        Ball("left", new(-2, 0, 5));
        Ball("middle", new(0, 0, 5));
        world.Step();
        Probe.TakeCalls();
        world.Host.Input.MovePointer(new(Screen.Width / 2, Screen.Height / 2));
        world.Host.Input.Tap(Key.Mouse0);
        // The extra frames show that one tap gives one press, on the ball at the centre of the
        // screen and not on its neighbour.
        world.Step(3);
        Assert.Equal("middle.pressed", Probe.TakeCalls());
    }
}
