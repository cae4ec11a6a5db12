using System.Globalization;

namespace Orvane.Server;

/// <summary>Messages left floating in space.</summary>
sealed class MessageBoard(Database database)
{
    readonly Cached<EncodedList.Made> newest = new(database, () => EncodedList.Read(
        database, "SELECT id, place, text, star FROM messages ORDER BY id DESC LIMIT ?1", MessagesShown,
        (list, row) => list.Add(row.GetInt64(0), name: row.GetString(1), com: row.GetString(2), email: row.GetInt64(3)),
        MessagesShown));

    const int MessagesShown = 50;
    const int LongestPlace = 64;
    const int LongestText = 500;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapScriptPost("/cgi-bin/vqMsg.cgi", (form, _) => form.Has("mode") ? Leave(form) : Read(form));

    /// <summary>A message belongs to nobody: it is never changed, only pushed off the board by newer ones.</summary>
    async Task<Body> Leave(Fields form)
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
    async Task<Body> Read(Fields form)
    {
        form.Number("fas");
        return (await newest.Get()).Reply;
    }

    static bool IsCoordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value);
}
