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

    /// <param name="onDone">Gets the reply, or else the error message.</param>
    internal static void Send<TReply>(string className, string query, HttpContent? body, Action<TReply?, string?> onDone) where TReply : class
    {
        var request = new WebRequest(WebService.Resolve($"classes/{WebRequest.Escape(className)}{query}"), body);
        request.Completion.ContinueWith(_ => World.Post(() =>
        {
            var reply = request.Error == null ? Parse<TReply>(request.Bytes) : null;
            onDone(reply, reply == null ? request.Error ?? "The server's reply cannot be read." : null);
        }));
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
