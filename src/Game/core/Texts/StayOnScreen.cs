namespace Orvane.Game;

/// <summary>Moves a caption or a bubble sideways by as much as it would stick out of the screen, while its parent is on it.</summary>
public sealed class StayOnScreen : Script
{
    /// <summary>In UI units.</summary>
    public float margin = 0.04f;

    /// <summary>The present move, in the parent's space.</summary>
    Vector3 shift;

    protected override void OnLateFrame()
    {
        var (camera, parent) = (KivGUIController.uiCamera, Transform.Parent!);
        Transform.LocalPosition -= shift;
        var home = Transform.LocalPosition;
        float halfWidth = camera.HalfSizeAt(0).X;
        float left = camera.Position.X - halfWidth, right = camera.Position.X + halfWidth;
        if (parent.Position.X > left && parent.Position.X < right)
        {
            var text = Require<Label>().Bounds;
            float push = MathF.Max(left + margin - text.Min.X, 0) + MathF.Min(right - margin - text.Max.X, 0);
            if (push != 0)
                Position += Vector3.Right * push;
        }
        shift = Transform.LocalPosition - home;
    }
}
