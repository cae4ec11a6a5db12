/*
 * Pays the player according to the MoveType of the body. PayReward picks the kind, and the methods
 * it calls first raise the counters in State and then go through SaveAndShow, which stores them
 * and displays the prize. Gold and resources are each added to two counters, a total and an
 * additional one.
 */
namespace Orvane.Game;

// What meteors, treasure and small fry leave for the player.
public sealed partial class Enemy
{
    const int LifePerReward = 30, GoldPerMeteor = 5, ResourcesToMine = 3;
    const float RewardShownSeconds = 3.5f;

    static SceneObject ResourceNugget => Templates.mineMeteoTemplates[0];
    static SceneObject GoldNugget => Templates.mineMeteoTemplates[1];

    /// <summary>Returns whether it is of a kind that may hold a reward.</summary>
    bool PayReward()
    {
        switch (MoveType)
        {
            case MOVETYPE.Raund:
                // The upper bound is exclusive, so this is a chance of one in five. The division
                // is between integers: a maxLife of 100 pays 3, and one of 20 gives 0, which
                // Math.Max raises to 1.
                if (Dice.Range(0, 5) == 2)
                    PayGold(Math.Max(1, maxLife / LifePerReward));
                // True even when the dice paid nothing, since the result tells the kind of body
                // and not whether it paid.
                return true;
            case MOVETYPE.GoldMeteo:
                PayGold(GoldPerMeteor, unit: "兆円");
                Announce("金塊を採取しましたゼ", "Collect Gold");
                return true;
            case MOVETYPE.Meteo:
                PayResources(maxLife / LifePerReward);
                return true;
            case MOVETYPE.Item:
                OpenTreasure();
                return true;
            default:
                return false;
        }
    }

    static void PayGold(int gold, string unit = "")
    {
        State.addKane += gold;
        State.kane += gold;
        SaveAndShow(GoldNugget, $"カネ +{gold}{unit}", $"Gold +{gold}");
    }

    static void PayResources(int amount)
    {
        State.unlock[SIGEN_NO] += amount;
        State.addSigen += amount;
        State.sigen += amount;
        SaveAndShow(ResourceNugget, $"資源 +{amount}", $"Resource +{amount}");

        // Worked out after the addition, so this haul is already counted: an addSigen that has
        // just reached 2 leaves 1 to mine.
        int remaining = ResourcesToMine - State.addSigen;
        if (!BattleModes.Current.Mining)
            Announce("資源を採取しましたゼ", "Collect Resources");
        else if (remaining > 0)
            Announce($"資源を採取しましたゼ\n残り {remaining}", $"Collect Resources\nremaining {remaining}");
        else
            Announce("資源を採取完了しましたゼ", "Collect Resources");
    }

    static void OpenTreasure()
    {
        // Three times in four the treasure is empty, and nothing is counted or saved.
        if (Dice.Range(0, 4) != 1)
        {
            Announce("お宝無し   残念だゼ", "No Parts");
            return;
        }
        int number = Dice.Range(0, Templates.partsList.Length);
        var prize = Templates.partsList[number];
        // The index in partsList is also the index in State.unlock, so the two must keep the same
        // order.
        State.unlock[number]++;
        State.addSigen++;
        Director?.kikanFlag = true;
        if (Director is null || !View.IsLost)
            View.eventNo = EventNo.Gekiha;
        SaveAndShow(prize.Object, prize.myName + " Get", prize.myNameEn + " Get");
        Announce("お宝ゲットだゼ", "Parts get");
    }

    static void SaveAndShow(SceneObject figure, string japanese, string english)
    {
        // Saves whatever State holds now, so callers must change their counters first. Without a
        // Director the reward is still saved, only not shown.
        State.Save();
        Director?.GetItem(figure, RewardShownSeconds);
        Director?.ScorePop(japanese, english);
    }
}
