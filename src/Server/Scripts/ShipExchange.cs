using System.Text.RegularExpressions;

namespace Orvane.Server;

/// <summary>Uploaded designs: registering one, listing the newest, and drawing one as an opponent or a rental ship.</summary>
sealed partial class ShipExchange(Database database)
{
    const string Path = "/cgi-bin/vq.cgi";
    const int ListLength = 100;
    const int LongestLayout = 2048;

    /// <summary>Names arrive URL-escaped, at nine characters to a kanji.</summary>
    const int LongestName = 1024;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapScriptGet(Path, query => query.Has("mode") ? List(query) : DrawOne(query));
        routes.MapScriptPost(Path, form => form.Choice("mode", "regist", "view") == "regist" ? Register(form) : List(form));
    }

    /// <summary>The editor uploads each time it is left, so a player's unchanged design replaces its earlier entry.</summary>
    public void Add(long player, string escapedName, string layout, long sent)
    {
        if (!LayoutForm().IsMatch(layout))
            throw new Refusal("A layout is 1 to 50 records of five whole numbers.");
        // Readers unescape the name, so here the reply's separators can keep their meaning.
        string name = escapedName.Replace("*", "%2A").Replace(";", "%3B");
        database.Execute("INSERT OR REPLACE INTO ships (player, name, layout, sent) VALUES (?1, ?2, ?3, ?4)", player, name, layout, sent);
    }

    string Register(Fields form)
    {
        Add(form.Number("email"), form.Text("name", LongestName), form.Text("com", LongestLayout), form.Time("sub"));
        return Reply.Done;
    }

    string List(Fields fields)
    {
        fields.Choice("mode", "view");
        fields.Number("add1");
        return Reply.Of(Newest());
    }

    /// <summary>Every star ("add1") and both uses ("fas") draw from the same list.</summary>
    string DrawOne(Fields query)
    {
        query.Number("add1");
        query.Choice("fas", "1", "2");
        return Reply.Of([.. Newest().Shuffle().Take(1)]);
    }

    List<string> Newest() => database.Query(
        "SELECT id, name, layout, player FROM ships ORDER BY id DESC LIMIT ?1",
        row => Reply.Record(row.GetInt64(0), name: row.GetString(1), com: row.GetString(2), email: row.GetInt64(3)),
        ListLength);

    [GeneratedRegex(@"\A(?:(?:-?[0-9]{1,9},){4}-?[0-9]{1,9}\]){1,50}\z")]
    private static partial Regex LayoutForm();
}
