namespace Orvane.Game;

/// <summary>Trails a target from behind and above, easing into its turns and climbs.</summary>
public sealed class csCameraSmoothMove : Script
{
    public SceneObject? Target;

    /// <summary>Without a target, it takes up the first object with this tag.</summary>
    public string Tag = "";

    public float Distance = 10, height = 5;
    public float heightDamping = 2, rotationDamping = 3;

    protected override void OnLateFrame()
    {
        Target = Target.OrNull() ?? Scene.FirstWithTag(Tag);
        if (Target?.Transform is not { } followed)
            return;
        float yaw = Maths.LerpAngle(Transform.EulerAngles.Y, followed.EulerAngles.Y, rotationDamping * Time.Delta);
        float level = Maths.Lerp(Position.Y, followed.Position.Y + height, heightDamping * Time.Delta);
        Position = (followed.Position - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * Distance).WithY(level);
        Transform.LookAt(followed.Position);
    }
}
