namespace Orvane.Game;

/// <summary>A screen of the episode mode whose buttons only lead to other scenes: its menu, and its game over.</summary>
public sealed class EpisodeMenu : Script
{
    /// <param name="X">In pixels from the left; <paramref name="Y"/> is from the top.</param>
    public sealed record Door(string Scene, Texture Picture, int X, int Y, string Jp, string En, Key Key = Key.None);

    public Door[] exits = [];

    /// <summary>One of <see cref="Bgm"/>.</summary>
    public int music;

    protected override void OnStart()
    {
        KivGUIController.Setup();
        ClassTool.ClearButton();
        SButton.ButtonText = SButton.NormalCaptions;
        SoundManager.PlayScreenMusic(music);
    }

    protected override void OnFrame()
    {
        ClassTool.UpdateButton();
        foreach (var exit in exits)
        {
            if (ClassTool.Button(exit.X, exit.Y, MenuGrid.ButtonSize, MenuGrid.ButtonSize, exit.Picture, exit.Key, exit.Jp, exit.En))
                ClassTool.LoadLevel(exit.Scene);
        }
    }
}
