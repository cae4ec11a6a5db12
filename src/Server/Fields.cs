/*
 * Reads named values through one lookup, so that a query and a form pass the same checks. OfQuery
 * and OfForm supply the lookup, Text demands a single value of limited length, and Number parses
 * what Text returns. A failed check throws a Refusal, so a caller that gets a value can use it as
 * it is.
 */
using System.Globalization;
using Microsoft.Extensions.Primitives;

namespace Orvane.Server;

/// <summary>The named texts of a form or a query. Asking for one that is missing or malformed refuses the request.</summary>
sealed class Fields(Func<string, StringValues> valuesOf)
{
    public static Fields OfQuery(HttpRequest request) => new(name => request.Query[name]);

    public static async Task<Fields> OfForm(HttpRequest request)
    {
        if (!request.HasFormContentType)
            throw new Refusal("The body must be a form.", StatusCodes.Status415UnsupportedMediaType);
        // BadHttpRequestException is an IOException with a status of its own, such as 413 for too
        // large a body, so it passes through.
        try
        {
            var form = await request.ReadFormAsync();
            return new Fields(name => form[name]);
        }
        catch (Exception error) when (error is InvalidDataException or NotSupportedException or (IOException and not BadHttpRequestException))
        {
            throw new Refusal("The form cannot be read.");
        }
    }

    /// <summary>
    /// True also for a field that is given empty or more than once.
    /// </summary>
    public bool Has(string name) => valuesOf(name).Count > 0;

    public string Text(string name, int longest)
    {
        // The pattern takes exactly one value: a=1&a=2 is refused just as a missing field is,
        // while an empty text passes.
        if (valuesOf(name) is not [{ } text])
            throw new Refusal($"The field '{name}' must be given once.");
        if (text.Length > longest)
            throw new Refusal($"The field '{name}' is longer than {longest} characters.");
        return text;
    }

    public long Number(string name, long least = int.MinValue, long most = int.MaxValue)
    {
        // The longest long, -9223372036854775808, has 20 characters. Overflow, spaces and decimal
        // points fail the parse.
        const int LongestNumber = 20;
        bool isNumber = long.TryParse(Text(name, LongestNumber), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number);
        if (!isNumber || number < least || number > most)
            throw new Refusal($"The field '{name}' must be a whole number from {least} to {most}.");
        return number;
    }

    /// <summary>The sender's clock. It is kept, but never trusted for ordering.</summary>
    public long Time(string name) => Number(name, long.MinValue, long.MaxValue);

    /// <summary>The field's text, which must be one of those allowed.</summary>
    public string Choice(string name, params string[] allowed) =>
        valuesOf(name) is [{ } text] && allowed.Contains(text)
            ? text
            : throw new Refusal($"The field '{name}' must be one of: {string.Join(", ", allowed)}.");
}
