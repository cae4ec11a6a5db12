namespace Orvane.Game.Halvrin;

// The tiles on the board, and winning by using them all up.
public sealed partial class GUIManager
{
    public GridLayout GridPanel = null!;

    /// <summary>The templates of a number or operator, and of an answer.</summary>
    public GridButton GridButton = null!, GridAnswerButton = null!;

    public Label LevelName = null!, LastLevel = null!;

    /// <summary>Shows the player's intelligence, unless a countdown runs.</summary>
    public Label TimeString = null!;

    public AudioClip? WinAudio, RetryAudio;
    public SceneObject winEffect = null!;

    /// <summary>In the order in which they came up.</summary>
    public List<GridButton> buttons = [];

    public void SetTime(string text) => TimeString.Text = text;

    public void SetLevelName(int level) => LevelName.Text = ClassTool.JpEn("レベル ", "Level") + level;

    public void SetLastLevel(int level) => LastLevel.Text = $"{level}";

    public void SetGridConstraint(int columns) => GridPanel.Columns = columns;

    [KeptOnPurpose("Sizes the puzzle's tiles, as SetGridConstraint sets its columns.")]
    public void SetGridCellSize(int size) => GridPanel.CellSize = size;

    public void SpawnButton(string text, bool isAnswer)
    {
        var tile = (isAnswer ? GridAnswerButton : GridButton).CopyUnder(GridPanel.Transform);
        tile.Transform.LocalScale = new(1, 1, 0);
        tile.Object.GetInTree<Label>()!.Text = text;
        tile.SetNumber(text);
        tile.SetIsAnswer(isAnswer);
        buttons.Add(tile);
    }

    public void ClearButtons()
    {
        buttons.Clear();
        foreach (var tile in GridPanel.Transform.Children)
            tile.Object.Destroy();
        ClearSelection();
    }

    /// <summary>Reopens every tile of the level: the way out when what is left makes no sum.</summary>
    public void Retry()
    {
        Stats.SaveStats(StatsType.Retries);
        PlayAudio(RetryAudio);
        buttons.ForEach(tile => tile.SetAnswered(false));
    }

    public void CheckWin()
    {
        // The board is empty when the player has gone home since the last match.
        if (buttons.Count == 0 || !Levels.IsDealt || !buttons.TrueForAll(tile => tile.GetAnswered()))
            return;
        int level = Levels.GetLevel();
        PlayAudio(WinAudio);
        winEffect.Copy(Vector3.Zero).DestroyAfter(5);
        GainIntelligence(level).Text = $"Intel {level} up";
        ClearButtons();
        Levels.IncreaseLevel();
        Levels.LoadLevel();
    }
}
