/*
 * A tile keeps its own picked and used-up state and mirrors it to its animator and button, while
 * GUIManager keeps the places of the sum. Choose asks for a place, marks the tile and hands it
 * over; Cancel gives the place back through Release. GUIManager calls SetAnswered, with true after
 * a match and with false on a retry.
 */
namespace Orvane.Game.Halvrin;

/// <summary>A tile. The menus' buttons carry one too, for its pop.</summary>
public sealed class GridButton : Script
{
    public const string Chosen = "Chosen", Answered = "Answered";

    public AudioClip[] ButtonPop = [];
    public AudioClip? ButtonPressed, ButtonAnswered;
    public AudioSource? audioSource;

    /// <summary>The tile's text, which may also be an operator.</summary>
    public string number = "";

    /// <summary>A result to be made, which cannot itself be picked.</summary>
    public bool isAnswer;

    public bool isSelected;

    /// <summary>Used up.</summary>
    public bool isAnswered;

    /// <summary>
    /// Null until OnStart fetches them; a state set before then reaches the fields but not the
    /// picture.
    /// </summary>
    Animator? anim;
    UiButton? button;

    /// <summary>
    /// Worked out from the text, so SetNumber has to come before the tile is offered to
    /// HasPlaceFor.
    /// </summary>
    public bool IsOperator => Operators.Is(number);

    static GUIManager Gui => GUIManager.Instance!;

    public void SetNumber(string text) => number = text;

    [KeptOnPurpose("A tile's number, read by a screen that lists the tiles.")]
    public string GetNumber() => number;

    public void SetIsAnswer(bool value) => isAnswer = value;

    [KeptOnPurpose("Whether a tile is an answer, read by a screen that lists the tiles.")]
    public bool GetIsAnswer() => isAnswer;

    public bool GetAnswered() => isAnswered;

    public void Choose()
    {
        // Tested before HasPlaceFor, so that a picked tile can be let go even when its kind has no
        // place left.
        if (isSelected)
        {
            Cancel();
            return;
        }
        if (!Gui.HasPlaceFor(this))
            return;
        PlayAudio(ButtonPressed);
        SetSelected(true);
        Gui.Choose(this);
    }

    public void Cancel()
    {
        PlayAudio(ButtonPressed);
        Release();
    }

    public void SetAnswered(bool value)
    {
        isAnswered = value;
        anim?.SetBool(Answered, value);
        button?.Interactable = !value;
        // A used-up number or operator still has isSelected set. Reopening clears it through
        // Release; otherwise the next press would cancel the tile instead of picking it.
        if (value)
            PlayAudio(ButtonAnswered);
        else
            Release();
    }

    public void ActiveAudio() => PlayAudio(Dice.Pick(ButtonPop));

    public void PlayAudio(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    protected override void OnStart()
    {
        (anim, button) = (Get<Animator>(), Get<UiButton>());
        // A missing component is logged and then skipped by the null checks wherever it is used.
        if (audioSource == null)
            Log.Error("Please attach audio source!");
        if (anim == null)
            Log.Error("Please attach animator in this Game Object!");
        if (button == null)
            Log.Error("Please attach button in this Game Object!");
        ActiveAudio();
    }

    void Release()
    {
        // On a retry the tiles all come through here, which leaves the places of the sum empty.
        Gui.Cancel(this);
        SetSelected(false);
    }

    void SetSelected(bool value)
    {
        isSelected = value;
        anim?.SetBool(Chosen, value);
    }
}
