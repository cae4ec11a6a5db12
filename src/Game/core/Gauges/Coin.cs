/*
 * Moves a token in two phases, both timed by getTime in OnLateFrame. Physics carries the toss for
 * two seconds, then the position is eased towards a point fixed on the screen. SetItem pushes the
 * body that OnWake fetched, and WaitAndOver ends the token once it is run as a routine.
 */
namespace Orvane.Game;

/// <summary>A token that is tossed up and then glides to the lower right of the screen.</summary>
public sealed class Coin : Script
{
    const float FlyingUntil = 2, GlidingUntil = 4, Lifetime = 13;

    static readonly Quaternion adjustEuler = Quaternion.Euler(90, 180, 0);
    static readonly Vector3 Purse = new(Screen.Width - Screen.Width / 5, Screen.Width / 20, 0.3f);

    /// <summary>The face of each kind of item.</summary>
    public Texture[] tx = [];

    RigidBody rigidbody = null!;
    float getTime;

    protected override void OnWake() => rigidbody = Require<RigidBody>();

    public void SetItem(int r)
    {
        Require<Renderer>().Material.Texture = tx[r];
        rigidbody.AddForce(new(Dice.Range(-50, 50), Dice.Range(50, 250), Dice.Range(-50, 50)));
    }

    public IEnumerable<Wait> WaitAndOver()
    {
        yield return Wait.Seconds(Lifetime);
        Object.Destroy();
    }

    protected override void OnLateFrame()
    {
        var camera = SceneRig.mainCamera;
        Transform.Rotation = camera.Transform.Rotation * adjustEuler;
        getTime += Time.Delta;
        if (getTime <= FlyingUntil)
            return;
        // From here the script alone moves the token; forces would pull against the glide.
        rigidbody.IsKinematic = true;
        // At 60 frames a second the glide covers about a sixth of the remaining way each frame.
        // After four seconds the factor is 1, which pins the token to its point even while the
        // camera moves.
        Position = Vector3.Lerp(Position, camera.ScreenToWorld(Purse), getTime > GlidingUntil ? 1 : 10 * Time.Delta);
    }
}
