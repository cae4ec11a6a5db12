using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>
/// A one-line text field centred on its object, with its own box. A click gives it the keyboard; a click elsewhere,
/// Return, Escape or being hidden gives the keyboard back.
/// </summary>
public sealed class TextInput : FlatRenderer
{
    readonly LineEditor editor = new() { MaxLength = 30 };

    /// <summary>In pixels. The letters' size follows the height.</summary>
    public Vector2 Size = new(400, 48);

    /// <summary>Shown faintly while the field is empty and idle.</summary>
    public string Hint = "";

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set => editor.Text = value ?? "";
    }

    /// <summary>Limits typing and pasting.</summary>
    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    /// <summary>Only a field that is shown can have it.</summary>
    public bool HasFocus
    {
        get => editor.HasFocus;
        set => editor.HasFocus = value && IsRunning;
    }

    protected override Rect PixelArea => Rect.Around(Vector2.Zero, Size);

    protected override void Paint(List<FlatQuad> quads) => editor.Paint(quads, PixelArea, Hint);

    protected override void OnEnable()
    {
        base.OnEnable();
        World.FrameBegan += ReadInput;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.FrameBegan -= ReadInput;
        HasFocus = false;
    }

    void ReadInput()
    {
        if (FrontCamera() is not { } camera)
            return;
        var pointer = camera.ScreenToWorld(Input.Pointer.WithZ(camera.WorldToScreen(Position).Z));
        editor.ReadInput(PixelArea, Transform.PointToLocal(pointer).XY * Sprite.ScreenPixelsPerUnit);
    }

    Camera? FrontCamera()
    {
        Camera? front = null;
        foreach (var camera in Stage.Cameras)
        {
            if (camera.Target == null && camera.LayerMask.Has(Object.Layer) && (front == null || camera.Depth >= front.Depth))
                front = camera;
        }
        return front;
    }
}
