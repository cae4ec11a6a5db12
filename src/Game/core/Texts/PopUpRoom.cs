namespace Orvane.Game;

/// <summary>
/// Keeps the pop-ups that come up at about one place, such as the rewards of one blow, from being written over each other while
/// they move. Those that go the same way go at the same pace, so a later one clears an earlier one all along when it starts a line
/// behind the earlier one's start, or a line ahead of where the earlier one has got to. One going the other way, such as a hit's
/// damage falling as its reward rises, starts a line beyond where the earlier one has got to. A pop-up takes the nearest place that
/// clears them all.
/// </summary>
static class PopUpRoom
{
    /// <summary>In UI units: room between two texts side by side, for them to be read apart.</summary>
    const float Gap = 0.1f;

    /// <summary>In UI units: how far a pop-up goes before it fades.</summary>
    public const float Travel = 1;

    /// <summary>How many lines from its place a copy of a message that is already up may go, so that a burst stays by its body.</summary>
    const int MostLinesForACopy = 2;

    static readonly List<(TextPop Pop, float Way, float Start)> moving = [];

    /// <param name="way">+1 for a pop-up that rises, -1 for one that falls.</param>
    public static void Place(TextPop pop, float way)
    {
        moving.RemoveAll(other => !other.Pop.Exists());
        pop.Get<StayOnScreen>()?.Settle();
        var point = pop.Position;
        // Along the way it goes, so that one rule serves both ways.
        float home = way * point.Y;
        var blocks = Blocks(pop, way).ToList();
        float along = blocks.SelectMany(block => (float[])[block.Behind, block.Ahead]).Prepend(home)
            .Where(spot => !blocks.Any(block => block.Covers(spot))).MinBy(spot => MathF.Abs(spot - home));

        // A burst of one message, such as many shots broken at once, is read from the copies already up.
        if (MathF.Abs(along - home) > MostLinesForACopy * pop.line && blocks.Any(block => block.Covers(home) && block.Other.Words == pop.Words))
        {
            pop.Object.Destroy();
            return;
        }
        pop.Position = point with { Y = way * along };
        moving.Add((pop, way, along));
    }

    /// <summary>A stretch of the way in which a pop-up would run into an earlier one; its ends are clear.</summary>
    readonly record struct Block(float Behind, float Ahead, TextPop Other)
    {
        public bool Covers(float along) => along > Behind && along < Ahead;
    }

    static IEnumerable<Block> Blocks(TextPop pop, float way)
    {
        foreach (var (other, otherWay, start) in moving)
        {
            if (!SideBySide(pop, other))
                continue;
            float otherAlong = way * other.Position.Y;
            // One going the other way clears this one once this one starts a line beyond it, and meets it anywhere within reach behind it.
            yield return otherWay == way ? new(start - pop.line, otherAlong + pop.line, other) : new(otherAlong - 2 * Travel, otherAlong + pop.line, other);
        }
    }

    /// <summary>Whether two texts share some of the screen's width, where they are shown.</summary>
    static bool SideBySide(TextPop one, TextPop other)
    {
        var (a, b) = (one.Across, other.Across);
        return a.From < b.To + Gap && b.From < a.To + Gap;
    }
}
