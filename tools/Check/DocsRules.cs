/*
 * Compares names taken from three places: Settable reads them from types by reflection, DocPage
 * from the cells of a page's tables, and YamlValue from the weapon files. Fields and Values look
 * both ways, first for members that the page lacks and then for names on the page that no type
 * has. ScriptFields goes through its table before the weapon files, since the rows fill the set
 * that the files are held against. The rules at the end open the pages only when their Find is
 * called, and ignore the ContentCheck they are given.
 */
using System.Reflection;

namespace Orvane.Check;

/// <summary>The designers' pages name every field that content may state, and every value that a mode or a function may take.</summary>
public static class DocsRules
{
    const string FieldHeading = "field";

    /// <summary>The scripts keep it to themselves.</summary>
    static readonly Type WeaponEntry = typeof(WeaponTemplates).Assembly.GetType("Orvane.Game.Scenes.WeaponEntry")!;

    /// <summary>
    /// Brings both spellings to one key: `CommercialShip` and `commercial-ship` both become
    /// `commercialship`. An underscore stays, so it has to match.
    /// </summary>
    static string Simple(string name) => name.Replace("-", "").ToLowerInvariant();

    /// <summary>The members that YAML can set on a type.</summary>
    static IEnumerable<MemberInfo> Settable(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true });

    /// <summary>Each field of the entries is named on the page, and each row of its field tables names fields that exist.</summary>
    static IEnumerable<Fault> Fields(string page, params Type[] entries)
    {
        var doc = new DocPage(page);
        var rows = doc.Table(FieldHeading).ToList();
        int firstLine = rows.FirstOrDefault().Line;
        // Tests doc.Named and not the rows; the rows only lend a line to report at, because a
        // field that is missing has no line of its own.
        foreach (var member in entries.SelectMany(Settable).Where(member => !doc.Named.Contains(member.Name)))
            yield return doc.At(firstLine, $"`{char.ToLowerInvariant(member.Name[0])}{member.Name[1..]}` ({member.DeclaringType!.Name}) is not described");
        // The names of all entries are pooled without regard to case, so a row passes if any one
        // of the types has the field, whichever type the table is about.
        var known = entries.SelectMany(Settable).Select(member => member.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var row in rows)
        {
            foreach (string name in DocPage.NamesIn(row.Cells[0]).Where(name => !known.Contains(name)))
                yield return doc.At(row.Line, $"`{name}` is no field of a {string.Join(" or ", entries.Select(entry => entry.Name))}");
        }
    }

    /// <summary>A table headed by the value's name lists every value of the enum, as content writes it, and no other.</summary>
    static IEnumerable<Fault> Values<T>(string page, string heading) where T : struct, Enum
    {
        var doc = new DocPage(page);
        var rows = doc.Table(heading).ToList();
        // One cell may name several values, so each name is paired with its row's line for the
        // second loop to report.
        var listed = rows.SelectMany(row => DocPage.NamesIn(row.Cells[0]).Select(name => (Name: name, row.Line))).ToList();
        // The key is the simplified name and the value the declared one, for the message. Two enum
        // names that differ only in case would make ToDictionary throw.
        var values = Enum.GetNames<T>().ToDictionary(Simple);
        foreach (var value in values.Where(value => !listed.Any(named => Simple(named.Name) == value.Key)))
            yield return doc.At(rows.FirstOrDefault().Line, $"the {typeof(T).Name} value {value.Value} is not in the table of `{heading}`");
        foreach (var (name, line) in listed.Where(named => !values.ContainsKey(Simple(named.Name))))
            yield return doc.At(line, $"`{name}` is no {typeof(T).Name} value");
    }

    const string ScriptFieldHeading = "script field";

    /// <summary>
    /// Every field that content/weapons sets under <c>weapon:</c> or <c>shot:</c> has a row that names its script, and that script
    /// has it.
    /// </summary>
    static IEnumerable<Fault> ScriptFields()
    {
        var doc = new DocPage("weapons.md");
        var rows = doc.Table(ScriptFieldHeading).ToList();
        // Keyed by the pair, because a field described under `weapon` says nothing of the same
        // name under `shot`.
        HashSet<(string Under, string Field)> listed = [];
        foreach (var row in rows)
        {
            string[] where = [.. DocPage.NamesIn(row.Cells[1])];
            // A cell without exactly two names leaves the script null, as does a class that
            // GetType can't find. The test below therefore reads where[0] only when it exists.
            var script = where.Length == 2 ? typeof(Enemy).Assembly.GetType("Orvane.Game." + where[1]) : null;
            if (script == null || where[0] is not ("weapon" or "shot"))
            {
                yield return doc.At(row.Line, "the second cell reads `weapon:` or `shot:`, and the script's class");
                continue;
            }
            foreach (string name in DocPage.NamesIn(row.Cells[0]))
            {
                // Added even if the script lacks the field, so a wrong row gives one fault here
                // and not another for each weapon that sets it.
                listed.Add((where[0], name));
                if (!Settable(script).Any(member => member.Name == name))
                    yield return doc.At(row.Line, $"{script.Name} has no field `{name}`");
            }
        }
        foreach (string file in ContentFiles.List("weapons", "*.yaml"))
        {
            foreach (var (name, weapon) in YamlValue.Load(file).Fields)
            {
                foreach (string under in new[] { "weapon", "shot" })
                {
                    // A weapon without this block gives an empty dictionary, and so no faults.
                    foreach (var (field, value) in weapon.Find(under)?.Fields ?? new Dictionary<string, YamlValue>())
                    {
                        if (!listed.Contains((under, field)))
                            yield return Fault.At(value, $"{name}: `{under}: {field}` is not described in {doc.Name}");
                    }
                }
            }
        }
    }

    public static readonly Rule PagesDescribeEveryField = new(nameof(PagesDescribeEveryField), _ =>
    [
        .. Fields("adding-a-part.md", typeof(PartEntry)),
        .. Fields("adding-a-mission.md", typeof(MissionEntry), typeof(MissionEntry.Line), typeof(MissionEntry.ClosingLine), typeof(MissionEntry.WaveEntry),
            typeof(MissionEntry.FoeEntry), typeof(MissionEntry.PictureEntry), typeof(MissionEntry.PropEntry)),
        .. Fields("weapons.md", WeaponEntry, WeaponEntry.GetNestedType("EffectChoice")!),
    ]);

    public static readonly Rule PagesListEveryModeAndFunction = new(nameof(PagesListEveryModeAndFunction), _ =>
        [.. Values<VSMODE>("adding-a-mission.md", "mode"), .. Values<ATTACK_PATTERN>("adding-a-part.md", "function")]);

    public static readonly Rule PagesDescribeTheScriptFieldsThatWeaponsSet = new(nameof(PagesDescribeTheScriptFieldsThatWeaponsSet), _ => ScriptFields());

    /// <summary>
    /// Has to stand below the three rules: static fields are initialised in textual order, and
    /// above them the array would hold nulls.
    /// </summary>
    public static readonly Rule[] All = [PagesDescribeEveryField, PagesListEveryModeAndFunction, PagesDescribeTheScriptFieldsThatWeaponsSet];
}
