namespace Orvane.Game;

// Each frame a screen calls UpdateButton once, then Button for every control that it shows. A control is known by its texture.
public static partial class ClassTool
{
    public const int ButtonOrder = 40;

    /// <summary>A button that has not been drawn for longer, in seconds, is removed.</summary>
    const float StaleAfter = 0.02f;

    /// <summary>The title swaps the two for a player who starts with the cancel button.</summary>
    public static Key Ok = Key.Pad0, Cancel = Key.Pad1;

    /// <summary>A message window is open: all buttons but a dialog's are hidden.</summary>
    public static bool MessageFlag;

    /// <summary>While this is false, only a dialog's buttons are drawn at all.</summary>
    public static bool ButtonVisible = true;

    public static Vector3 buttonScale = Vector3.One;

    public static readonly OrderedDictionary<Texture, SButton> buttonList = [];

    static bool isTakingPicture;

    /// <summary>Shows a button and answers true on the frame that it is pressed. Its place and keys are those of the first call.</summary>
    /// <param name="x">In pixels from the left.</param>
    /// <param name="y">In pixels from the top.</param>
    /// <param name="width">Not read, like the height: a button is as large as its picture.</param>
    /// <param name="dialogflag">It belongs to a message window, and so works while one is open.</param>
    /// <param name="kc2">The key whose glyph is shown in pad mode.</param>
    /// <param name="keyName">One of <see cref="Btn"/>.</param>
    public static bool Button(float x, float y, [KeptOnPurpose("Screens say how large a button is; its picture decides.")] float width,
        [KeptOnPurpose("Screens say how large a button is; its picture decides.")] float height, Texture? tx, Key kc, bool dialogflag, string? text, string? textEn, Key kc2 = Key.None, string keyName = "")
    {
        if (FadeFlag || !(ButtonVisible || dialogflag) || tx == null)
            return false;
        if (!buttonList.TryGetValue(tx, out var button))
            buttonList[tx] = button = MakeButton(ButtonPos(x, y), tx, new SButton { key = kc, key2 = kc2, keyName = keyName });
        if (!button.Exists())
            return false;

        button.Text = IsJapanese ? text : textEn;
        button.Visible = (!MessageFlag || dialogflag) && !isTakingPicture;
        button.losttime = 0;
        if (!button.OnePush && !button.OhPush)
            return false;
        button.OhPush = false;
        ButtonEffect(x, y);
        return true;
    }

    public static bool Button(float x, float y, float width, float height, Texture? tx, Key kc, string? text = null, string? textEn = null) =>
        Button(x, y, width, height, tx, kc, dialogflag: false, text, textEn);

    public static bool Button(float x, float y, float width, float height, Texture? tx, string? text = null, string? textEn = null) =>
        Button(x, y, width, height, tx, Key.None, text, textEn);

    /// <summary>Ages the buttons, and removes at most one that its screen has stopped drawing.</summary>
    public static void UpdateButton()
    {
        foreach (var (texture, button) in buttonList)
        {
            if (!button.Exists())
                continue;
            if (button.losttime > StaleAfter)
            {
                buttonList.Remove(texture);
                button.Object.Destroy();
                return;
            }
            button.losttime += Time.Delta;
        }
    }

    public static void ClearButton()
    {
        foreach (var button in buttonList.Values)
            button.OrNull()?.Object.Destroy();
        buttonList.Clear();
    }

    /// <summary>Null until the button has been drawn.</summary>
    public static SButton? GetButton(Texture? tx) => tx != null && buttonList.TryGetValue(tx, out var button) ? button.OrNull() : null;

    public static void SetButtonEnabled(bool visible, Texture? tx) => GetButton(tx)?.Enable = visible;

    /// <summary>Shows or hides the picture and caption of every button, those placed in the scene included.</summary>
    public static void SetButtonVisible(bool visible)
    {
        foreach (var button in Scene.WithTag<SButton>(Tags.SButton))
            button.ShowFace(visible);
        foreach (var button in buttonList.Values)
            button.OrNull()?.ShowFace(visible);
    }

    /// <summary>Like <see cref="SetButtonVisible"/>, but the buttons stay hidden although their screen goes on drawing them.</summary>
    public static void HideButtonsForPicture(bool hidden)
    {
        isTakingPicture = hidden;
        SetButtonVisible(!hidden);
    }

    /// <summary>Makes the next <c>Button</c> call for this texture answer true.</summary>
    public static SButton? PushButton(Texture tx)
    {
        var button = GetButton(tx);
        button?.OhPush = true;
        return button;
    }

    public static SButton? SelectButton(Texture tx, SceneObject select)
    {
        var button = GetButton(tx);
        if (button != null)
            select.Transform.Position = button.Position;
        return button;
    }

    /// <summary>The sound and the flash of a press.</summary>
    public static void ButtonEffect(float x, float y, int se = Sfx.Select)
    {
        Se(se);
        Resources.Template("FlashRingFlame03").Copy(ButtonPos(x, y)).DestroyAfter(3);
    }

    /// <summary>A sprite of a sheet, which is a folder of content/art.</summary>
    public static Sprite? Load(string fileName, string spriteName) =>
        Pictures.Sheet(fileName).FirstOrDefault(sprite => sprite.Name == spriteName);

    static SButton MakeButton(Vector3 position, Texture picture, SButton button)
    {
        var holder = new SceneObject("Button") { Layer = Layers.UI, Transform = { Position = position, LocalScale = buttonScale } };
        holder.Add(new SpriteRenderer { Sprite = picture.Sprite, SortingLayer = SortingLayer.Message, SortingOrder = ButtonOrder });
        (button.sridLockFlag, button.addSize) = (true, 0.1f);
        holder.Add(button).SetKeyInfo();
        return button;
    }
}
