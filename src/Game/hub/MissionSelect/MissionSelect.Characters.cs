/*
 * Steps through the captains while charFlag is set, when Browse hands its steps to StepCharacter.
 * Each step shows the captain's portrait, rebuilds the ship from the design at the same index and
 * saves. SelectCharacter plays the captain out and ends in MenuReturn.
 */
namespace Orvane.Game;

// The browser can show the captains in place of the missions. No control leads there.
public sealed partial class MissionSelect
{
    static readonly Vector3 PortraitPlace = new(2.652f, -0.96f, 0);

    public bool charFlag;

    /// <summary>The picture behind the characters.</summary>
    public Sprite charSprite = null!;

    public AudioSource audioSource = null!;

    static EnhData Character => Templates.enhData[State.nowEnh];

    [KeptOnPurpose("Switches the mission list to the captain picker; a scene control may call it.")]
    public void CharMode()
    {
        fightFlag = !fightFlag;
        sr.Sprite = charSprite;
        ShowBrowser();
        tmScore.Text = "";
        back.Active = false;
        fightTimeDray = 0;
    }

    /// <summary>Shows the chosen character, with the design of the same number.</summary>
    public void ChangeChar()
    {
        waru.Position = waruMain.Position = PortraitPlace;
        SetPortrait(Character.image);
        waru.pattern = waruMain.pattern = Pattern.PortraitIn;
        waru.SetPatten();
        waruMain.SetPatten();
        View.LoadData(State.senkan[State.nowEnh], State.senkan2[State.nowEnh]);
        RebuildShip();
        State.Save();
    }

    void StepCharacter(int step)
    {
        int characters = Templates.enhData.Length;
        // Adding the count keeps a step back from going negative: with 5 captains, 0 - 1 + 5 gives
        // 4, and 4 + 1 + 5 wraps to 0.
        State.nowEnh = (State.nowEnh + step + characters) % characters;
        ChangeChar();
    }

    void SelectCharacter()
    {
        // Outlasts the routine's 1.8 seconds, so the select button stays away until MenuReturn has
        // run. A second run would toggle the browser again.
        fightTimeDray = 2.3f;
        Run(WaitAndChangeChar());
    }

    IEnumerable<Wait> WaitAndChangeChar()
    {
        if (Character.selectAudio is { } voice)
            audioSource.PlayOneShot(voice);
        waru.pattern = Pattern.PortraitShrink;
        waru.SetPatten();
        yield return Wait.Seconds(1.8f);
        waru.pattern = waruMain.pattern = Pattern.PortraitOut;
        MenuReturn();
    }
}
