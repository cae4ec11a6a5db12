using System.Globalization;

namespace Orvane.Server;

/// <summary>The scripts' reply form: three heading records, then one per entry, with "*" between records and ";" between fields.</summary>
static class Reply
{
    public static string Done => Of([]);

    public static string Of(List<string> records) => string.Join('*', ["orvane", "ok", Digits(records.Count), .. records]);

    /// <summary>A reply of records already joined by "*".</summary>
    public static string Of(int count, string joined) => count == 0 ? Of([]) : $"orvane*ok*{Digits(count)}*{joined}";

    /// <summary>Fields 2, 3 and 5 are named after the form fields that usually fill them. Field 4 stays empty.</summary>
    public static string Record(long id, string name, string com, long email, long strength = 0) =>
        string.Join(';', Digits(id), Digits(strength), Disarm(name), Disarm(com), "", Digits(email));

    /// <summary>The form has no escapes, so separators in a text become their full-width look-alikes.</summary>
    static string Disarm(string text) => text.Replace('*', '＊').Replace(';', '；');

    public static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);
}
