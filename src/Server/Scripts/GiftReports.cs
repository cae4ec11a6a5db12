using Microsoft.Data.Sqlite;

namespace Orvane.Server;

/// <summary>Whose gift codes have been used. A giver is rewarded only once, so one entry each is enough.</summary>
sealed class GiftReports(Database database)
{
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
        return Reply.Of(await database.Read<List<string>>(session =>
        {
            List<(long Id, long Giver)> own = key == null
                ? []
                : session.Query($"SELECT id, giver FROM gifts WHERE giver IN ({Ownership.OwnedPlayers}) ORDER BY id DESC LIMIT ?2", ToGift, key, MostOwnGifts);
            var newest = session.Query("SELECT id, giver FROM gifts ORDER BY id DESC LIMIT ?1", ToGift, NewestGivers);
            return [.. own.Concat(newest.Except(own)).Select(gift => Reply.Record(gift.Id, name: "", com: "", email: gift.Giver))];
        }));
    }

    static (long Id, long Giver) ToGift(SqliteDataReader row) => (row.GetInt64(0), row.GetInt64(1));
}
