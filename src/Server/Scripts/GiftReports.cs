namespace Orvane.Server;

/// <summary>Whose gift codes have been used. A giver is rewarded only once, so one entry each is enough.</summary>
sealed class GiftReports(Database database)
{
    readonly Cached<Newest> newest = new(database, () => database.Read(session =>
    {
        var (givers, list) = (new List<long>(NewestGivers), new EncodedList(NewestGivers));
        session.ForEach("SELECT id, giver FROM gifts ORDER BY id DESC LIMIT ?1", row =>
        {
            givers.Add(row.GetInt64(1));
            list.Add(row.GetInt64(0), name: "", com: "", email: row.GetInt64(1));
        }, NewestGivers);
        return new Newest(givers, list.Make());
    }));

    /// <summary>An installation hears of the gifts of the numbers that it has written under, at most these.</summary>
    const int MostOwnGifts = 100;

    /// <summary>And of the newest givers, for a number that it has not written under yet, or for an older game that sends no key.</summary>
    const int NewestGivers = 1000;

    const int LongestComment = 16;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapScriptPost("/cgi-bin/vq_gift.cgi", (form, request) => form.Has("mode") ? Report(form, request) : List(form, request));

    /// <summary>The receiver tells of a code that they redeemed: the giver's number, and their own.</summary>
    async Task<Body> Report(Fields form, HttpRequest request)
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
    /// The newest are sent as they were encoded for everybody; only the asker's own are written for the asker.
    /// </summary>
    async Task<Body> List(Fields form, HttpRequest request)
    {
        form.Number("fas");
        byte[]? key = Ownership.KeyOf(request);
        List<(long Id, long Giver)> own = key == null
            ? []
            : await database.Query(
                $"SELECT id, giver FROM gifts WHERE giver IN ({Ownership.OwnedPlayers}) ORDER BY id DESC LIMIT ?2",
                row => (row.GetInt64(0), row.GetInt64(1)), key, MostOwnGifts);
        var gifts = await newest.Get();
        own.RemoveAll(gift => gifts.Has(gift.Giver));
        if (own.Count == 0)
            return gifts.List.Reply;
        var records = own.Select(gift => Record(gift.Id, gift.Giver));
        return gifts.List.Count == 0
            ? Reply.Of([.. records])
            : new Body(Reply.HeadingOf(own.Count + gifts.List.Count) + string.Join('*', records) + "*", gifts.List.Records);
    }

    /// <summary>The newest givers, read and encoded once for everybody who asks.</summary>
    sealed class Newest
    {
        readonly List<long> sortedGivers;

        public Newest(List<long> givers, EncodedList.Made list)
        {
            givers.Sort();
            (sortedGivers, List) = (givers, list);
        }

        public EncodedList.Made List { get; }

        public bool Has(long giver) => sortedGivers.BinarySearch(giver) >= 0;
    }

    static string Record(long id, long giver) => Reply.Record(id, name: "", com: "", email: giver);
}
