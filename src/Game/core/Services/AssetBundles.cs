namespace Orvane.Game;

/// <summary>Loads bundles from the game's own content, else from the cache, else from the web service.</summary>
public static class AssetBundles
{
    /// <summary>Raise it to make every cache fetch its bundles again.</summary>
    const int Version = 1;

    static readonly Dictionary<string, AssetBundle> assetBundleMap = [];

    public static AssetBundle? Find(string assetBundleName) => assetBundleMap.GetValueOrDefault(assetBundleName);

    /// <summary>Hands over the bundle, or null when it cannot be had. Nothing is retried until the next call.</summary>
    public static IEnumerable<Wait> CoLoad(string assetBundleName, Action<AssetBundle?> onDone)
    {
        string name = assetBundleName.ToLowerInvariant();
        if (Find(name) is { } loaded)
        {
            Log.Info("Multiple read AssetBundle " + name);
            onDone(loaded);
            yield break;
        }

        string path = $"Android/{name}.assetbundle";
        bool canExist = AssetBundle.Names.IsMatch(name);
        var bundle = canExist ? ReadFromDisk(name) : null;
        if (bundle == null && canExist)
        {
            var download = WebService.Get(path);
            yield return Wait.Until(() => download.IsDone);
            bundle = download.Error == null ? Accept(name, download.Text) : null;
        }
        if (bundle == null)
            Log.Error("Failed to load AssetBundle! " + WebService.UrlOf(path));
        else
            assetBundleMap[name] = bundle;
        onDone(bundle);
    }

    public static IEnumerable<Wait> CoLoadAsset<T>(string assetBundleName, string assetName, Action<T?> onLoaded) where T : class
    {
        var bundle = Find(assetBundleName);
        if (bundle == null)
        {
            foreach (var wait in CoLoad(assetBundleName, loaded => bundle = loaded))
                yield return wait;
        }
        yield return Wait.Frame;
        onLoaded(Take<T>(bundle, assetBundleName, assetName));
    }

    public static IEnumerable<Wait> CoLoadAsset<T>(AssetBundle? bundle, string assetName, Action<T?> onLoaded) where T : class
    {
        yield return Wait.Frame;
        onLoaded(Take<T>(bundle, "", assetName));
    }

    public static void Unload(string assetBundleName, bool unloadAllLoadedObject)
    {
        if (assetBundleMap.Remove(assetBundleName, out var bundle))
            bundle.Unload(unloadAllLoadedObject);
    }

    /// <summary>Marks the end of a load. A finished download holds nothing, so there is nothing to release.</summary>
    [KeptOnPurpose("The end of a load, where a downloaded bundle would be let go.")]
    public static void Des() { }

    static T? Take<T>(AssetBundle? bundle, string bundleName, string assetName) where T : class
    {
        var asset = bundle?.LoadAsset<T>(assetName);
        if (asset == null)
            Log.Error(bundle == null ? "Failed to load LoadAsset! " + bundleName : "Failed to created asset! " + assetName);
        return asset;
    }

    static string CachedFile(string name) => Path.Combine(Folders.Cache, $"{name}.v{Version}.assetbundle");

    static AssetBundle? ReadFromDisk(string name)
    {
        string? file = new[] { ContentFiles.PathOf(AssetBundle.ShippedFile(name)), CachedFile(name) }.FirstOrDefault(File.Exists);
        string text = "";
        return file != null && Files.Attempt($"{file} cannot be read", () => text = File.ReadAllText(file)) ? AssetBundle.Parse(name, text) : null;
    }

    /// <summary>Only what reads as a bundle is cached.</summary>
    static AssetBundle? Accept(string name, string text)
    {
        var bundle = AssetBundle.Parse(name, text);
        if (bundle != null)
            Files.Attempt("A bundle cannot be cached", () => File.WriteAllText(CachedFile(name), text));
        return bundle;
    }
}
