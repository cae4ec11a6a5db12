namespace Orvane.Game;

/// <summary>A screen button: made by <c>ClassTool.Button</c>, or placed in a scene and read by its screen.</summary>
public partial class SButton : Script
{
    const float SecondsToVanish = 0.3f;

    /// <summary>Keys that press it while they are held.</summary>
    public Key key, key2;

    /// <summary>An input button that does the same.</summary>
    public string keyName = "";

    /// <summary>Pressed on the pad's behalf; the next <c>ClassTool.Button</c> call takes it.</summary>
    public bool OhPush;

    /// <summary>A locked button is inert, without looking so.</summary>
    public bool unlock = true;

    /// <summary>It is being removed.</summary>
    public bool lostLock;

    /// <summary>Seconds since <c>ClassTool.Button</c> last drew it.</summary>
    public float losttime;

    /// <summary>A number of its screen's choosing, such as a tab's index.</summary>
    public int tmp;

    public SpriteRenderer? sr;

    [KeptOnPurpose("Whether the button is unlocked, for a screen that gates one behind progress.")]
    public bool Unlock { get => unlock; set => unlock = value; }

    /// <summary>In pixels from the top left.</summary>
    public Vector3 ScreenPos { set => Position = ClassTool.ButtonPos(value); }

    /// <summary>A press that began in the frame of its making, or before, is older than the button.</summary>
    int madeInFrame;

    protected override void OnWake() => (sr, madeInFrame) = (Get<SpriteRenderer>(), Time.Frame);

    protected override void OnStart()
    {
        if (sprite != null)
            SpriteImage = sprite;
        SetKeyInfo();
        if (textView != "")
            Text = textView;
        if (!ClassTool.IsJapanese && EnText != "")
            Text = EnText;
        SetScreenLimmit();
        Transform.LocalScale = ClassTool.buttonScale;
    }

    public void Lost()
    {
        lostLock = true;
        keyInfo.OrNull()?.Destroy();
        Object.DestroyAfter(SecondsToVanish);
    }
}
