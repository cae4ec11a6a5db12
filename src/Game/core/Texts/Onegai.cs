namespace Orvane.Game;

/// <summary>"Please": a hint bubble that blinks into view after a while. Its own sprite is the arrow.</summary>
public sealed class Onegai : Script
{
    public const int TextOrder = 12;

    const int Blinks = 3;

    /// <summary>Seconds before it comes up, and those counted so far.</summary>
    public float startTime = 6, time;

    /// <summary>A press starts the count again, or dismisses the bubble once it is up.</summary>
    public bool keyClaer;

    /// <summary>The English text, with "#" for a line break. The label holds the Japanese one.</summary>
    public string enMsg = "";

    public bool arrowView = true;

    /// <summary>It has begun to appear.</summary>
    public bool flag;

    /// <summary>It is still blinking, and cannot be dismissed.</summary>
    bool clearLock;

    List<Renderer> mr = [];

    public bool ArrowView
    {
        set
        {
            arrowView = value;
            mr = Object.AllInTree<Renderer>();
            if (!value && Get<Renderer>() is { } arrow && mr.Remove(arrow))
                arrow.Enabled = false;
        }
    }

    public string Text { set => Object.GetInTree<Label>()?.Text = value; }

    /// <summary>In pixels from the top left.</summary>
    public Vector3 ScreenPos { set => Position = ClassTool.ButtonPos(value); }

    protected override void OnStart()
    {
        ArrowView = arrowView;
        Show(false);
        if (!ClassTool.IsJapanese)
            Text = enMsg = enMsg.Replace('#', '\n');
    }

    protected override void OnFrame()
    {
        if (keyClaer && (Input.Held(Key.Mouse0) || Input.WentDown(Key.Pad0)))
        {
            time = 0;
            if (!clearLock)
                Show(false);
        }
        if (flag)
            return;
        time += Time.Delta;
        flag = time > startTime;
        if (flag)
            Run(WaitAndOver());
    }

    IEnumerable<Wait> WaitAndOver()
    {
        clearLock = true;
        try
        {
            for (int blink = 0; blink < Blinks; blink++)
            {
                Show(false);
                yield return Wait.Seconds(0.1f + 0.1f * blink);
                Show(true);
                yield return Wait.Seconds(0.5f + 0.1f * blink);
            }
        }
        finally
        {
            // Switched off in the dark half of a blink, it must still be there when it is switched on again.
            Show(true);
            clearLock = false;
        }
    }

    void Show(bool shown)
    {
        foreach (var renderer in mr)
            renderer.Enabled = shown;
    }
}
