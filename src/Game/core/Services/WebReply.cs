namespace Orvane.Game;

/// <summary>The form in which every script of the web service answers.</summary>
public static class WebReply
{
    /// <summary>What follows this mark in a ship's name field is not part of the name.</summary>
    public const char EndOfName = '郷';

    const int HeaderRecords = 3;

    /// <summary>The fields of each record after the header.</summary>
    public static IEnumerable<string[]> Records(string reply) => reply.Split('*').Skip(HeaderRecords).Select(record => record.Split(';'));

    public static string ShipName(string field) => WebRequest.Unescape(field).Split(EndOfName)[0];
}
