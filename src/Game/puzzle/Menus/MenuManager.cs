/*
 * Spawn hides the buttons and has Reveal bring them back one at a time, each with a pop. It runs
 * at start and again when GUIManager goes home or shows the lose panel.
 */
namespace Orvane.Game.Halvrin;

/// <summary>Pops a panel's buttons up one after another.</summary>
public sealed class MenuManager : Script
{
    public SceneObject[] MenuButtons = [];
    public float SpawnDelay = 0.2f;
    public bool isMainMenu = true;

    public void SetIsMainMenu(bool value) => isMainMenu = value;

    public void Spawn()
    {
        foreach (var button in MenuButtons)
        {
            // Inactive objects are searched too, as a button may still be hidden.
            button.GetInTree<StatsDisplay>(includeInactive: true)?.UpdateText();
            button.Active = false;
        }
        Run(Reveal());
    }

    protected override void OnStart()
    {
        SceneRig.Setup();
        Spawn();
    }

    IEnumerable<Wait> Reveal()
    {
        foreach (var button in MenuButtons)
        {
            button.Active = true;
            button.Require<GridButton>().ActiveAudio();
            // At the default delay, the last of five buttons appears after 0.8 seconds.
            yield return Wait.Seconds(SpawnDelay);
        }
    }
}
