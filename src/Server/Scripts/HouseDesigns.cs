using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Orvane.Server;

/// <summary>The ships that a new database starts with, so that the exchange is never empty.</summary>
static class HouseDesigns
{
    /// <summary>Players' numbers start at 2.</summary>
    const int HousePlayer = 1;

    public static void Stock(Database database, string contentFolder)
    {
        string text = File.ReadAllText(Path.Combine(contentFolder, "server", "house-designs.yaml"));
        var designs = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build().Deserialize<List<Design>>(text);

        // The exchange lists the newest first; this shows them in the file's order.
        designs.Reverse();
        var exchange = new ShipExchange(database);
        foreach (var design in designs)
            exchange.Add(HousePlayer, Uri.EscapeDataString(design.Name), design.Layout, sent: 0);
    }

    sealed class Design
    {
        public string Name { get; set; } = "";
        public string Layout { get; set; } = "";
    }
}
