namespace Orvane.Server;

/// <summary>
/// A star belongs to nobody. Each installation's report of a star is its own, and replaces only its own earlier one; a
/// star's members and strength are the sums of every installation's report. The sums are kept beside the reports.
/// </summary>
sealed class StarMap(Database database)
{
    readonly Cached<EncodedList.Made> stars = new(database, () => EncodedList.Read(
        database, "SELECT number, name, min(members, ?1), min(strength, ?1) FROM stars ORDER BY number", LastStar + 1,
        (list, row) => list.Add(
            row.GetInt64(0), name: row.GetString(1), com: Reply.Digits(row.GetInt64(2)), email: row.GetInt64(0), strength: row.GetInt64(3)),
        LargestFigure));

    const string Path = "/cgi-bin/vqStar.cgi";
    const int LastStar = 6;
    const int LongestName = 64;

    /// <summary>Small enough that a client can add up every star's figures in 32 bits. A sum is shown as at most this.</summary>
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
            var earlier = session.Query(
                "SELECT members, strength FROM star_reports WHERE star = ?1 AND key = ?2", row => (row.GetInt64(0), row.GetInt64(1)), star, key);
            var (earlierMembers, earlierStrength) = earlier is [var own] ? own : (0, 0);
            session.Execute(
                "INSERT OR REPLACE INTO star_reports (star, key, members, strength) VALUES (?1, ?2, ?3, ?4)", star, key, members, strength);
            session.Execute(
                """
                INSERT INTO stars (number, name, members, strength) VALUES (?1, ?2, ?3, ?4)
                ON CONFLICT (number) DO UPDATE SET name = ?2, members = members + ?5, strength = strength + ?6
                """,
                star, name, members, strength, members - earlierMembers, strength - earlierStrength);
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
