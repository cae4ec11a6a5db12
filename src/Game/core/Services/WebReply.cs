namespace Orvane.Game;

/// <summary>The form in which every script of the web service answers.</summary>
public static class WebReply
{
    /// <summary>What follows this mark in a ship's name field is not part of the name.</summary>
    public const char EndOfName = '郷';

    /// <summary>The status line after a failed read, in both languages.</summary>
    public const string NoConnection = "接続できませんでした。";

    const int HeaderRecords = 3;

    /// <summary>The fields of each record after the header.</summary>
    public static IEnumerable<string[]> Records(string reply) => reply.Split('*').Skip(HeaderRecords).Select(record => record.Split(';'));

    public static string ShipName(string field) => WebRequest.Unescape(field).Split(EndOfName)[0];

    /// <summary>Whether a finished request has failed, which is then logged.</summary>
    public static bool Failed(WebRequest request)
    {
        if (request.Error != null)
            Log.Error("www Error:" + request.Error);
        return request.Error != null;
    }

    /// <summary>Sees through a request whose reply nobody reads.</summary>
    public static IEnumerable<Wait> Await(WebRequest request)
    {
        yield return Wait.Until(() => request.IsDone);
        Failed(request);
    }
}
