/*
 * A stored counter decides when the rating panel opens. CountLevel raises it,
 * CheckIfPromptRateDialogue compares it with the limit when a game is lost, and the player's reply
 * resets it through Close: Later to 0 for another round, Yes and Never to a mark that ends the
 * counting.
 */
namespace Orvane.Game.Halvrin;

/// <summary>Asks for a rating once enough levels have been played.</summary>
public sealed class RateUsManager : Singleton<RateUsManager>
{
    /// <summary>The value of the panel's animator.</summary>
    public const string Show = "Show";

    const string CounterKey = "NumberOfLevelPlayedToShowRateUs";
    const int NeverAgain = -1;

    public SceneObject RateUsUI = null!;
    public int NumberOfLevelPlayedToShowRateUs = 10;

    /// <summary>The rating page.</summary>
    public string AndroidURL = "";

    public static void CountLevel()
    {
        // Adding 1 to the mark of -1 would give 0 and start the count again.
        if (Store.GetInt(CounterKey) is not NeverAgain and var played)
            Store.Set(CounterKey, played + 1);
    }

    public void CheckIfPromptRateDialogue()
    {
        // With the default of 10 the panel first opens at 11; the mark of -1 stays below the
        // limit.
        if (Store.GetInt(CounterKey) <= NumberOfLevelPlayedToShowRateUs)
            return;
        RateUsUI.Active = true;
        RateUsUI.Require<Animator>().SetBool(Show, true);
    }

    public void Yes()
    {
        Notice.OpenLink(AndroidURL);
        Never();
    }

    public void Never() => Close(NeverAgain);

    public void Later() => Close(0);

    void Close(int counter)
    {
        Store.Set(CounterKey, counter);
        Store.Flush();
        RateUsUI.Require<Animator>().SetBool(Show, false);
        After(GUIManager.ClosingSeconds, () => RateUsUI.Active = false);
    }
}
