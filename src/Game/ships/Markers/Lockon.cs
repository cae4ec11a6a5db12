namespace Orvane.Game;

/// <summary>A named marker on the UI layer that follows a body, or a plain object.</summary>
public sealed class Lockon : Script
{
    /// <summary>Markers without an entrance show only this near the camera.</summary>
    const float NearRange = 4;

    static readonly Vector3 OffScreen = new(888, 9, 0);
    static readonly Vector2 ScreenBox = new(5, 2.5f);

    /// <summary>Whether it zooms and fades in.</summary>
    public bool effect;
    public Enemy? master;
    public Label? tm;
    public string myName = "", myNameEn = "";

    /// <summary>Light years: whether the distance from the player's ship is written under the name.</summary>
    public bool kounen;

    /// <summary>The sprite that fades in.</summary>
    public SceneObject? anm;

    /// <summary>Whether it stays at the edge of the screen when its body is beyond it.</summary>
    public bool screenIn = true;

    public SceneObject? arrow;
    public SpriteRenderer? srenderer;

    /// <summary>Followed when there is no living master.</summary>
    public SceneObject? obj;

    /// <summary>The part of the marker that makes way for the player's own lock mark.</summary>
    public SceneObject? lockonClearObj;

    DistanceCaption caption;

    string Name => ClassTool.JpEn(myName, myNameEn);

    protected override void OnStart()
    {
        srenderer = Get<SpriteRenderer>();
        if (!effect)
            return;
        Transform.LocalScale = new(14, 14, 7);
        Tween.Scale(Object, new(0.7f), 0.4f);
        anm ??= Object;
        SetValue(0);
        Tween.Value(Object, 0.2f, 1, 1, SetValue);
    }

    public void SetValue(float alpha) => anm?.Get<SpriteRenderer>()?.Color = Color.White.WithAlpha(alpha);

    protected override void OnLateFrame()
    {
        if (master.Exists() && master.Life >= 1 && !master.deadFlag)
            Follow(master);
        else if (obj.Exists())
        {
            tm?.Text = Name;
            Position = SceneRig.WorldToUi(obj.Transform.Position);
        }
        else
            Object.Destroy();
    }

    void Follow(Enemy body)
    {
        WriteLabel(body);
        if (!body.TurretMakePoint.Exists())
        {
            Position = OffScreen;
            return;
        }
        var anchor = body.TurretMakePoint.Position;
        if (!effect)
            FadeWithDistance(anchor);
        var point = SceneRig.WorldToUi(anchor);
        Position = screenIn ? KeepOnScreen(point) : point;
    }

    void WriteLabel(Enemy body)
    {
        var player = View.centerEnemy.OrNull();
        bool showsDistance = kounen && player?.target.OrNull() is { } aimedAt && (aimedAt as Enemy)?.parentEnemy != body;
        tm?.Text = showsDistance ? caption.For(Name, "\n", player!.DistanceTo(body)) : Name;
        lockonClearObj?.Active = !kounen || showsDistance || View.instance.OrNull()?.targetLockFlag != true;
    }

    void FadeWithDistance(Vector3 anchor)
    {
        float distance = Vector3.Distance(anchor, SceneRig.mainCamera.Position);
        float alpha = distance < NearRange ? 1 : NearRange - distance;
        srenderer?.Enabled = alpha >= 0;
        srenderer?.Color = Color.White.WithAlpha(alpha);
    }

    Vector3 KeepOnScreen(Vector3 point)
    {
        // What is behind the camera projects mirrored and out of sight. Its marker belongs at the bottom edge, on the side to turn to.
        if (point.Z < SceneRig.uiCamera.Position.Z)
            point = new(-point.X, -2 * ScreenBox.Y, 0);
        var kept = Vector2.Clamp(point.XY, -ScreenBox, ScreenBox).WithZ(point.Z);
        if (arrow == null)
            return kept;
        arrow.Active = (kept - point).LengthSquared() >= 1e-10f;
        Transform.LocalScale = new(arrow.Active ? 0.5f : 1);
        if (arrow.Active)
            (arrow.Transform.Position, arrow.Transform.Rotation) = (Position, Quaternion.Looking(Vector3.Forward, kept - point));
        return kept;
    }
}
