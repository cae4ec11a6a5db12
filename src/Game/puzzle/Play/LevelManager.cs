/*
 * Sets up a level of an arithmetic puzzle and deals its tiles in random order. LoadLevel drives
 * it: it takes the level's parameters, fills grids with sums of four tiles each, then starts a
 * routine that spawns the tiles one by one. The steps share two lists, grids for the tiles and
 * holder for the indices already dealt.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Halvrin;

/// <summary>Makes up the puzzle's levels and deals their tiles.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    const int TilesPerSum = 4;
    const float SecondsPerTile = 0.2f;

    public static int currentLevel = 1;

    public LevelInfo[] LevelsDesign = [];

    /// <summary>The parameters in force; see <see cref="LevelInfo"/>.</summary>
    public int GridCount = 2, levelDuration = 60, minVal = 2, maxVal = 4;

    /// <summary>The level's tiles, sum by sum.</summary>
    readonly List<Grid> grids = [];

    /// <summary>The indices of the tiles that have come up.</summary>
    readonly List<int> holder = [];

    /// <summary>
    /// Also true before the first level is loaded, when both lists are empty.
    /// </summary>
    public bool IsDealt => holder.Count == grids.Count;

    static GUIManager Gui => GUIManager.Instance!;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the puzzle's one level keeper.")]
    public void IncreaseLevel() => currentLevel++;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the puzzle's one level keeper.")]
    public int GetLevel() => currentLevel;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the puzzle's one level keeper.")]
    public void SetLevel(int level) => currentLevel = level;

    public List<Grid> GetGrids() => grids;

    public void LoadLevel()
    {
        // A deal still running would go on drawing from the lists that are about to be refilled.
        StopRoutines();
        SetLevel();
        Gui.SetTime("チリョク" + GlobalParam.GetInstance().onna);
        SetGrids();
        Gui.SetGridConstraint(GridCount);
        Run(LoadingLevel());

        StatsManager.Instance!.SaveStats(StatsType.PlayCount);
        RateUsManager.CountLevel();
        AdsManager.CountLevel();
    }

    void SetLevel()
    {
        Gui.SetLevelName(currentLevel);
        // Without a row for this level the earlier parameters stay in force; of several rows, the
        // last wins.
        if (Array.FindLast(LevelsDesign, row => row.LevelStart == currentLevel) is { } row)
            (GridCount, levelDuration, minVal, maxVal) = (row.GridCount, row.levelDuration, row.minVal, row.maxVal);
    }

    void SetGrids()
    {
        grids.Clear();
        holder.Clear();
        // The division drops the remainder: a GridCount of 3 gives 9 / 4 = 2 sums, so 8 tiles.
        for (int sums = GridCount * GridCount / TilesPerSum; sums > 0; sums--)
        {
            var (a, b, sign) = DrawSum();
            grids.AddRange(new($"{a}"), new($"{b}"), new(sign), new($"{Operators.Apply(a, sign, b)}", isAnswer: true));
        }
    }

    /// <summary>A division is offered only when it comes out even.</summary>
    (int A, int B, string Sign) DrawSum()
    {
        while (true)
        {
            // An uneven division has all three drawn afresh: 4 / 2 passes, 2 / 4 does not. Testing
            // b first keeps the remainder from dividing by zero.
            var (a, b, sign) = (Dice.Range(minVal, maxVal), Dice.Range(minVal, maxVal), Dice.Pick(Operators.All));
            if (sign != Operators.Divide || b != 0 && a % b == 0)
                return (a, b, sign);
        }
    }

    IEnumerable<Wait> LoadingLevel()
    {
        while (!IsDealt)
        {
            int index = Dice.Range(0, grids.Count);
            // A repeated index is redrawn at once, without a wait, so tiles keep their even pace.
            if (holder.Contains(index))
                continue;
            Gui.SpawnButton(grids[index].item, grids[index].isAnswer);
            holder.Add(index);
            yield return Wait.Seconds(SecondsPerTile);
        }
    }
}
