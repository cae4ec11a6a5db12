namespace Orvane.Game;

// The reward for a gift code that a friend has used.
public sealed partial class MissionSelect
{
    const int GiverReward = 84, GiverField = 5;
    const int MostWaitsForMessage = 900;

    /// <summary>The check has been started in this run.</summary>
    static bool fst;

    IEnumerable<Wait> AccessRead()
    {
        int waits = 0;
        do
            yield return Wait.Seconds(2.1f);
        while (msgObj.OrNull() is { ViewFlag: true } && waits++ < MostWaitsForMessage);

        var request = WebService.Post("cgi-bin/vq_gift.cgi", ("fas", State.stage));
        yield return Wait.Until(() => request.IsDone);
        if (!WebReply.Failed(request))
            BunkaiDataRead(request.Text);
    }

    /// <summary>Takes the reply apart ("bunkai"). Each record names a player whose code has been used.</summary>
    public static void BunkaiDataRead(string reply)
    {
        foreach (string[] fields in WebReply.Records(reply))
        {
            if (int.TryParse(fields.ElementAtOrDefault(GiverField), out int giver) && giver == State.id && ClaimReward(giver))
                PayGiver();
        }
    }

    /// <returns>False when it has been paid before.</returns>
    static bool ClaimReward(int giver)
    {
        int entry = Array.FindIndex(State.scoreLock, paid => paid == 0 || paid == giver);
        if (entry < 0)
            return true;
        bool isFree = State.scoreLock[entry] == 0;
        State.scoreLock[entry] = giver;
        return isFree;
    }

    static void PayGiver()
    {
        var part = Templates.partsList[GiverReward];
        messageBox.Open($"あなたが贈ったコードが使用されました\n[{part.myName}]をGetだゼ \n{part.myInfo}", $"GiftCode UNLOCK [{part.myNameEn}]");
        State.GainPart(GiverReward);
        State.Save();
        Gift.Celebrate(part);
    }
}
