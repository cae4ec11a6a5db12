namespace Orvane.Game;

/// <summary>A row of a list: it reports presses, can be dragged, and keeps a 3D model under itself.</summary>
public sealed partial class MoveButton : Script
{
    /// <summary>Models are as far from the world camera as this UI depth is from the UI camera.</summary>
    public const float ModelDepth = -47.6f;

    /// <summary>How far a part without a function lies below the others in z.</summary>
    public const float PlainHullLift = 0.2f;

    /// <summary>The part that follows the row, and one that it only holds for its screen.</summary>
    public Enemy? obj, obj3;

    /// <summary>Anything else that follows the row.</summary>
    public SceneObject? obj2;

    /// <summary>For the screen's use: the row's first scale, and the marker of a chosen row.</summary>
    public Vector3 OrgScale;
    public SceneObject? onFlag;

    /// <summary>A key glyph, shown while the row can be pressed.</summary>
    public SceneObject? keyInfo;

    /// <summary>The caption.</summary>
    public Label? tm;

    public bool enable = true, visible = true;
    public SpriteRenderer? sr;

    /// <summary>The row takes input only while this is on.</summary>
    public Renderer? rendererL;

    public Camera mainCamera = null!, uiCamera = null!;

    [KeptOnPurpose("The pad menu's first linked part, for scene data to set.")]
    public Enemy? Obj { get => obj; set => obj = value; }
    [KeptOnPurpose("The pad menu's linked object, for scene data to set.")]
    public SceneObject? Obj2 { get => obj2; set => obj2 = value; }
    [KeptOnPurpose("The pad menu's second linked part, for scene data to set.")]
    public Enemy? Obj3 { get => obj3; set => obj3 = value; }

    public Sprite? SpriteImage { set => Get<SpriteRenderer>()?.Sprite = value; }

    /// <summary>The name of a sprite in the sheet "ui".</summary>
    public string Image { set => SpriteImage = ClassTool.Load("ui", value); }

    public string Text { get => tm?.Text ?? ""; set => tm?.Text = value; }
    public Color TextColor { set => tm?.Color = value; }
    public Color ButtonColor { get => sr?.Color ?? Color.White; set => sr?.Color = value; }

    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            sr?.Enabled = value;
        }
    }

    public bool Enable
    {
        get => enable;
        set
        {
            if (enable == value)
                return;
            enable = value;
            if (sr == null)
                Push = false;
            else
                (flagPush, sr.Color) = (false, value ? Color.White : Color.Gray);
        }
    }

    Vector2 Size => rendererL?.Bounds.Size.XY ?? Vector2.Zero;

    protected override void OnWake()
    {
        (sr, rendererL) = (Get<SpriteRenderer>(), Get<SpriteRenderer>() ?? Get<Renderer>());
        (mainCamera, uiCamera) = (SceneRig.FindCamera("Camera"), SceneRig.FindCamera("UICamera"));
        lrenderer ??= Get<LineRenderer>();
        SetScreenLimmit();
    }

    protected override void OnFrame()
    {
        ReadInput();
        CarryModels();
        DrawLine();
    }

    void CarryModels()
    {
        if (!obj.Exists() && !obj2.Exists())
            return;
        var under = uiCamera.WorldToViewport(Position.WithZ(ModelDepth));
        if (obj.Exists())
        {
            float lift = obj.attackPattern == ATTACK_PATTERN.None ? PlainHullLift : 0;
            obj.Position = mainCamera.ViewportToWorld(under) - new Vector3(0, 0, lift);
        }
        obj2.OrNull()?.Transform.Position = mainCamera.ViewportToWorld(under);
    }
}
