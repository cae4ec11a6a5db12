namespace Orvane.Game;

/// <summary>The plain follow rig. It only keeps its distance: the camera is turned by whoever it follows.</summary>
public class _CameraLoop : Script
{
    const float DropSeconds = 1, DropHeight = 0.2f;
    const float Distance = 0.09f, ViewDistance = 0.05f;

    /// <summary>The camera follows no lower than this, to stay clear of the ground.</summary>
    const float LowestHeight = 0.4f;

    /// <summary>The first one is followed.</summary>
    public SceneObject[] target = [];

    public float time;
    public Camera mainCamera = null!;

    /// <summary>Stays close, and leaves out the opening drop.</summary>
    public bool ViewMode;

    Vector3 Followed => target[0].Transform.Position;

    protected Vector3 Forward => mainCamera.Transform.Forward;

    protected override void OnStart() => (time, mainCamera) = (0.01f, SceneRig.FindCamera("Camera"));

    protected override void OnLateFrame()
    {
        if (ViewMode)
        {
            mainCamera.Position = Behind(ViewDistance);
            return;
        }
        time += Time.Delta;
        if (time < DropSeconds)
            DropIn();
        else
            mainCamera.Position = ChasePosition();
    }

    protected virtual Vector3 ChasePosition() => Behind(Distance);

    void DropIn()
    {
        mainCamera.Position = Followed + Vector3.Up * (DropHeight / time);
        mainCamera.Transform.LookAt(Followed);
    }

    Vector3 Behind(float distance) => Followed.WithY(MathF.Max(Followed.Y, LowestHeight)) - Forward * distance;
}

/// <summary>The episode's follow rig, which draws back and up for the boss.</summary>
public sealed class CameraLoop : _CameraLoop
{
    const float BossDistance = 0.12f, BossHeight = 0.06f;

    protected override Vector3 ChasePosition() => KivGUIController.bossIn && SceneRig.player.OrNull() is { } player
        ? player.Position - Forward * BossDistance + Vector3.Up * BossHeight
        : base.ChasePosition();
}
