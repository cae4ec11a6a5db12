/*
 * Keeps one score entry for each player and answers with JSON. A post is parsed by Read, checked,
 * claimed with the sender's key and then written. A get goes to Find, which looks up one player or
 * returns a top list from the cached lists in tops. Reading and writing share the column order in
 * Columns.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;
using Microsoft.Data.Sqlite;

namespace Orvane.Server;

/// <summary>The backend's one class of objects, "ScoreClass": saved and found as JSON.</summary>
sealed class Ranking(Database database)
{
    const string Path = "/classes/ScoreClass";
    /// <summary>
    /// The order is a contract: the arguments ?1 to ?5 in Save and the indexes 0 to 4 in ToEntry
    /// both follow it.
    /// </summary>
    const string Columns = "player, name, score, gold, hostages";
    const int MostResults = 100;
    const int LongestName = 100;

    /// <summary>Each length of list that has been asked for, encoded once for each change of the database.</summary>
    readonly Dictionary<long, Cached<byte[]>> tops = [];

    /// <summary>
    /// Strict on input: a missing, null or unknown field raises a JsonException, which Read turns
    /// into a refusal. The encoder leaves letters such as Japanese ones unescaped in replies.
    /// </summary>
    static readonly JsonSerializerOptions json = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Path, async context => await Write(context, await Find(Fields.OfQuery(context.Request))));
        routes.MapPost(Path, async context =>
        {
            var entry = await Read(context.Request);
            await Write(context, Encoded(await Save(entry, Ownership.RequireKey(context.Request))));
        });
    }

    /// <summary>Makes the player's entry or replaces it, even with a lower score: nobody is ranked twice.</summary>
    async Task<ScoreEntry> Save(ScoreEntry entry, byte[] key)
    {
        Check(entry);
        await database.Write(session =>
        {
            // The claim comes first, so if it throws, the entry is not written.
            Ownership.Claim(session, Ownership.Player, entry.Player, key);
            Save(session, entry);
            return true;
        });
        return entry;
    }

    /// <summary>
    /// Runs neither Check nor Claim, so a caller must see to both. The update leaves the row's id
    /// alone, so a player keeps the same place among equal scores, which Find orders by id.
    /// </summary>
    public static void Save(Session session, ScoreEntry entry) => session.Execute(
        $"""
        INSERT INTO scores ({Columns}) VALUES (?1, ?2, ?3, ?4, ?5)
        ON CONFLICT (player) DO UPDATE SET name = ?2, score = ?3, gold = ?4, hostages = ?5
        """,
        entry.Player, entry.Name, entry.Score, entry.Gold, entry.Hostages);

    /// <summary>The game shows the names as lines of one text, beside the lines of the scores.</summary>
    static void Check(ScoreEntry entry)
    {
        if (entry.Name.Length > LongestName || !Names.IsOneLine(entry.Name))
            throw new Refusal($"The field 'Name' must be one line of at most {LongestName} characters.");
    }

    async Task<byte[]> Find(Fields query)
    {
        if (query.Has("where"))
        {
            // Called only for its refusal: ID is the one column that can be searched.
            query.Choice("where", "ID");
            return Encoded(await database.Query($"SELECT {Columns} FROM scores WHERE player = ?1", ToEntry, query.Number("equals")));
        }
        query.Choice("descending", "score");
        // The range also bounds tops, which can hold at most 100 lists.
        long limit = query.Number("limit", 1, MostResults);
        Cached<byte[]>? top;
        // The lock covers only finding or adding the list's cache; the query runs later, through
        // Get, outside it.
        lock (tops)
        {
            if (!tops.TryGetValue(limit, out top))
            {
                tops[limit] = top = new(database, async () =>
                    Encoded(await database.Query($"SELECT {Columns} FROM scores ORDER BY score DESC, id LIMIT ?1", ToEntry, limit)));
            }
        }
        return await top.Get();
    }

    static ScoreEntry ToEntry(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4));

    static async Task<ScoreEntry> Read(HttpRequest request)
    {
        if (!request.HasJsonContentType())
            throw new Refusal("The body must be JSON.", StatusCodes.Status415UnsupportedMediaType);
        try
        {
            // A body of just null parses without error to a null entry, so it is made to fail like
            // any other malformed one.
            return await JsonSerializer.DeserializeAsync<ScoreEntry>(request.Body, json) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new Refusal("An entry has the text 'Name' and the whole numbers 'ID', 'score', 'Kane' and 'Onna'.");
        }
    }

    static byte[] Encoded<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, json);

    static Task Write(HttpContext context, byte[] encoded) => context.Response.WriteBody(encoded, "application/json");
}
