using System.Net.Http.Json;
using System.Text.Json;

namespace Orvane.Engine;

/// <summary>An object of a named class on the backend: whole numbers and texts by field name.</summary>
public sealed class BackendObject(string className)
{
    readonly Dictionary<string, object?> fields = [];

    internal BackendObject(string className, Dictionary<string, JsonElement> stored) : this(className)
    {
        foreach (var (name, value) in stored)
            fields[name] = ValueOf(value);
    }

    /// <summary>An int or a string; null when the object has no such field.</summary>
    public object? this[string field]
    {
        get => fields.GetValueOrDefault(field);
        set => fields[field] = value;
    }

    /// <summary>Stores a new object, or the changes to one that a query found.</summary>
    /// <param name="onDone">Gets the error message, or null on success.</param>
    /// <returns>The request, for a caller that looks into a refusal.</returns>
    public WebRequest Save(Action<string?> onDone) => Backend.Send<Dictionary<string, JsonElement>, Dictionary<string, JsonElement>>(
        className, query: "", JsonContent.Create(new Dictionary<string, object?>(fields)), saved => saved, (_, error) => onDone(error));

    static object? ValueOf(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : value.GetString();
        }
        catch (InvalidOperationException)
        {
            // Neither a number that fits nor well-formed text.
            return null;
        }
    }
}
