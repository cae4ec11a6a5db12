namespace Orvane.Game;

/// <summary>Message: a text that a player left in space. It shows when the camera is near, and faces it.</summary>
public sealed class Dengon : Script
{
    const float ReadingDistance = 15;
    const float WindowScale = 0.1192662f;

    public Label tm = null!;

    /// <summary>A second copy of the text, behind it.</summary>
    public Label? backTm;

    public Renderer mr = null!;

    /// <summary>Takes effect only in Japanese.</summary>
    public string TextJp
    {
        set => ShowIf(ClassTool.IsJapanese, value);
    }

    /// <summary>Takes effect in every other language.</summary>
    public string Text
    {
        get => tm.Text;
        set => ShowIf(!ClassTool.IsJapanese, value);
    }

    public Color Color
    {
        set => tm.Color = value;
    }

    /// <summary>Puts it at the operator window's place, whatever the value.</summary>
    public Vector2 ScreenPos
    {
        set => Position = new Vector3(-3.20217f, 2.17f, 0);
    }

    public void MoveUp() => Rise(1);

    public void MoveDown() => Rise(-1);

    public void WindowOpen()
    {
        Transform.LocalScale = new Vector3(WindowScale, 0, WindowScale);
        Tween.Scale(Object, new Vector3(WindowScale), 0.2f).Eased(Ease.OutCubic);
    }

    protected override void OnFrame()
    {
        var camera = SceneRig.zoomCamera;
        mr.Enabled = DistanceTo(camera) < ReadingDistance;
        backTm?.Enabled = mr.Enabled;
        if (mr.Enabled)
            Transform.Rotation = camera.Transform.Rotation;
    }

    void Rise(float height) => Tween.Move(Object, 0.7f, y: Position.Y + height).Eased(Ease.OutCubic);

    void ShowIf(bool isInLanguage, string text)
    {
        if (!isInLanguage)
            return;
        tm.Text = text;
        backTm?.Text = text;
    }
}
