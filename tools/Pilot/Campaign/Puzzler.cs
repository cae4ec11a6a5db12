/*
 * Drives the puzzle by finding buttons and tiles by their text and clicking them. WinLevel waits
 * for the deal, makes the sums one after another from the level's own grid data, then waits for
 * the level number to rise. The grid list holds four entries to a sum, and both MakeSum and
 * MakeEverySum rely on that.
 */
using Orvane.Game.Halvrin;

namespace Orvane.Pilot;

/// <summary>Plays the arithmetic puzzle by mouse.</summary>
public sealed class Puzzler(Session game)
{
    public static GUIManager Puzzle => GUIManager.Instance!;
    public static LevelManager Levels => LevelManager.Instance!;

    /// <summary>Clicks the button with one of these captions, once it has come to rest.</summary>
    public void Press(string caption, string? japanese = null)
    {
        UiButton? Find() => Scene.FindAll<UiButton>()
            .Find(button => button.Object.GetInTree<Label>() is { } label && (label.Text == caption || label.Text == japanese));

        game.Until(() => Find() != null, what: $"the button '{caption}'");
        game.Wait(0.4f);
        game.Click(Find()!);
    }

    public void UntilDealt()
    {
        game.Until(() => Levels.IsDealt);
        game.Wait(0.3f);
    }

    public static GridButton? OpenTile(string text, bool isAnswer = false) =>
        Puzzle.buttons.Find(tile => tile.number == text && tile.isAnswer == isAnswer && !tile.isSelected && !tile.isAnswered);

    /// <summary>
    /// Each tile is looked up only when its turn comes, so a text given twice can find a second
    /// tile once the first is marked selected.
    /// </summary>
    public void Pick(params string[] texts) => Array.ForEach(texts, text => game.Click(OpenTile(text)!));

    /// <summary>Makes one of the sums that the level was dealt from.</summary>
    public void MakeSum(int index)
    {
        // Sum 2 starts at entry 8 and picks entries 8, 10 and 9 in that order; entry 11 is left
        // out.
        var sum = Levels.GetGrids().GetRange(index * 4, 3);
        Pick(sum[0].item, sum[2].item, sum[1].item);
    }

    public void MakeEverySum()
    {
        UntilDealt();
        for (int sum = 0; sum < Levels.GetGrids().Count / 4; sum++)
            MakeSum(sum);
    }

    public void WinLevel()
    {
        int level = Levels.GetLevel();
        MakeEverySum();
        game.Until(() => Levels.GetLevel() > level);
    }
}
