/*
 * Turns the captains' YAML entries into the EnhData array behind the "Captains" resource, with
 * texts in two languages, three portraits and a shared sound. A missing portrait throws during the
 * read and names the picture.
 */
namespace Orvane.Game.Scenes;

/// <summary>Reads the profiles of the character duels' captains.</summary>
public static class Captains
{
    public sealed class Entry
    {
        /// <summary>
        /// One name stands for three pictures: the plain one and those ending in "-win" and "-lost"
        /// must exist.
        /// </summary>
        public required YamlValue Portrait;
        public required Words Name, Info;
    }

    /// <param name="name">A file of content/art/crew.</param>
    public static Sprite Bust(YamlValue name, string mood = "") => Pictures.Exists($"crew/{name.Text}{mood}")
        ? Portraits.Bust(name.Text + mood)
        : throw name.Mistake($"there is no portrait '{name.Text}{mood}'");

    [Resource("Captains")]
    static EnhData[] Read() => Array.ConvertAll(YamlValue.Load("missions/captains.yaml").As<Entry[]>(), entry => new EnhData
    {
        enhName = entry.Name.Ja, enhNameEn = entry.Name.En, enhInfo = entry.Info.Ja, enhInfoEn = entry.Info.En,
        image = Bust(entry.Portrait), imageWin = Bust(entry.Portrait, "-win"), imageLost = Bust(entry.Portrait, "-lost"),
        selectAudio = Sounds.Load("voice-hail"),
    });
}
