/*
 * Two numbers and an operator are gathered here in whatever order they are picked, and the sum is
 * checked as soon as all three are present. GridButton.Choose asks HasPlaceFor and then hands its
 * tile to Choose, which starts CheckResult. A match marks four tiles as answered, empties the
 * places and, a second later, calls CheckWin. Without a match the three tiles stay chosen until
 * the player lets one go.
 */
using System.Globalization;

namespace Orvane.Game.Halvrin;

// The sum that the player is putting together, and its check.
public sealed partial class GUIManager
{
    const string EmptyPlace = "_";
    const float SecondsBeforeWin = 1;

    /// <summary>The places of the equation line. <see cref="Operand"/> holds the operator.</summary>
    public Label Value1 = null!, Value2 = null!, Operand = null!, Result = null!;

    /// <summary>
    /// Null stands for an empty place. SelectedResult is found by CheckResult, not picked by the
    /// player.
    /// </summary>
    GridButton? Selected1, Selected2, SelectedOperand, SelectedResult;

    [KeptOnPurpose("The first chosen tile, for a screen that shows the sum being made.")]
    public GridButton? GetSelected1() => Selected1;

    [KeptOnPurpose("The second chosen tile, for a screen that shows the sum being made.")]
    public GridButton? GetSelected2() => Selected2;

    public GridButton? GetSelectedOperand() => SelectedOperand;

    [KeptOnPurpose("The chosen answer tile, for a screen that shows the sum being made.")]
    public GridButton? GetSelectedResult() => SelectedResult;

    /// <summary>
    /// Must be asked before Choose, which does not check: a third number would overwrite Selected2.
    /// </summary>
    public bool HasPlaceFor(GridButton tile) => tile.IsOperator ? SelectedOperand == null : Selected1 == null || Selected2 == null;

    public void Choose(GridButton tile)
    {
        if (tile.IsOperator)
            SelectedOperand = tile;
        else if (Selected1 == null)
            Selected1 = tile;
        else
            Selected2 = tile;
        // Comes before the check, because it blanks the result place that CheckResult goes on to
        // fill.
        ShowSelection();
        if (Selected1 != null && Selected2 != null && SelectedOperand != null)
            Run(CheckResult(Selected1, SelectedOperand, Selected2));
    }

    public void Cancel(GridButton tile)
    {
        // The second number does not move up: when 3 is let go from 3 and 5, the 5 stays second
        // and the next number goes in first.
        if (tile == Selected1)
            Selected1 = null;
        else if (tile == Selected2)
            Selected2 = null;
        else
            SelectedOperand = null;
        ShowSelection();
    }

    /// <summary>Every try counts as a miss until it has found its answer.</summary>
    IEnumerable<Wait> CheckResult(GridButton first, GridButton sign, GridButton second)
    {
        Result.Text = $"{Operators.Apply(int.Parse(first.number, CultureInfo.InvariantCulture), sign.number, int.Parse(second.number, CultureInfo.InvariantCulture))}";
        Stats.SaveStats(StatsType.FailedCount);
        // Compared as text. Of two open answers with the same number one is used up per match,
        // since answered tiles are passed over.
        SelectedResult = buttons.Find(tile => tile.isAnswer && !tile.isAnswered && tile.number == Result.Text);
        if (SelectedResult == null)
            yield break;

        Stats.SaveStats(StatsType.SuccessCount);
        // Takes back the miss counted above: 4 misses become 5 on the try and 4 again here, so
        // that successes and misses add up to the tries in UpdateStats.
        Stats.SaveStats(StatsType.FailedCount, 1, increment: false);
        Array.ForEach([first, sign, second, SelectedResult], tile => tile.SetAnswered(true));
        // SetAnswered(true) leaves the places filled, and HasPlaceFor would turn the next tile
        // away.
        ClearSelection();
        yield return Wait.Seconds(SecondsBeforeWin);
        CheckWin();
    }

    void ClearSelection()
    {
        Selected1 = Selected2 = SelectedOperand = SelectedResult = null;
        ShowSelection();
    }

    void ShowSelection()
    {
        Value1.Text = Selected1?.number ?? EmptyPlace;
        Value2.Text = Selected2?.number ?? EmptyPlace;
        Operand.Text = SelectedOperand?.number ?? EmptyPlace;
        Result.Text = EmptyPlace;
    }
}
