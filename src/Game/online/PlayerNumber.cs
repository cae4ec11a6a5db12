namespace Orvane.Game;

/// <summary>
/// The player's number at the server. Two games may draw the same one, and somebody may write under many, so the server
/// refuses a number that another installation wrote under first. The game then draws another, from a range so wide that
/// nobody can take it all.
/// </summary>
static class PlayerNumber
{
    const int FirstRedrawn = 2;

    /// <param name="sent">The number that the request carries.</param>
    public static void RedrawIfTaken(WebRequest request, int sent) => request.WhenDone(done =>
    {
        var state = GlobalParam.GetInstance();
        // A second refusal of the same number comes after the first has drawn another.
        if (done.Status != (int)System.Net.HttpStatusCode.Conflict || state.id != sent)
            return;
        state.id = Dice.Range(FirstRedrawn, int.MaxValue);
        Log.Info($"Player number {sent} belongs to another installation at the server; this game is now number {state.id}.");
        // Only the number is written: at this moment the layout slots may hold somebody else's ship.
        if (Store.Has(nameof(state.id)))
        {
            Store.Set(nameof(state.id), state.id);
            Store.Flush();
        }
    });
}
