using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

// The hub's share of the tutorial: a spotlight on the one button to press, and the others switched off.
public sealed partial class MissionSelect
{
    const int TrainingSlot = 0, MiningSlot = 1, FirstRaidSlot = 2;

    /// <summary>Entries of the pad menu.</summary>
    const int BuildEntry = 0, FusionEntry = 1, PlayEntry = 3;

    /// <summary>The dimmer, and the hole in it.</summary>
    public SpriteRenderer black = null!;
    public SceneObject mask = null!;

    /// <summary>The hints at the fusion button, the editor's, the play button and the one that opens the browser.</summary>
    public Onegai onegai = null!, onegaiBild = null!, onegaiStart = null!, onegaiFight = null!;

    bool IsSpotlightOn => black.Object.Active;

    static (INFO Step, int Slot) Lesson => ((INFO)State.infoCount, State.mission);

    /// <summary>Switches off the buttons that would lead away from the tutorial.</summary>
    public void ChangeButton()
    {
        var only = Lesson switch
        {
            (INFO.Start, TrainingSlot) or (INFO.Start2, MiningSlot) => FightTexture,
            (INFO.Fight1, TrainingSlot) or (INFO.Fight2, MiningSlot) => GoTexture,
            (INFO.Play1, MiningSlot) => BuildTexture,
            (INFO.Start3, FirstRaidSlot) => PowerUpTexture,
            _ => null,
        };
        foreach (var button in (ReadOnlySpan<Texture>)[MaeTexture, Push2Texture, PowerUpTexture, ShopTexture, BuildTexture])
            ClassTool.SetButtonEnabled(only == null || only == button, button);
        ClassTool.SetButtonEnabled(only == null || only == FightTexture, PushTexture);
        ClassTool.SetButtonEnabled(only != BuildTexture && only != PowerUpTexture, FightTexture);
    }

    void ShowHint()
    {
        black.Object.Active = false;
        onegaiStart.Object.Active = onegaiFight.Object.Active = onegai.Object.Active = onegaiBild.Object.Active = false;
        if (!fightFlag)
            ShowMenuHint();
        else if (Lesson is (INFO.Fight1, TrainingSlot))
            SpotlightPlay(onegaiStart, movesMarker: true);
    }

    void ShowMenuHint()
    {
        switch (Lesson)
        {
            case (INFO.Start or INFO.Fight1, TrainingSlot):
                SpotlightPlay(onegaiFight, movesMarker: true);
                FightMode();
                break;
            case (INFO.Play1, MiningSlot):
                Spotlight(4.5f, 4.8f, BuildEntry, onegaiBild);
                break;
            case (INFO.BildEnd or INFO.Fight2, MiningSlot):
                State.AdvanceTutorial(INFO.BildEnd);
                SpotlightPlay(hint: null);
                break;
            case (INFO.Play2, FirstRaidSlot):
                State.AdvanceTutorial(INFO.Play2);
                Spotlight(7.7f, 5.5f, FusionEntry, onegai);
                break;
        }
    }

    void SpotlightPlay(Onegai? hint, bool movesMarker = false) => Spotlight(29.2f, 5.7f, PlayEntry, hint, movesMarker);

    /// <param name="movesMarker">The pad's marker goes to the entry too; otherwise only the next push of the stick starts from it.</param>
    void Spotlight(float column, float row, int menuEntry, Onegai? hint, bool movesMarker = false)
    {
        mask.Transform.Position = ClassTool.ButtonPos(column * U, row * V);
        black.Object.Active = true;
        hint?.Object.Active = true;
        if (movesMarker)
            ClassTool.MenuNo = menuEntry;
        else
            ClassTool.menuNo = menuEntry;
    }
}
