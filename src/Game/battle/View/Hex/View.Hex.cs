namespace Orvane.Game;

// Electronic warfare ("densisen"): a board game over the battle. Whoever holds every cell takes the other's ship.
public sealed partial class View
{
    /// <summary>The board's columns, from the left, and rows, from the bottom. The middle column stands half a row higher.</summary>
    public const int MAX_X = 3, MAX_Y = 6;

    const int PlayerRows = 2;
    const float SecondsPerSweep = 0.1f;

    /// <summary>The missions that teach the game: in the first the opponent never moves.</summary>
    const int FirstLessonLevel = 6, SecondLessonLevel = 7;

    /// <summary>The template of a cell.</summary>
    public HexButton hex = null!;

    public HexButton[,] setButton = new HexButton[0, 0];

    /// <summary>Seconds until the opponent's next move, and since the last sweep of attacks.</summary>
    float thinkLevel = 1, hexTime;

    /// <summary>The cell beside (column, row) in a direction, counted clockwise from up; null at the board's edge.</summary>
    public static (int Column, int Row)? Neighbour(int column, int row, int direction)
    {
        int upperRow = column == 1 ? row + 1 : row;
        var (x, y) = (direction % HexButton.Directions) switch
        {
            0 => (column, row + 1),
            1 => (column + 1, upperRow),
            2 => (column + 1, upperRow - 1),
            3 => (column, row - 1),
            4 => (column - 1, upperRow - 1),
            _ => (column - 1, upperRow),
        };
        return IsOnBoard(x, y) ? (x, y) : null;
    }

    public void DensiOn()
    {
        if (Orders.level is FirstLessonLevel or SecondLessonLevel)
        {
            onegaiDensi.Object.Active = true;
            onegaiDensi.keyClaer |= Orders.level == SecondLessonLevel;
        }
        OpMsg("強制同期完了 電子戦開始", "Electronic warfare started");
        SetHex();
        ClassTool.SetButtonEnabled(false, DensisenTexture);
    }

    void ToggleElectronicWarfare()
    {
        if (!enemyTarget.Exists())
        {
            OpMsg("電子戦を仕掛ける相手がいません", "No Enemy");
        }
        else if (!Orders.densisen)
        {
            OpMsg("攻性防壁により弾かれました#電子戦仕掛けられませんゼ", "Electronic warfare cannot be set up");
        }
        else if (densisenFlag)
        {
            OpMsg("回線切断 電子戦離脱", "Connect Out");
            DelHex();
            ClassTool.SetButtonEnabled(false, DensisenTexture);
        }
        else
        {
            DensiOn();
        }
    }

    void SetHex()
    {
        const int CellWidth = W * 2 / 32, CellHeight = H * 2 / 16;
        ClearHex();
        densisenFlag = MouseEffect.visible = true;
        setButton = new HexButton[MAX_X, MAX_Y];
        for (int column = 0; column < MAX_X; column++)
        {
            for (int row = 0; row < MAX_Y; row++)
            {
                float rowsUp = row - MAX_Y / 2 + (column == 1 ? 0.5f : 0);
                var place = ClassTool.ButtonPos((column - 1) * CellWidth + W * 2 / 3, H / 2 - rowsUp * CellHeight);
                var cell = setButton[column, row] = hex.Copy(place, Quaternion.Identity);
                (cell.R, cell.RbFlag, cell.sridLockFlag) = (Dice.Range(0, HexButton.Directions), row >= PlayerRows, false);
            }
        }
        onegaiNode.Position = setButton[0, PlayerRows].Position - Above(0.9f);
        onegaiNode.Object.Active = true;
    }

    void UpdateHex()
    {
        // A board taken or lost after the battle was settled would overturn its outcome.
        if (enemyTarget.OrNull() is not Enemy opponent || IsSettled)
        {
            DelHex();
            return;
        }

        if (thinkLevel < 0 && Orders.level != FirstLessonLevel)
        {
            ThinkHex();
            thinkLevel = 1.2f / (Orders.level * 1.5f + 5);
        }
        thinkLevel -= Time.Delta;

        int opponentCells = ReadCells();
        if (opponentCells == setButton.Length)
            LoseShipToHackers();
        else if (opponentCells == 0)
            TakeOver(opponent);
        else if (hexTime > SecondsPerSweep)
            SweepAttacks();
        hexTime += Time.Delta;
    }

    /// <returns>The number of the opponent's cells.</returns>
    int ReadCells()
    {
        int opponentCells = 0;
        foreach (var cell in setButton)
        {
            if (cell.RbFlag)
            {
                opponentCells++;
            }
            else if (cell.OnePush)
            {
                cell.R++;
                onegaiNode.Object.Active = false;
                ClassTool.Se(Sfx.Lock);
            }
        }
        return opponentCells;
    }

    void SweepAttacks()
    {
        hexTime = 0;
        for (int column = 0; column < MAX_X; column++)
        {
            for (int row = 0; row < MAX_Y; row++)
            {
                if (Neighbour(column, row, setButton[column, row].R) is var (x, y))
                    setButton[column, row].Attack(setButton[x, y]);
            }
        }
    }

    /// <summary>The opponent turns one of its cells, at random, by half a turn for each player cell above, below or to the right of it.</summary>
    void ThinkHex()
    {
        int column = Dice.Range(0, MAX_X), row = Dice.Range(0, MAX_Y);
        var cell = setButton[column, row];
        if (!cell.RbFlag)
            return;
        foreach (var (right, up) in (ReadOnlySpan<(int, int)>)[(1, 0), (1, 1), (1, -1), (0, -1), (0, 1)])
        {
            bool isThreat = IsOnBoard(column + right, row + up) && !setButton[column + right, row + up].RbFlag;
            for (int step = 0; isThreat && step < HexButton.Directions / 2; step++)
                cell.R++;
        }
    }

    void LoseShipToHackers()
    {
        Announce("敵艦に乗っ取られました", "Was taken over", 1);
        ClassTool.SetButtonEnabled(false, DensisenTexture);
        ClassTool.Se(Sfx.Danger);
        DelHex();
        centerEnemy.OrNull()?.giveUp = true;
        Lose(EventNo.Goutin);
    }

    void TakeOver(Enemy opponent)
    {
        Announce("敵艦の乗っ取り成功", "Take over the enemy ship", 1);
        ClassTool.SetButtonEnabled(false, DensisenTexture);
        eventNo = EventNo.Gekiha;
        Mark(opponent, flagTemplate, "降伏", "Surrender");
        opponent.giveUp = true;
        ClearHex();
        ClassTool.Se(Sfx.Whistle);
    }

    void DelHex() => ClearHex();

    void ClearHex()
    {
        densisenFlag = MouseEffect.visible = false;
        foreach (var cell in setButton)
            cell.OrNull()?.Clear();
    }

    static bool IsOnBoard(int column, int row) => column is >= 0 and < MAX_X && row is >= 0 and < MAX_Y;
}
