using System.Globalization;

namespace Orvane.Server;

/// <summary>Messages left floating in space.</summary>
sealed class MessageBoard(Database database)
{
    readonly Cached<string> newest = new(database, async () => Reply.Of(await database.Query(
        "SELECT id, place, text, star FROM messages ORDER BY id DESC LIMIT ?1",
        row => Reply.Record(row.GetInt64(0), name: row.GetString(1), com: row.GetString(2), email: row.GetInt64(3)),
        MessagesShown)));

    const int MessagesShown = 50;
    const int LongestPlace = 64;
    const int LongestText = 500;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapScriptPost("/cgi-bin/vqMsg.cgi", (form, _) => form.Has("mode") ? Leave(form) : Read(form));

    /// <summary>A message belongs to nobody: it is never changed, only pushed off the board by newer ones.</summary>
    async Task<string> Leave(Fields form)
    {
        form.Choice("mode", "regist");
        string place = form.Text("name", LongestPlace);
        if (place.Split('_') is not [var x, var z] || !IsCoordinate(x) || !IsCoordinate(z))
            throw new Refusal("The field 'name' must be two numbers joined by '_'.");
        await database.Execute(
            "INSERT INTO messages (star, place, text, sent) VALUES (?1, ?2, ?3, ?4)",
            form.Number("email"), place, form.Text("com", LongestText), form.Time("sub"));
        return Reply.Done;
    }

    /// <summary>Every star ("fas") shares one board: a message is filed under its writer's home star, and many have none.</summary>
    async Task<string> Read(Fields form)
    {
        form.Number("fas");
        return await newest.Get();
    }

    static bool IsCoordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value);
}
