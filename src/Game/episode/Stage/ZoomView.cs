namespace Orvane.Game;

/// <summary>While it is on, the world camera is the zoom camera: it swings round the zoom target, from above.</summary>
public sealed class ZoomView : Script
{
    const float Height = 1.1f, Distance = 1.9f, DegreesPerSecond = 55;

    protected override void OnLateFrame()
    {
        var subject = KivGUIController.zoomTgt!.Transform.Position;
        var away = (Position - subject).WithY(0);
        Position = subject + away.Normalized * MathF.Max(away.Length(), Distance) + Vector3.Up * Height;
        Transform.RotateAround(subject, Vector3.Up, DegreesPerSecond * Time.Delta);
        Transform.LookAt(subject);
    }
}
