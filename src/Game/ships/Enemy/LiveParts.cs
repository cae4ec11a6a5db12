namespace Orvane.Game;

/// <summary>A walk for <c>foreach</c> over the living parts of a ship, which allocates nothing.</summary>
public struct LiveParts(Enemy[] parts, ATTACK_PATTERN? function = null)
{
    int index = -1;

    public readonly Enemy Current => parts[index];

    /// <summary>Only the parts of one function.</summary>
    public readonly LiveParts Of(ATTACK_PATTERN wanted) => new(parts, wanted);

    public readonly LiveParts GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < parts.Length)
        {
            if (IsLive(Current) && (function == null || Current.attackPattern == function))
                return true;
        }
        return false;
    }

    public static bool IsLive(Enemy? part) => part.Exists() && part.Life > 0;
}
