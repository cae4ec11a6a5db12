using Microsoft.Data.Sqlite;

namespace Orvane.Server;

/// <summary>Whose gift codes have been used. A giver is rewarded only once, so one entry each is enough.</summary>
sealed class GiftReports(Database database)
{
    readonly Cached<Newest> newest = new(database, async () => new Newest(await database.Query(
        "SELECT id, giver FROM gifts ORDER BY id DESC LIMIT ?1", ToGift, NewestGivers)));

    /// <summary>An installation hears of the gifts of the numbers that it has written under, at most these.</summary>
    const int MostOwnGifts = 100;

    /// <summary>And of the newest givers, for a number that it has not written under yet, or for an older game that sends no key.</summary>
    const int NewestGivers = 1000;

    const int LongestComment = 16;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapScriptPost("/cgi-bin/vq_gift.cgi", (form, request) => form.Has("mode") ? Report(form, request) : List(form, request));

    /// <summary>The receiver tells of a code that they redeemed: the giver's number, and their own.</summary>
    async Task<string> Report(Fields form, HttpRequest request)
    {
        form.Choice("mode", "regist");
        long giver = form.Number("name"), receiver = form.Number("email");
        string comment = form.Text("com", LongestComment);
        long sent = form.Time("sub");
        byte[] key = Ownership.RequireKey(request);
        await database.Write(session =>
        {
            Ownership.Claim(session, Ownership.Player, receiver, key);
            Ownership.Claim(session, Ownership.Giver, giver, key);
            session.Execute(
                "INSERT OR REPLACE INTO gifts (giver, receiver, comment, sent) VALUES (?1, ?2, ?3, ?4)", giver, receiver, comment, sent);
            return true;
        });
        return Reply.Done;
    }

    /// <summary>
    /// The check reads only field 5, the giver, and looks for the player's own number there: so the reply holds the gifts
    /// of the numbers that the asker has written under, then the newest givers, for a number that has not written yet.
    /// </summary>
    async Task<string> List(Fields form, HttpRequest request)
    {
        form.Number("fas");
        byte[]? key = Ownership.KeyOf(request);
        List<(long Giver, string Record)> own = key == null
            ? []
            : await database.Query($"SELECT id, giver FROM gifts WHERE giver IN ({Ownership.OwnedPlayers}) ORDER BY id DESC LIMIT ?2", ToGift, key, MostOwnGifts);
        var gifts = await newest.Get();
        own.RemoveAll(gift => gifts.Givers.Contains(gift.Giver));
        return own.Count == 0
            ? gifts.Reply
            : Reply.Of(own.Count + gifts.Givers.Count, string.Join('*', [.. own.Select(gift => gift.Record), gifts.Joined]));
    }

    /// <summary>The newest givers, read and joined once for everybody who asks.</summary>
    sealed class Newest(List<(long Giver, string Record)> gifts)
    {
        public HashSet<long> Givers { get; } = [.. gifts.Select(gift => gift.Giver)];

        public string Joined { get; } = string.Join('*', gifts.Select(gift => gift.Record));

        public string Reply { get; } = Orvane.Server.Reply.Of(gifts.Count, string.Join('*', gifts.Select(gift => gift.Record)));
    }

    static (long Giver, string Record) ToGift(SqliteDataReader row) =>
        (row.GetInt64(1), Reply.Record(row.GetInt64(0), name: "", com: "", email: row.GetInt64(1)));
}
