namespace Orvane.Game;

// The operator's word on the battle, and its picture.
public sealed partial class VsClear
{
    const int ReviewSlot = 5;

    /// <summary>The template of the operator's window, and the one on show.</summary>
    public TextPop opText = null!;
    public TextPop? opMsg;

    /// <summary>What the operator may say after a win, and after a loss. Only in Japanese.</summary>
    public string[] winMsg = [], lostMsg = [];

    /// <summary>The battle's screenshot.</summary>
    public SpriteRenderer sc = null!;

    public void OpMsg(string s, string sEn, bool windowFlag)
    {
        opMsg.OrNull()?.Object.Destroy();
        opMsg = opText.Copy(Vector3.Zero).DestroyAfter(5).Say(s, sEn);
        if (windowFlag)
            opMsg.WindowOpen();
        opMsg.ScreenPos = Vector3.Zero;
    }

    void Comment(bool isLoss)
    {
        if (BattleModes.Current.Training)
        {
            Run(WaitAndLostShip());
        }
        else if (ClassTool.IsJapanese)
        {
            if (isLoss)
                tmOver.Text = View.mission?.missionOver ?? "";
            OpMsg(Dice.Pick(isLoss ? lostMsg : winMsg), "", true);
        }
        chageFlag2 = true;
        if (isLoss)
            return;
        if (State.mission == ReviewSlot)
            AskForReview();
        ShowScreenshot();
    }

    /// <summary>The training ends with the loss of the borrowed ship.</summary>
    IEnumerable<Wait> WaitAndLostShip()
    {
        yield return Wait.Seconds(0.1f);
        OpMsg("くそっ、やられましたゼ\n犯人は同業者のヤツですゼ", "Was killed", true);
        yield return Wait.Seconds(3.1f);
        OpMsg("新造船を買って、いちから出直しですゼ", "Start over", true);
    }

    void ShowScreenshot()
    {
        if (Build.TryReadPng(Tweet.Screenshot) is not { } picture)
            return;
        float scale = Screen.Height / picture.Height * 0.2f;
        sc.Sprite = picture.Sprite with { Pivot = Vector2.Zero };
        sc.Transform.LocalScale = new(scale, scale, 1);
        sc.Object.Active = true;
    }
}
