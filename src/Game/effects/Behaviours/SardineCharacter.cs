/*
 * Turns steering calls into pushes on the rigid body and matching animator values. The turn
 * methods and MoveForward give one impulse a call, while Move is for steady steering. OnStart must
 * run first, as it finds the body and the animator that they use.
 */
namespace Orvane.Game;

/// <summary>Makes a fish model swim, by forces on its body and values of its animator.</summary>
public sealed class SardineCharacter : Script
{
    public Animator sardineAnimator = null!;
    public RigidBody sardineRigid = null!;
    public float turnSpeed = 5, forwardSpeed = 5;

    protected override void OnStart()
    {
        (sardineAnimator, sardineRigid) = (Require<Animator>(), Require<RigidBody>());
        setForwardSpeed(forwardSpeed);
    }

    public void TurnLeft() => Flick(-Transform.Up, "TurnLeft");

    public void TurnRight() => Flick(Transform.Up, "TurnRight");

    public void TurnUp() => Flick(-Transform.Right);

    public void TurnDown() => Flick(Transform.Right);

    public void MoveForward()
    {
        sardineRigid.AddForce(Transform.Forward * forwardSpeed, Push.Impulse);
        sardineAnimator.SetTrigger("MoveForward");
    }

    /// <summary>
    /// Changes the animation alone; the forces go on using the forwardSpeed field.
    /// </summary>
    public void setForwardSpeed(float f) => sardineAnimator.SetFloat("Forward", f);

    public void Move(float v, float h)
    {
        // A positive v pitches the same way as TurnDown, so Up takes its negative.
        sardineAnimator.SetFloat("Up", -v);
        sardineAnimator.SetFloat("Turn", h);
        // Not scaled by v or h, so the fish is driven forward even when both are zero.
        sardineRigid.AddForce(Transform.Forward * forwardSpeed);
        sardineRigid.AddTorque((Transform.Right * v + Transform.Up * h) * turnSpeed);
    }

    void Flick(Vector3 axis, string? trigger = null)
    {
        sardineRigid.AddTorque(axis * turnSpeed, Push.Impulse);
        if (trigger != null)
            sardineAnimator.SetTrigger(trigger);
    }
}
