/*
 * Plays the arrival at the hub as a timed sequence that refreshes the screen, announces a parts
 * bonus, steps to the next mission and begins a new day. OnStart runs it after joining both
 * mission arrays, so the index is checked against the full list. The requests come as flags in
 * State; partsPlus and nextMission are cleared once served.
 */
namespace Orvane.Game;

// What happens on every arrival at the hub.
public sealed partial class MissionSelect
{
    static readonly Vector3 MessagePlace = new(0, 0, -21);

    /// <summary>The latest message window.</summary>
    public messageBox? msgObj;

    IEnumerable<Wait> WaitAndChange()
    {
        if (State.mission >= mission.Length)
            State.mission = 0;
        yield return Wait.Seconds(0.01f);
        SoundManager.RestartScreenMusic(Bgm.Hub);
        MissionListings.WriteToLog(mission);
        ShowPicture();
        ShowBrowser();
        yield return Wait.Seconds(0.4f);

        ChangeMission();
        // The bonus goes first: an arrival that announces it does not compare the dates, which is
        // left to a later one.
        if (State.partsPlus)
        {
            yield return Wait.Seconds(0.1f);
            Say($"クリアボーナスで\n最大パーツ数が{State.maxParts}に増えました", "Clear\nMax Parts increased");
            State.partsPlus = false;
            yield return Wait.Seconds(0.2f);
        }
        else if (State.date2 != GlobalParam.Today && State.IsTutorialOver)
        {
            State.dateChange = true;
        }

        if (State.nextMission)
        {
            StepMission(+1);
            State.nextMission = false;
            yield return Wait.Seconds(0.3f);
            ChangeMission();
        }

        loginBonasu.Active = false;
        if (State.dateChange)
            BeginNewDay();
        ViewText(State.score, State.kane - GoldNotYetShown, State.onna);
        yield return Wait.Seconds(1.4f);

        chageFlag = true;
        FlashPicture();
    }

    void Say(string jp, string en) => msgObj = messageBox.Open(jp, en, MessagePlace);
}
