using System.Net;
using System.Text.RegularExpressions;

namespace Orvane.Server;

/// <summary>Uploaded designs: registering one, listing the newest, and drawing one as an opponent or a rental ship.</summary>
sealed partial class ShipExchange
{
    const string Path = "/cgi-bin/vq.cgi";
    const int ListLength = 100;
    const int LongestLayout = 2048;

    /// <summary>Names arrive URL-escaped, at nine characters to a kanji.</summary>
    const int LongestName = 1024;

    readonly Database database;
    readonly Cached<EncodedList.Made> newest;

    public ShipExchange(Database database)
    {
        this.database = database;
        newest = new(database, () => EncodedList.Read(
            database, "SELECT id, name, layout, player FROM ships ORDER BY id DESC LIMIT ?1", ListLength,
            (list, row) => list.Add(row.GetInt64(0), name: row.GetString(1), com: row.GetString(2), email: row.GetInt64(3)),
            ListLength));
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapScriptGet(Path, (query, _) => query.Has("mode") ? List(query) : DrawOne(query));
        routes.MapScriptPost(Path, (form, request) => form.Choice("mode", "regist", "view") == "regist" ? Register(form, request) : List(form));
    }

    /// <summary>The editor uploads each time it is left, so a player's unchanged design replaces its earlier entry.</summary>
    public static void Add(Session session, long player, string escapedName, string layout, long sent)
    {
        // Readers unescape the name, so here the reply's separators can keep their meaning.
        string name = escapedName.Replace("*", "%2A").Replace(";", "%3B");
        session.Execute("INSERT OR REPLACE INTO ships (player, name, layout, sent) VALUES (?1, ?2, ?3, ?4)", player, name, layout, sent);
    }

    /// <summary>Refuses what the list could not show as it was meant.</summary>
    public static void Check(string escapedName, string layout)
    {
        if (!LayoutForm().IsMatch(layout))
            throw new Refusal("A layout is 1 to 50 records of five whole numbers.");
        if (!Names.IsOneLine(WebUtility.UrlDecode(escapedName)))
            throw new Refusal("A ship's name must be one line of plain text.");
    }

    async Task<Body> Register(Fields form, HttpRequest request)
    {
        long player = form.Number("email");
        string name = form.Text("name", LongestName), layout = form.Text("com", LongestLayout);
        long sent = form.Time("sub");
        Check(name, layout);
        byte[] key = Ownership.RequireKey(request);
        await database.Write(session =>
        {
            Ownership.Claim(session, Ownership.Player, player, key);
            Add(session, player, name, layout, sent);
            return true;
        });
        return Reply.Done;
    }

    async Task<Body> List(Fields fields)
    {
        fields.Choice("mode", "view");
        fields.Number("add1");
        return (await newest.Get()).Reply;
    }

    /// <summary>Every star ("add1") and both uses ("fas") draw from the same list.</summary>
    async Task<Body> DrawOne(Fields query)
    {
        query.Number("add1");
        query.Choice("fas", "1", "2");
        var ships = await newest.Get();
        return ships.Count == 0 ? Reply.Done : new Body(Reply.HeadingOf(1), ships.RecordAt(Random.Shared.Next(ships.Count)));
    }

    [GeneratedRegex(@"\A(?:(?:-?[0-9]{1,9},){4}-?[0-9]{1,9}\]){1,50}\z")]
    private static partial Regex LayoutForm();
}
