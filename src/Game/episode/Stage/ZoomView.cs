namespace Orvane.Game;

/// <summary>While it is on, the world camera is the zoom camera: it keeps its eyes on the zoom target, wherever it is put.</summary>
public sealed class ZoomView : Script
{
    protected override void OnLateFrame() => Transform.LookAt(KivGUIController.zoomTgt!.Transform.Position);
}
