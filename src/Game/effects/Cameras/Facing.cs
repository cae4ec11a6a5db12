namespace Orvane.Game;

/// <summary>Turns with the world camera, for a camera whose sky lies on its back.</summary>
public sealed class SkyCamera : Script
{
    protected override void OnFrame() => Transform.Rotation = Quaternion.Euler(90, 0, 0) * SceneRig.zoomCamera.Transform.Rotation;
}

/// <summary>Keeps a flat thing facing the world camera.</summary>
public sealed class BillBoard2 : Script
{
    /// <summary>As it stands, this suits a panel that looks up.</summary>
    public Quaternion adjustEuler = Quaternion.Euler(90, 180, 0);

    protected override void OnFrame() => Transform.Rotation = SceneRig.zoomCamera.Transform.Rotation * adjustEuler;
}
