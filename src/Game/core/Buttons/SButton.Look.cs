namespace Orvane.Game;

public partial class SButton
{
    const float DisabledCaptionShade = 0.8f;

    static readonly Vector3 GlyphOffset = new(0.25f, -0.16f, 0);
    static readonly Vector3 PowerMaskOffset = new(0, -0.24f, 0);

    /// <summary>Sprites of the sheet "ui" for the pressed, released and disabled looks. An empty name changes nothing.</summary>
    public string onButton = "", offButton = "", enButton = "";

    /// <summary>A picture that waits for the button's start.</summary>
    public Sprite? sprite;

    public bool enable = true;

    /// <summary>What <see cref="Visible"/> was last given. The pad menu does not leave a hidden button.</summary>
    public bool visible;

    /// <summary>The backdrop, the key glyph and the power bar.</summary>
    public SceneObject? bg, keyInfo, maskObj;

    /// <summary>Whether the glyph, or its absence, was decided in pad mode.</summary>
    bool glyphInPadMode;

    SpriteMask? sm;
    SpriteRenderer? copySr;

    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            ShowFace(value);
            bg.OrNull()?.Active = value;
        }
    }

    /// <summary>A disabled button is greyed out and cannot be pressed.</summary>
    public bool Enable
    {
        get => enable;
        set
        {
            if (enable == value)
                return;
            enable = value;
            Image = value ? offButton : enButton;
            sr?.Color = value ? Color.White : Color.Gray;
            TintBackdrop();
            tm.OrNull()?.Color = value ? tmColor : tmColor * DisabledCaptionShade;
            push = onereceive = flagPush = false;
        }
    }

    public Sprite SpriteImage
    {
        set
        {
            if (sr == null)
                sprite = value;
            else
                sr.Sprite = value;
        }
    }

    /// <summary>The name of a sprite in the sheet "ui".</summary>
    public string Image
    {
        set
        {
            if (value != "" && ClassTool.Load("ui", value) is { } found)
                SpriteImage = found;
        }
    }

    public Color ButtonColor
    {
        get => sr?.Color ?? Color.Red;
        set
        {
            sr?.Color = value;
            copySr?.Color = value;
        }
    }

    /// <summary>Only the first backdrop that a button is given counts.</summary>
    static readonly Color DisabledBackdrop = new(0.4f, 0.4f, 0.4f, 0.6f);

    public Sprite ButtonBg { set => bg ??= AddBackdrop("ButtonBg", value); }

    public Sprite ButtonBlinkBg { set => bg ??= AddBackdrop("ButtonBlinkBg", value); }

    /// <summary>Lights the button from the bottom up, from 0 to 1.</summary>
    public float Power { set => (sm ??= AddPowerBar()).Transform.LocalScale = new(1, value, 1); }

    /// <summary>In pad mode, shows the key that presses it.</summary>
    public void SetKeyInfo()
    {
        keyInfo.OrNull()?.Destroy();
        keyInfo = null;
        string glyph = key2 != Key.None ? key2 + "x" : keyName;
        glyphInPadMode = GlobalParam.GetInstance().padMode;
        if (!glyphInPadMode || glyph == "")
            return;
        Log.Info((key2 != Key.None ? "key2.ToString()" : "keyName ") + glyph);
        // Assigned key names come from the save, and may be anything.
        if (!Resources.Has(glyph))
            return;
        keyInfo = Attach(glyph, GlyphOffset, layersAbove: 2);
        keyInfo.Active = sr is { Enabled: true };
    }

    /// <summary>The stick and the arrow keys enter pad mode and the mouse leaves it: the glyph comes and goes with it.</summary>
    protected override void OnLateFrame()
    {
        if (glyphInPadMode != GlobalParam.GetInstance().padMode && (key2 != Key.None || keyName != "") && !lostLock)
            SetKeyInfo();
    }

    /// <summary>The picture and all that is drawn on it.</summary>
    internal void ShowFace(bool shown)
    {
        sr?.Enabled = shown;
        tm.OrNull()?.Enabled = shown;
        keyInfo.OrNull()?.Active = shown;
        maskObj.OrNull()?.Active = shown;
    }

    SceneObject AddBackdrop(string template, Sprite picture)
    {
        bg = Attach(template, Vector3.Zero, layersAbove: -1);
        bg.Require<SpriteRenderer>().Sprite = picture;
        TintBackdrop();
        return bg;
    }

    /// <summary>A bright frame round a greyed picture would still look ready, so the backdrop greys with it.</summary>
    void TintBackdrop()
    {
        foreach (var backdrop in bg.OrNull()?.AllInTree<SpriteRenderer>(includeInactive: true) ?? [])
            backdrop.Color = enable ? Color.White : DisabledBackdrop;
    }

    SpriteMask AddPowerBar()
    {
        var face = Require<SpriteRenderer>();
        maskObj = Attach("PowerBar", Vector3.Zero, layersAbove: 0);
        copySr = maskObj.Require<SpriteRenderer>();
        (copySr.Sprite, copySr.Color) = (face.Sprite, face.Color);
        face.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        var mask = maskObj.GetInTree<SpriteMask>()!;
        mask.Transform.LocalPosition = PowerMaskOffset;
        return face.Mask = copySr.Mask = mask;
    }

    SceneObject Attach(string template, Vector3 offset, int layersAbove)
    {
        var part = Resources.Template(template).CopyUnder(Transform);
        part.Transform.LocalPosition = offset;
        SortWithFace(part.Require<Renderer>(), layersAbove);
        return part;
    }

    void SortWithFace(Renderer part, int layersAbove)
    {
        if (Get<SpriteRenderer>() is { } face)
            (part.SortingLayer, part.SortingOrder) = (face.SortingLayer, face.SortingOrder + layersAbove);
    }
}
