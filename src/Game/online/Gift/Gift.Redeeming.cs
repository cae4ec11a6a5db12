/*
 * Checks the code in the text field and, if it passes, gives the player a part. Redeem stops at
 * the first test that fails and tells the reason; Accept records the giver, saves, and then
 * reports to the web service.
 */
namespace Orvane.Game;

// Checking a friend's code, and paying for it.
public sealed partial class Gift
{
    const int GiftPart = 82, DaysValid = 7;

    /// <summary>The fanfare for a part that a code has brought, to its taker or its giver.</summary>
    public static void Celebrate(Enemy part)
    {
        ClassTool.Se(Sfx.Reward);
        Resources.Template("L_Recover_hold").Copy(Vector3.Zero).DestroyAfter(3);
        View.instance.OrNull()?.GetItem(part.Object, 7);
    }

    /// <summary>
    /// A giver of 0 skips the test for used codes, because 0 marks a free place in giveId. A
    /// missing Day makes the expiry comparison false and is caught by the test after it. A Day of
    /// midnight on the 1st passes until midnight at the start of the 8th.
    /// </summary>
    void Redeem()
    {
        if (text == "")
            Say("コードを入力かペーストして下さい", "PLEASE INPUT OR PASTE THE CODE");
        else if (text == OnlineSettings.ResetCode)
            StartAfresh();
        else if (GiftCode.Parse(text) is not { } gift)
            Say("コードが正しくありません", "CODE IS ERROR");
        else if (gift.Giver == State.id)
            Say("自分のコードは使用できません", "YOU CAN NOT USE MY CODE");
        else if (gift.Giver != 0 && State.giveId.Contains(gift.Giver))
            Say("既に使用済みのコードです", "IT IS ALREADY USED IN CODE");
        else if (gift.Day?.AddDays(DaysValid) < Time.Calendar)
            Say("設計コードの有効期限が過ぎています", "EXPIRATION DATE OF THE CODE HAS PASSED");
        else if (gift.Day == null || !gift.IsGenuine)
            Say("設計コードが正しくありません", "CODE IS ERROR");
        else
            Accept(gift.Giver);
    }

    void StartAfresh()
    {
        // The copy must come before Save writes the new state.
        Store.KeepCopy("before-reset");
        State.Load(1);
        State.Save();
        Say("デバッグ", "debug");
    }

    void Accept(int giver)
    {
        var part = Templates.partsList[GiftPart];
        Say($"[{part.myName}]をGetだゼ \n{part.myInfo}", $"UNLOCK [{part.myNameEn}]");
        if (Array.IndexOf(State.giveId, 0) is >= 0 and var free)
            State.giveId[free] = giver;
        State.unlock[GiftPart]++;
        // Saved before the upload starts, so the part doesn't depend on the reply.
        State.Save();
        Run(AccessUpload(giver));
        Celebrate(part);
    }

    static IEnumerable<Wait> AccessUpload(int sendId)
    {
        var request = WebService.Post("cgi-bin/vq_gift.cgi",
            ("mode", "regist"), ("name", sendId), ("email", State.id), ("com", ""), ("sub", ClassTool.TicksTime()));
        PlayerNumber.RedrawIfTaken(request, State.id);
        return WebReply.Await(request);
    }
}
