namespace Orvane.Game;

/// <summary>
/// Keeps the pop-ups that come up at about one place, such as the rewards of one blow, from being written over each other while
/// they move. All go the same way at the same pace, so a later one clears an earlier one all along when it starts a line behind
/// the earlier one's start, or a line ahead of where the earlier one has got to; it takes whichever is nearer.
/// </summary>
static class PopUpRoom
{
    /// <summary>In UI units: room between two texts side by side, for them to be read apart.</summary>
    const float Gap = 0.1f;

    /// <summary>How many times a pop-up moves at most, so that a burst of them stays by its body.</summary>
    const int MostMoves = 4;

    static readonly List<(TextPop Pop, float Way, float Start)> moving = [];

    /// <param name="way">+1 for a pop-up that rises, -1 for one that falls.</param>
    public static void Place(TextPop pop, float way)
    {
        moving.RemoveAll(other => !other.Pop.Exists());
        pop.Get<StayOnScreen>()?.Settle();
        var point = pop.Position;
        // Along the way it goes, so that one rule serves both ways.
        float along = way * point.Y;
        for (int moves = 0; moves < MostMoves && Blocking(pop, along, way) is var (behind, ahead, _); moves++)
            along = along - behind < ahead - along ? behind : ahead;

        // A burst of one message, such as many shots broken at once, is read from the copies already up.
        if (Blocking(pop, along, way) is (_, _, var other) && other.Words == pop.Words)
        {
            pop.Object.Destroy();
            return;
        }
        pop.Position = point with { Y = way * along };
        moving.Add((pop, way, along));
    }

    /// <summary>The stretch of the way in which a pop-up would run into an earlier one.</summary>
    static (float Behind, float Ahead, TextPop Other)? Blocking(TextPop pop, float along, float way)
    {
        foreach (var (other, otherWay, start) in moving)
        {
            (float behind, float ahead) = (start - pop.line, way * other.Position.Y + pop.line);
            if (otherWay == way && SideBySide(pop, other) && along > behind && along < ahead)
                return (behind, ahead, other);
        }
        return null;
    }

    /// <summary>Whether two texts share some of the screen's width, where they are shown.</summary>
    static bool SideBySide(TextPop one, TextPop other)
    {
        var (a, b) = (one.Across, other.Across);
        return a.From < b.To + Gap && b.From < a.To + Gap;
    }
}
