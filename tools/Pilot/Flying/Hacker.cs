namespace Orvane.Pilot;

/// <summary>Plays the hex game: turns each idle cell towards a neighbour of the other side, at a person's pace.</summary>
static class Hacker
{
    const float SecondsPerPress = 0.2f;

    public static void Move(Session game, View battle)
    {
        var board = battle.setButton;
        var moves = from column in Enumerable.Range(0, View.MAX_X)
                    from row in Enumerable.Range(0, View.MAX_Y)
                    let cell = board[column, row]
                    where cell.Exists() && !cell.RbFlag
                    let presses = PressesToFaceFoe(board, column, row)
                    where presses > 0
                    orderby presses
                    select cell;
        float next = Time.RealNow + SecondsPerPress;
        if (moves.FirstOrDefault() is { } chosen)
            game.Click(chosen);
        game.Until(() => Time.RealNow >= next);
    }

    /// <summary>0 when the cell already faces a foe, −1 when it has none beside it.</summary>
    static int PressesToFaceFoe(HexButton[,] board, int column, int row)
    {
        // The arrow has seven steps, of which the last and the first both point up.
        for (int presses = 0; presses <= HexButton.Directions; presses++)
        {
            int direction = (board[column, row].R + presses) % (HexButton.Directions + 1) % HexButton.Directions;
            if (View.Neighbour(column, row, direction) is var (nextColumn, nextRow) && board[nextColumn, nextRow].RbFlag)
                return presses;
        }
        return -1;
    }
}
