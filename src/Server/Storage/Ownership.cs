using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvane.Server;

/// <summary>
/// There are no accounts. Each installation of the game makes a random key of its own and sends it with its writes, and
/// the first key that writes a record owns it: a player's number (their ships, ranking entry and gift redemptions) or a
/// giver's gift. A write with another key is refused. A key owns a bounded number of each, so that nobody can take them
/// all. Only a hash of each key is kept.
/// </summary>
static partial class Ownership
{
    public const string Player = "player", Giver = "giver";

    /// <summary>A player number for each fresh game that an installation has played online, which is a handful.</summary>
    public const int MostPlayerNumbers = 16;

    /// <summary>The friends whose codes an installation has redeemed; the game keeps 50 of them for each game.</summary>
    public const int MostGivers = 100;

    /// <summary>No key hashes to this, so nobody can write what it owns.</summary>
    public static readonly byte[] Nobody = new byte[SHA256.HashSizeInBytes];

    /// <summary>The hash of the key that the request carries, or null when it carries none.</summary>
    public static byte[]? KeyOf(HttpRequest request)
    {
        string? header = request.Headers.Authorization;
        if (header == null)
            return null;
        if (!header.StartsWith("Bearer ", StringComparison.Ordinal) || !KeyForm().IsMatch(header.AsSpan(7)))
            throw new Refusal("The installation's key is malformed.", StatusCodes.Status401Unauthorized);
        return SHA256.HashData(Encoding.ASCII.GetBytes(header[7..]));
    }

    public static byte[] RequireKey(HttpRequest request) =>
        KeyOf(request) ?? throw new Refusal("A write needs the installation's key.", StatusCodes.Status401Unauthorized);

    /// <summary>
    /// Gives the record to the key if nobody owns it yet and the key holds fewer than its share; refuses otherwise. A
    /// player number that another installation owns is refused as a conflict, which tells the game to draw another.
    /// </summary>
    public static void Claim(Session session, string kind, long number, byte[] key)
    {
        var owners = session.Query("SELECT key FROM owners WHERE kind = ?1 AND number = ?2", row => (byte[])row.GetValue(0), kind, number);
        if (owners is [var owner])
        {
            if (!CryptographicOperations.FixedTimeEquals(owner, key))
            {
                throw new Refusal($"This {kind}'s records belong to another installation.",
                    kind == Player ? StatusCodes.Status409Conflict : StatusCodes.Status403Forbidden);
            }
            return;
        }
        int most = kind == Player ? MostPlayerNumbers : MostGivers;
        long held = session.Query("SELECT COUNT(*) FROM owners WHERE key = ?1 AND kind = ?2", row => row.GetInt64(0), key, kind)[0];
        if (held >= most)
            throw new Refusal($"An installation may write under {most} {kind} numbers, and this one has.", StatusCodes.Status403Forbidden);
        session.Execute("INSERT INTO owners (kind, number, key) VALUES (?1, ?2, ?3)", kind, number, key);
    }

    /// <summary>The player numbers that the key has written under.</summary>
    public static string OwnedPlayers => $"SELECT number FROM owners WHERE key = ?1 AND kind = '{Player}'";

    public static void KeepHouseShips(Session session) =>
        session.Execute("INSERT OR REPLACE INTO owners (kind, number, key) VALUES (?1, ?2, ?3)", Player, HouseDesigns.HousePlayer, Nobody);

    /// <summary>32 random bytes in URL-safe Base64, unpadded.</summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_-]{43}\z")]
    private static partial Regex KeyForm();
}
