namespace Orvane.Game;

// The sky, the scenery, the picture quality and the music.
public sealed partial class View
{
    const int SkyBundles = 6, MusicBundles = 4;
    const float AmbientShare = 0.4f;

    /// <summary>The tint of the sunlight and the dust under each sky.</summary>
    public Color[] skyColor = [];

    /// <summary>The far scenery; the mission slot picks one.</summary>
    public SceneObject[] spaceObj = [];

    public Light directionalLight = null!;

    /// <summary>The number of this battle's music, from 1.</summary>
    public int bgm;

    string MusicBundle => "bgm" + bgm;
    static string SkyBundle => "sky" + skyCount % SkyBundles;

    /// <param name="_">Not read: the sky is that of <see cref="skyCount"/>.</param>
    public void SetSky(int _)
    {
        for (int i = 0; i < spaceObj.Length; i++)
            spaceObj[i].Active = i == State.mission % spaceObj.Length;
        Run(WaitAndSky());
    }

    IEnumerable<Wait> WaitAndSky()
    {
        var tint = skyColor[skyCount % SkyBundles % skyColor.Length];
        return AssetBundles.CoLoadAsset<Material>(SkyBundle, "DS", sky =>
        {
            if (sky == null)
                return;
            Ambience.Sky = sky.Copy();
            Ambience.AmbientLight = tint * AmbientShare;
            directionalLight.Color = tint;
            WorldCamera.Require<LensFlareEffect>().Color = tint;
        });
    }

    IEnumerable<Wait> WaitAndBgm()
    {
        bgm = Dice.Range(1, MusicBundles + 1);
        return AssetBundles.CoLoadAsset<SceneObject>(MusicBundle, "Bgm" + bgm, music =>
            music?.CopyUnder(Transform).Require<AudioSource>().Volume = State.bgmVolume / 100f);
    }

    void UnloadBundles()
    {
        AssetBundles.Unload(MusicBundle, true);
        AssetBundles.Unload(SkyBundle, true);
    }

    /// <summary>Applies the screen effect chosen in the options: bloom, none, or lens flare.</summary>
    static void ChangeResolution() => ScreenEffects.ApplyTo(WorldCamera);
}
