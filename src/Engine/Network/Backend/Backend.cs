using System.Text.Json;

namespace Orvane.Engine;

public sealed record BackendUser(string UserName);

/// <summary>The object store on the game's server, which keeps the ranking. Every completion is called on the main thread.</summary>
public static class Backend
{
    /// <summary>The server has no accounts: a user is only a name that this run has signed in with.</summary>
    public static BackendUser? CurrentUser { get; set; }

    /// <param name="onDone">Gets the error message, or null on success.</param>
    public static void LogOut(Action<string?> onDone)
    {
        string? error = CurrentUser == null ? "Nobody is logged in." : null;
        CurrentUser = null;
        World.Post(() => onDone(error));
    }

    /// <param name="read">Makes what the caller wants of the reply, away from the main thread.</param>
    /// <param name="onDone">Gets that, or else the error message.</param>
    internal static WebRequest Send<TReply, TResult>(
        string className, string query, HttpContent? body, Func<TReply, TResult> read, Action<TResult?, string?> onDone)
        where TReply : class where TResult : class
    {
        var request = new WebRequest(WebService.Resolve($"classes/{WebRequest.Escape(className)}{query}"), body, isOwnWrite: body != null);
        // A reply may be megabytes long, so it is read here and not in a frame.
        request.Completion.ContinueWith(_ =>
        {
            var reply = request.Error == null ? Parse<TReply>(request.Bytes) : null;
            var result = reply == null ? null : read(reply);
            string? error = result == null ? request.Error ?? "The server's reply cannot be read." : null;
            World.Post(() => onDone(result, error));
        });
        return request;
    }

    static TReply? Parse<TReply>(byte[] json) where TReply : class
    {
        try
        {
            return JsonSerializer.Deserialize<TReply>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
