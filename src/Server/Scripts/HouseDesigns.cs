using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Orvane.Server;

/// <summary>The ships that a new database starts with, so that the exchange is never empty.</summary>
static class HouseDesigns
{
    /// <summary>Players' numbers start at 2. Nobody can write under this one.</summary>
    public const int HousePlayer = 1;

    public static void Stock(Session session, string contentFolder)
    {
        string text = File.ReadAllText(Path.Combine(contentFolder, "server", "house-designs.yaml"));
        var designs = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build().Deserialize<List<Design>>(text);

        // The exchange lists the newest first; this shows them in the file's order.
        designs.Reverse();
        foreach (var design in designs)
        {
            string name = Uri.EscapeDataString(design.Name);
            ShipExchange.Check(name, design.Layout);
            ShipExchange.Add(session, HousePlayer, name, design.Layout, sent: 0);
        }
    }

    sealed class Design
    {
        public string Name { get; set; } = "";
        public string Layout { get; set; } = "";
    }
}
