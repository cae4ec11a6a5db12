namespace Orvane.Game;

// The login bonus and the hostages' ransom, each paid once a day.
public sealed partial class MissionSelect
{
    /// <summary>The grid is shown, and waits for a press.</summary>
    public bool loginFlag;

    /// <summary>Today's bonus in words, and in gold.</summary>
    public string getDayly = "";
    public int loginKane;

    /// <summary>The day is paid as the grid opens, so that quitting cannot lose it, but the panel counts it only afterwards.</summary>
    int GoldNotYetShown => loginFlag ? loginKane + State.onna : 0;

    void BeginNewDay()
    {
        State.dateChange = false;
        State.loginDays++;
        loginKane = 0;
        if (State.loginDays <= BonusDays)
            PayLoginBonus();
        else if (State.onna > 0)
            PayRansomAlone();
    }

    void PayLoginBonus()
    {
        if (PartOfDay(State.loginDays) is { } part)
        {
            State.unlock[part.No]++;
            getDayly = ClassTool.JpEn($"ログインボーナス\n{part.myName} ゲット", "Daily reward Get " + part.myNameEn);
        }
        else
        {
            loginKane = GoldOfDay(State.loginDays);
            getDayly = ClassTool.JpEn($"ログインボーナス\n＋{loginKane}兆円", $"Daily reward Get {loginKane} Gold");
        }
        PayTheDay();
        BuildLoginGrid();
        loginBonasu.Active = loginFlag = ClassTool.MessageFlag = true;
    }

    void PayRansomAlone()
    {
        PayTheDay();
        Say($"本日の捕虜の身代金ですゼ\n+{State.onna}兆円", $"Hostage From Gold +{State.onna}");
        CountInGold(State.onna);
    }

    void PayTheDay()
    {
        State.kane += loginKane + State.onna;
        State.date2 = GlobalParam.Today;
        State.Save();
    }

    void CheckLoginGrid()
    {
        if (!loginFlag || !(ClassTool.pushMouse || Input.WentDown(Key.Pad0) || Input.WentDown(Key.Pad1)))
            return;
        CountInGold(GoldNotYetShown);
        loginBonasu.Active = loginFlag = ClassTool.MessageFlag = false;
        if (State.onna > 0)
            Say($"{getDayly}\n\n本日の捕虜の身代金\n+{State.onna}兆円", $"{getDayly}\n\nHostage From Gold +{State.onna}");
        else
            Say(getDayly + "\n", getDayly + "\n");
    }

    /// <param name="gold">Already in the purse.</param>
    void CountInGold(int gold)
    {
        ClassTool.Se(Sfx.Reward);
        Object.Add(new CoinPlus { Callback = ViewText }).SetCoin(State.score, 0, State.kane - gold, gold, State.onna, 0);
    }
}
