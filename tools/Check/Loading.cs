/*
 * Runs the game's own loaders over the content and gathers their failures as faults, so that one
 * broken piece doesn't hide the next. The local function Load wraps each loader call and adds to
 * the one list that the method returns. The single tables come first, then the loops that load
 * pieces by name.
 */
namespace Orvane.Check;

/// <summary>Builds every piece of content once, so that each mistake that the game would meet later shows now.</summary>
static class Loading
{
    public static IEnumerable<Fault> EverythingLoads()
    {
        List<Fault> faults = [];
        void Load(string what, Action load)
        {
            try
            {
                load();
            }
            catch (ContentException mistakes)
            {
                faults.AddRange(mistakes.Each.Select(mistake => new Fault(mistake.Message)));
            }
            catch (System.Xml.XmlException broken)
            {
                // Here `what` has to be a path below content/, as it is for the pictures, whose
                // loop passes the file itself.
                faults.Add(new($"content/{what}:{broken.LineNumber}: {broken.Message}"));
            }
            catch (Exception error) when (error is KeyNotFoundException or FileNotFoundException or InvalidCastException or InvalidOperationException)
            {
                // Any other kind of exception isn't turned into a fault and ends the run.
                faults.Add(new($"content: {what}: {error.Message}"));
            }
        }

        Load("the catalogue", () => Resources.Load<Enemy[]>("PartsList"));
        Load("the paints", () => Resources.Load<Material[]>("Paints"));
        Load("the missions", () => _ = Missions.All);
        foreach (string name in WeaponTemplates.Names)
            Load("weapon " + name, () => WeaponTemplates.Get(name));
        foreach (string name in EffectTemplates.Names)
            Load("effect " + name, () => EffectTemplates.Get(name));
        foreach (string name in ShipPlans.Names)
            Load("ship " + name, () => ShipPlans.Layout(name));
        Load("the fallback opponents", () => _ = Opponents.Fallbacks);
        foreach (var (mode, levels) in YamlValue.Load("opponents/levels.yaml").As<Dictionary<VSMODE, YamlValue>>())
        {
            // Each ship is built in its own Load, so every bad level is reported.
            foreach (var (level, ship) in levels.Fields)
                Load($"the {mode} opponent of level {level}", () => ShipPlans.Named(ship));
        }
        foreach (string name in Models.Names)
            Load("model " + name, () => Models.Load(name));
        foreach (string file in ContentFiles.List("art", "*.svg"))
            Load(file, () => Pictures.Load(file["art/".Length..^".svg".Length]));
        // Walks a copy, so the loop stays valid even if a load changes the names.
        foreach (string name in Resources.Names.ToList())
            Load("resource " + name, () => Resources.Load<object>(name));
        return faults;
    }
}
