using Microsoft.Data.Sqlite;

namespace Orvane.Server;

/// <summary>Whose gift codes have been used. A giver is rewarded only once, so one entry each is enough.</summary>
sealed class GiftReports(Database database)
{
    /// <summary>An installation that has written under a player number hears of that number's gifts alone, and of no more than these.</summary>
    const int MostOwnGifts = 100;

    /// <summary>One that has not written yet, or an older game, hears of the newest givers. The rest wait until it has.</summary>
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

    /// <summary>The check reads only field 5, the giver, and looks for its own number there.</summary>
    async Task<string> List(Fields form, HttpRequest request)
    {
        form.Number("fas");
        byte[]? key = Ownership.KeyOf(request);
        return Reply.Of(await database.Read(session =>
        {
            var own = key == null
                ? []
                : session.Query(
                    $"SELECT id, giver FROM gifts WHERE giver IN ({Ownership.OwnedPlayers}) ORDER BY id DESC LIMIT ?2", ToRecord, key, MostOwnGifts);
            bool hasWritten = own.Count > 0 || key != null && session.Query(Ownership.OwnedPlayers, row => true, key).Count > 0;
            return hasWritten ? own : session.Query("SELECT id, giver FROM gifts ORDER BY id DESC LIMIT ?1", ToRecord, NewestGivers);
        }));
    }

    static string ToRecord(SqliteDataReader row) => Reply.Record(row.GetInt64(0), name: "", com: "", email: row.GetInt64(1));
}
