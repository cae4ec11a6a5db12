using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvane.Engine;

/// <summary>The stored settings: whole numbers and texts by key, kept in save.json by <see cref="Flush"/>.</summary>
public static class Store
{
    /// <summary>Holds an int, a string, or the <see cref="JsonElement"/> of a value that is neither.</summary>
    static readonly OrderedDictionary<string, object> values = [];

    static SaveFile? file;
    static bool hasChanges, hasJudgedSave;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>0 for a missing key or one of another type.</summary>
    public static int GetInt(string key, int missing = 0) => values.GetValueOrDefault(key) as int? ?? missing;

    /// <summary>Empty for a missing key or one of another type.</summary>
    public static string GetText(string key) => values.GetValueOrDefault(key) as string ?? "";

    /// <summary>A missing key reads as 0; false means that the key holds something else.</summary>
    public static bool TryRead(string key, out int value)
    {
        value = GetInt(key);
        return values.GetValueOrDefault(key) is null or int;
    }

    /// <summary>A missing key reads as empty; false means that the key holds something else.</summary>
    public static bool TryRead(string key, out string value)
    {
        value = GetText(key);
        return values.GetValueOrDefault(key) is null or string;
    }

    public static void Set(string key, int value)
    {
        if (values.GetValueOrDefault(key) as int? != value)
            (values[key], hasChanges) = (value, true);
    }

    public static void Set(string key, string? value)
    {
        if (values.GetValueOrDefault(key) as string != (value ??= ""))
            (values[key], hasChanges) = (value, true);
    }

    /// <summary>
    /// Writes everything to disk. False when that failed: the log says why, the old save stays whole and the next flush
    /// tries again.
    /// </summary>
    public static bool Flush()
    {
        if (hasChanges && file != null)
            hasChanges = !file.TryWrite(ToJson());
        return !hasChanges;
    }

    /// <summary>
    /// Judges the save read at start. One without <paramref name="key"/> holds no game in progress, though it may be a
    /// damaged one: it is set aside, and the backup is used in its place if the backup has the key. One that lacks a key
    /// of its backup, or holds less <paramref name="progress"/>, is kept, but the backup is copied before it is replaced.
    /// </summary>
    /// <param name="progress">What play only ever adds to, from the stored whole numbers by key.</param>
    public static void Require(string key, Func<Func<string, int>, long> progress)
    {
        if (file == null || hasJudgedSave)
            return;
        hasJudgedSave = true;
        if (values.ContainsKey(key))
        {
            KeepABackupThatHoldsMore(progress);
            return;
        }
        var before = new OrderedDictionary<string, object>(values);
        hasChanges = true;
        if (file.Reject(json => TryParse(json, values) && values.ContainsKey(key)))
            return;
        values.Clear();
        foreach (var (name, value) in before)
            values[name] = value;
    }

    /// <summary>Where the files of a game that could not be read at start now are, after <see cref="Require"/>.</summary>
    public static IReadOnlyList<string> LostGame => file?.Lost ?? [];

    static void KeepABackupThatHoldsMore(Func<Func<string, int>, long> progress)
    {
        var backup = new OrderedDictionary<string, object>();
        if (file!.BackupContents() is not { } json || !TryParse(json, backup))
            return;
        if (backup.Keys.Any(key => !values.ContainsKey(key)) || progress(Reader(values)) < progress(Reader(backup)))
            file.KeepBackup();

        static Func<string, int> Reader(OrderedDictionary<string, object> of) => key => of.GetValueOrDefault(key) as int? ?? 0;
    }

    /// <summary>Copies the file as it is on disk to "save.json.<paramref name="reason"/>-N", which nothing overwrites.</summary>
    public static void KeepCopy(string reason) => file?.TryKeepCopy(reason);

    internal static void Open(string folder)
    {
        file = new SaveFile(Path.Combine(folder, "save.json"));
        hasChanges = !file.Read(json => TryParse(json, values));
    }

    static bool TryParse(byte[] json, OrderedDictionary<string, object> into)
    {
        into.Clear();
        try
        {
            // An editor may have put a byte-order mark in front.
            using var document = JsonDocument.Parse(json.AsMemory(json is [0xef, 0xbb, 0xbf, ..] ? 3 : 0));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                into[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.Number when entry.Value.TryGetInt32(out int number) => number,
                    JsonValueKind.String => entry.Value.GetString()!,
                    _ => entry.Value.Clone(),
                };
            }
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            into.Clear();
            return false;
        }
    }

    static byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value is int number)
                    writer.WriteNumberValue(number);
                else if (value is string text)
                    writer.WriteStringValue(text);
                else
                    ((JsonElement)value).WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
