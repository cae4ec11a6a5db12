using System.Text.Json;

namespace Orvane.Engine;

/// <summary>A search among the backend's objects of one class.</summary>
public sealed class BackendQuery
{
    readonly string className;
    readonly string query;
    readonly int limit;

    BackendQuery(string className, string query, int limit) => (this.className, this.query, this.limit) = (className, query, limit);

    public static BackendQuery WhereEqual(string className, string field, object value) =>
        new(className, $"?where={WebRequest.Escape(field)}&equals={WebRequest.Escape(WebRequest.Invariant(value))}", int.MaxValue);

    public static BackendQuery Descending(string className, string field, int limit) =>
        new(className, $"?descending={WebRequest.Escape(field)}&limit={limit}", limit);

    /// <param name="onDone">Gets the objects found and null, or no objects and the error message.</param>
    public void Find(Action<List<BackendObject>, string?> onDone) => Backend.Send<List<Dictionary<string, JsonElement>?>, List<BackendObject>>(
        className, query, body: null,
        found => [.. found.Take(limit).Select(fields => new BackendObject(className, fields ?? []))],
        (found, error) => onDone(found ?? [], error));
}
