using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Orvane.Engine;

/// <summary>A text, list or map of a YAML file that remembers where it was written.</summary>
public sealed class YamlValue
{
    /// <summary>Keeps a downloaded text from overflowing the stack.</summary>
    const int DeepestNesting = 64;

    readonly string? text;
    readonly List<YamlValue>? items;
    readonly OrderedDictionary<string, YamlValue>? fields;

    YamlValue(string file, long line, string? text = null, List<YamlValue>? items = null, OrderedDictionary<string, YamlValue>? fields = null) =>
        (File, Line, this.text, this.items, this.fields) = (file, line, text, items, fields);

    public string File { get; }
    public long Line { get; }

    public bool IsText => text != null;
    public bool IsMap => fields != null;

    public string Text => text ?? throw Mistake("expected a single value");
    public IReadOnlyList<YamlValue> Items => items ?? throw Mistake("expected a list");
    public IReadOnlyDictionary<string, YamlValue> Fields => fields ?? throw Mistake("expected named fields");

    public YamlValue this[string key] => Find(key) ?? throw Mistake($"'{key}' is missing");

    public YamlValue? Find(string key) => Fields.GetValueOrDefault(key);

    /// <summary>The exception to throw for something wrong with this value.</summary>
    public ContentException Mistake(string problem) => new(File, Line, problem);

    /// <summary>Fails where a field of this map is written, or at the map when it states none, unless the number that was
    /// read from it is one that the game can use.</summary>
    public void AtLeast(string key, float value, float least)
    {
        if (!(value >= least))
            throw (Find(key) ?? this).Mistake($"'{key}' is {value}, and must be at least {least}");
    }

    /// <inheritdoc cref="AtLeast"/>
    public void Above(string key, float value, float bound)
    {
        if (!(value > bound))
            throw (Find(key) ?? this).Mistake($"'{key}' is {value}, and must be above {bound}");
    }

    /// <summary>Looks this name up, and fails here when it names nothing.</summary>
    public T In<T>(IReadOnlyDictionary<string, T> table, string kind) =>
        table.TryGetValue(Text, out var found) ? found : throw Mistake($"there is no {kind} '{Text}'");

    /// <summary>This map, with every field that it does not state taken from <paramref name="basis"/>.</summary>
    public YamlValue Over(YamlValue basis)
    {
        var merged = new OrderedDictionary<string, YamlValue>(basis.Fields);
        foreach (var (key, value) in Fields)
            merged[key] = value.IsMap && merged.TryGetValue(key, out var under) && under.IsMap ? value.Over(under) : value;
        return new(File, Line, fields: merged);
    }

    /// <summary>A text that counts as written where this value is, such as the key that names it.</summary>
    internal YamlValue WithText(string other) => new(File, Line, text: other);

    public YamlValue Without(params string[] keys) => new(File, Line, fields: new(Fields.Where(field => !keys.Contains(field.Key))));

    /// <summary>Follows <c>like: name</c> through <paramref name="bases"/>, so that an entry states only what differs.</summary>
    public YamlValue Completed(IReadOnlyDictionary<string, YamlValue> bases)
    {
        var result = this;
        for (int depth = 0; result.Find("like") is { } like; depth++)
            result = depth <= bases.Count ? result.Without("like").Over(like.In(bases, "base")) : throw like.Mistake("'like' goes round in a circle");
        return result;
    }

    /// <summary>Reads this value as a <typeparamref name="T"/>; see <see cref="YamlBinder"/> for the forms.</summary>
    public T As<T>() => (T)YamlBinder.Read(this, typeof(T));

    /// <summary>Sets the public members of <paramref name="target"/> that this map names.</summary>
    public T Into<T>(T target) where T : class => (T)YamlBinder.Fill(this, target);

    /// <param name="name">A path within the content folder.</param>
    public static YamlValue Load(string name) => Parse(ContentFiles.ReadText(name), "content/" + name);

    public static YamlValue Parse(string yaml, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            return Read(parser, file, []);
        }
        catch (YamlException error)
        {
            throw new ContentException(file, error.Start.Line, error.Message);
        }
    }

    static YamlValue Read(Parser parser, string file, Dictionary<AnchorName, YamlValue> anchors, int depth = 0)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(file, alias.Start.Line, $"there is no anchor '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        if (depth > DeepestNesting)
            throw new ContentException(file, start.Start.Line, "this is nested too deeply");
        var value = start switch
        {
            Scalar scalar => new YamlValue(file, start.Start.Line, scalar.Value),
            SequenceStart => new YamlValue(file, start.Start.Line, items: []),
            _ => new YamlValue(file, start.Start.Line, fields: []),
        };
        while (value.items != null && !parser.TryConsume<SequenceEnd>(out _))
            value.items.Add(Read(parser, file, anchors, depth + 1));
        while (value.fields != null && !parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file, anchors, depth + 1);
            if (!value.fields.TryAdd(key.Text, Read(parser, file, anchors, depth + 1)))
                throw key.Mistake($"'{key.Text}' is stated twice");
        }
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = value;
        return value;
    }
}
