using System.Text.RegularExpressions;

namespace Orvane.Game;

/// <summary>A battle's sky or music, read from its description. A bundle is data and never code.</summary>
public sealed partial class AssetBundle
{
    const string SkyAsset = "DS";

    readonly string assetName;
    readonly object asset;

    AssetBundle(string assetName, object asset) => (this.assetName, this.asset) = (assetName, asset);

    /// <summary>"sky" or "bgm" and a number.</summary>
    [GeneratedRegex(@"\A(?:sky|bgm)[0-9]+\z")]
    public static partial Regex Names { get; }

    /// <summary>The content file of a bundle that ships with the game.</summary>
    public static string ShippedFile(string name) => $"{(IsSky(name) ? "skies" : "music")}/{name}.yaml";

    /// <summary>Null, after a line in the log, for a text that is no such bundle.</summary>
    public static AssetBundle? Parse(string name, string text)
    {
        try
        {
            return IsSky(name) ? new(SkyAsset, Skies.Parse(text, name)) : MusicBundle(name, Sounds.FromScore(name, text));
        }
        catch (ContentException mistake)
        {
            Log.Error(mistake.Message);
            return null;
        }
    }

    /// <summary>A sky holds the material "DS"; "bgm2" holds the template "Bgm2", whose copies play it.</summary>
    public T? LoadAsset<T>(string name) where T : class => name == assetName ? asset as T : null;

    public void Unload(bool unloadAllLoadedObject)
    {
        if (!unloadAllLoadedObject || asset is not SceneObject template)
            return;
        foreach (var player in Scene.FindAll<AudioSource>().Where(player => player.Clip == template.Require<AudioSource>().Clip))
            player.Object.Destroy();
    }

    static bool IsSky(string name) => name.StartsWith("sky", StringComparison.Ordinal);

    static AssetBundle MusicBundle(string name, AudioClip tune)
    {
        string templateName = "Bgm" + name["bgm".Length..];
        var player = Building.Template(() => new SceneObject(templateName).Add(new AudioSource { Clip = tune, Loop = true, PlayOnWake = true }));
        return new(templateName, player.Object);
    }
}
