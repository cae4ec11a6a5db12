namespace Orvane.Server;

/// <summary>Whose gift codes have been used. A giver is rewarded only once, so one entry each is enough.</summary>
sealed class GiftReports(Database database)
{
    /// <summary>More than there are player numbers: the check does not say who asks, so it must name every giver.</summary>
    const int MostGiversListed = 26_000;
    const int LongestComment = 16;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapScriptPost("/cgi-bin/vq_gift.cgi", form => form.Has("mode") ? Report(form) : List(form));

    string Report(Fields form)
    {
        form.Choice("mode", "regist");
        database.Execute(
            "INSERT OR REPLACE INTO gifts (giver, receiver, comment, sent) VALUES (?1, ?2, ?3, ?4)",
            form.Number("name"), form.Number("email"), form.Text("com", LongestComment), form.Time("sub"));
        return Reply.Done;
    }

    string List(Fields form)
    {
        form.Number("fas");
        return Reply.Of(database.Query(
            "SELECT id, giver, comment FROM gifts ORDER BY id DESC LIMIT ?1",
            row => Reply.Record(row.GetInt64(0), name: Reply.Digits(row.GetInt64(1)), com: row.GetString(2), email: row.GetInt64(1)),
            MostGiversListed));
    }
}
