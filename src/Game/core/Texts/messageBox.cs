namespace Orvane.Game;

/// <summary>A message window, whose first child is its text. A press turns the page, and after the last page closes it.</summary>
public sealed class messageBox : Script
{
    /// <summary>Presses count only after so many seconds, so that nobody clicks a message away unread.</summary>
    const float ReadingTime = 1;

    /// <summary>What a frame counts for while the game is paused.</summary>
    const float PausedFrame = 0.1f;

    /// <summary>The screen in which the pages' pictures are placed.</summary>
    const int PictureScreenWidth = 853, PictureScreenHeight = 480;

    /// <summary>The window is open.</summary>
    public bool ViewFlag;

    /// <summary>Presses do nothing: the window's owner turns or closes it.</summary>
    public bool Mode;

    /// <summary>The pages of a window in a scene. The Japanese list decides how many there are.</summary>
    public string[] MessageList = [], EnMessageList = [];

    /// <summary>For each page, a resource template to show with it, or the empty text.</summary>
    public string[] ObjList = [];

    /// <summary>Where each picture goes, from the lower left.</summary>
    public int[] XList = [], YList = [];

    /// <summary>The current page.</summary>
    public int count;

    /// <summary>Seconds since the window started.</summary>
    public float keyLock;

    /// <summary>A press has been seen; the page turns when it ends.</summary>
    bool push;

    /// <summary>That press was under way before the window started.</summary>
    bool pushLock;

    SceneObject? oldObj;

    /// <summary>The Japanese text. "[r]" is a line break.</summary>
    public string Message { set => Show(value, isInUse: ClassTool.IsJapanese); }

    public string EnMessage { set => Show(value, isInUse: !ClassTool.IsJapanese); }

    bool IsPressed => keyLock > ReadingTime && (ClassTool.pushMouse || Input.WentDown(Key.Pad0) || Input.WentDown(Key.Pad1));

    /// <summary>Opens a one-page window at a UI point.</summary>
    public static messageBox Open(string jp, string en, Vector3 position = default)
    {
        var window = Resources.Load<messageBox>("messageBox").Copy(position);
        (window.Message, window.EnMessage) = (jp, en);
        return window;
    }

    protected override void OnStart()
    {
        SetDrawn(false);
        ShowPage();
        pushLock = IsPressed;
    }

    protected override void OnFrame()
    {
        SetDrawn(true);
        if (Mode)
            return;
        if (IsPressed)
        {
            push = true;
            Time.Scale = 1;
        }
        else
        {
            if (push && !pushLock)
                NextMessage();
            pushLock = false;
        }
        keyLock += Time.Scale == 0 ? PausedFrame : Time.Delta;
    }

    public void NextMessage()
    {
        count++;
        push = false;
        oldObj.OrNull()?.Destroy();
        if (count < MessageList.Length)
            ShowPage();
        else
            Object.Active = ViewFlag = ClassTool.MessageFlag = false;
    }

    public void SetObj(string obj, int x, int y)
    {
        if (obj == "")
            return;
        var pixel = new Vector3(x * Screen.Width / PictureScreenWidth, y * Screen.Height / PictureScreenHeight, 10);
        oldObj = Resources.Template(obj).Copy(SceneRig.mainCamera.ScreenToWorld(pixel));
    }

    void ShowPage()
    {
        if (count < MessageList.Length)
            Message = MessageList[count];
        if (count < EnMessageList.Length)
            EnMessage = EnMessageList[count];
        if (count < ObjList.Length)
            SetObj(ObjList[count], XList[count], YList[count]);
    }

    void Show(string text, bool isInUse)
    {
        if (!isInUse)
            return;
        push = false;
        ViewFlag = ClassTool.MessageFlag = true;
        if (Transform.ChildCount > 0)
            Transform.Children[0].Object.Get<Label>()?.Text = text.Replace("[r]", "\n");
    }

    void SetDrawn(bool drawn)
    {
        Get<Renderer>()?.Enabled = drawn;
        foreach (var child in Transform.Children)
            child.Object.Get<Renderer>()?.Enabled = drawn;
    }
}
