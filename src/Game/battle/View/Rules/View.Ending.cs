namespace Orvane.Game;

// From the outcome to the next scene.
public sealed partial class View
{
    const float SlowMotionSeconds = 3.6f;
    const float SecondsToResult = 6.1f;
    const int CountdownSeconds = 30;

    Routine? countdown;

    IEnumerable<Wait> WaitAndTimeScale()
    {
        CloseChoice();
        (Time.Scale, Time.PhysicsStep) = (0.5f, 0.01f);
        yield return Wait.Seconds(SlowMotionSeconds);
        (Time.Scale, Time.PhysicsStep) = (1, 0.02f);
    }

    /// <summary>Keeps the picture that the result screen shows.</summary>
    static IEnumerable<Wait> ScreenShot()
    {
        yield return Wait.EndOfFrame;
        ClassTool.CaptureScreenshot(Tweet.Screenshot);
    }

    IEnumerable<Wait> WaitAndOverMessage()
    {
        yield return Wait.Seconds(4.2f);
        if (!Orders.IsStandIn && ClassTool.IsJapanese)
            OpMsg(Orders.overMessage, "", true, string.IsNullOrEmpty(Orders.overMessage) ? OperatorFace : Orders.overFace);
    }

    static IEnumerable<Wait> WaitAndClear()
    {
        yield return Wait.Seconds(SecondsToResult);
        if (Rules.Relayed)
            Relay.Room?.Close();
        LeaveFor(Rules.Exit);
    }

    void StartReturnCountdown()
    {
        kikanFlag = true;
        // A second outcome, such as sinking a ship whose crew was taken, must not start a second count on the one read-out.
        countdown ??= Run(Kikan());
    }

    /// <summary>Return: the countdown in which wrecks can still be picked up.</summary>
    IEnumerable<Wait> Kikan()
    {
        missionTimeObj.Object.Active = false;
        tmTime.Object.Active = true;
        for (int left = CountdownSeconds - 1; left >= 0; left--)
        {
            tmTime.Text = left + "S";
            yield return Wait.Seconds(1);
        }
        tmTime.Text = ClassTool.JpEn("帰還します", "Return");
        KikanAction();
    }

    /// <summary>Leaves the battle as it stands.</summary>
    public void KikanAction()
    {
        Time.Scale = 1;
        WorldCamera.Require<Blur>().Enabled = false;
        ClassTool.ClearButton();
        if (!kikanFlag)
        {
            // A player who walks out of the tutorial is not led through it again.
            if (State.infoCount != (int)INFO.Start)
                State.infoCount = (int)INFO.End;
            State.Save();
        }
        if (Rules.Relayed)
            Relay.Disconnect();
        // Walking out before there is anything to tell skips the result screen.
        LeaveFor(Rules.Exit == SceneNames.VsClear && !HasResult ? SceneNames.MissionSelect : Rules.Exit);
    }

    static bool HasResult => Rules.Mining ? State.addSigen >= 2 : Rules.ResultAfter.Contains(eventNo);

    static void LeaveFor(string scene)
    {
        if (ClassTool.FadeFlag)
            return;
        // A versus ship would outlive the scene.
        if (Rules.Relayed && centerEnemy.Exists())
            Relay.Destroy(centerEnemy.Object);
        ClassTool.LoadLevel(scene);
    }
}
