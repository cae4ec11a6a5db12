namespace Orvane.Server;

/// <summary>The stars' members and strength, as last reported by the installation that first reported the star.</summary>
sealed class StarMap(Database database)
{
    readonly Cached<EncodedList.Made> stars = new(database, () => EncodedList.Read(
        database, "SELECT number, name, members, strength FROM stars ORDER BY number", LastStar + 1,
        (list, row) => list.Add(
            row.GetInt64(0), name: row.GetString(1), com: Reply.Digits(row.GetInt64(2)), email: row.GetInt64(0), strength: row.GetInt64(3))));

    const string Path = "/cgi-bin/vqStar.cgi";
    const int LastStar = 6;
    const int LongestName = 64;

    /// <summary>Small enough that a client can add up every star's figures in 32 bits.</summary>
    const int LargestFigure = 100_000_000;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapScriptGet(Path, (_, _) => List());
        routes.MapScriptPost(Path, Report);
    }

    async Task<Body> Report(Fields form, HttpRequest request)
    {
        long change = form.Choice("mode", "regist", "winlost") == "winlost" ? BattleOutcome(form) : 0;
        long strength = Math.Clamp(form.Number("sub", 0, LargestFigure) + change, 0, LargestFigure);
        long star = form.Number("email", 0, LastStar), members = form.Number("com", 0, LargestFigure);
        string name = form.Text("name", LongestName);
        if (!Names.IsOneLine(name))
            throw new Refusal("A star's name must be one line of plain text.");
        byte[] key = Ownership.RequireKey(request);
        await database.Write(session =>
        {
            Ownership.Claim(session, Ownership.Star, star, key);
            session.Execute(
                "INSERT OR REPLACE INTO stars (number, name, members, strength) VALUES (?1, ?2, ?3, ?4)", star, name, members, strength);
            return true;
        });
        return Reply.Done;
    }

    /// <summary>The strength won or lost by the home star ("add1") at the star where the battle was ("add2").</summary>
    static long BattleOutcome(Fields form)
    {
        form.Number("add1", 0, LastStar);
        form.Number("add2", 0, LastStar);
        return form.Number("fas");
    }

    async Task<Body> List() => (await stars.Get()).Reply;
}
