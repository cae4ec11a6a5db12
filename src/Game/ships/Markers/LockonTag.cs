namespace Orvane.Game;

/// <summary>The name and distance tag on a loose object, such as a wreck.</summary>
public sealed class LockonTag : Script
{
    public SceneObject? master;
    public string masterName = "";
    public Label? tm;

    DistanceCaption caption;

    protected override void OnFrame()
    {
        if (!master.Exists())
        {
            Object.Destroy();
            return;
        }
        var point = master.Transform.Position;
        Position = SceneRig.WorldToUi(point);
        tm?.Text = caption.For(masterName, "", Vector3.Distance(SceneRig.zoomCamera.Transform.Position, point));
    }
}
