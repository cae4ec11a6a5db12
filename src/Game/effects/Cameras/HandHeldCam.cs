namespace Orvane.Game;

/// <summary>Turns its camera towards a target, a little late and a little unsteadily, as a hand would.</summary>
public sealed class HandHeldCam : Script
{
    public Transform? target;

    /// <summary>The seconds by which it trails the target; 0 follows at once.</summary>
    public float followSpeed = 0.2f;

    /// <summary>How fast the hand wanders; 0 holds it where it is.</summary>
    public float swaySpeed = 1;

    /// <summary>The widest sway, as a share of the field of view, so that a zoomed picture shakes no more than a wide one.</summary>
    public float swayAmount = 0.018f;

    /// <summary>Off when the script that places the camera calls <see cref="Aim"/> itself, once the camera is in place.</summary>
    public bool aimsItself = true;

    Vector2 aim, aimVelocity, sway;
    float swayTime;

    public void Aim()
    {
        if (!target.Exists() || (target.Position - Position).LengthSquared() < 1e-8f)
            return;

        // Others turn the camera too, so the rig goes on from where it really points.
        aim = Transform.EulerAngles.XY - sway;
        var wanted = Rotations.Looking(target.Position - Position).EulerAngles;
        aim = new(Follow(aim.X, wanted.X, ref aimVelocity.X), Follow(aim.Y, wanted.Y, ref aimVelocity.Y));

        swayTime += Time.Delta * swaySpeed * 0.5f;
        float widest = swayAmount * (Get<Camera>()?.FieldOfView ?? 0);
        sway = new Vector2(Maths.Noise(swayTime, 0) - 0.5f, Maths.Noise(7, swayTime) - 0.5f) * 2 * widest;
        Transform.EulerAngles = (aim + sway).WithZ(0);
    }

    protected override void OnLateFrame()
    {
        if (aimsItself)
            Aim();
    }

    float Follow(float angle, float wanted, ref float velocity)
    {
        if (followSpeed > 0)
            return Maths.SmoothDamp(angle, angle + Maths.DeltaAngle(angle, wanted), ref velocity, followSpeed, Time.RealDelta);
        velocity = 0;
        return wanted;
    }
}
