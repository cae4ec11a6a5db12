namespace Orvane.Game;

/// <summary>A camera that wipes an overlay across the picture and away again. It outlives scene changes.</summary>
public sealed class FadeCamera : SceneSingleton<FadeCamera>
{
    public const string cutoff = "_Cutoff", mainTex = "_MainTex", maskTex = "_MaskTex";

    /// <summary>The overlay, with a material of <see cref="Shading.Wipe"/>.</summary>
    public MeshRenderer targetRender = null!;

    public Material material = null!;

    /// <summary>It is the overlay that comes in, and the picture that goes.</summary>
    public bool fadein = true;

    /// <summary>The fade's length, and the game time at which it ends.</summary>
    public float time, goalTime;

    public Action? action;

    public bool fading => Time.Now < goalTime;

    /// <summary>Covers the picture.</summary>
    public void FadeOut(float requestTime, Action? act)
    {
        fadein = true;
        TimerSetup(requestTime, act);
    }

    /// <summary>Uncovers the picture.</summary>
    public void FadeIn(float requestTime, Action? act)
    {
        fadein = false;
        TimerSetup(requestTime, act);
    }

    public void TimerSetup(float requestTime, Action? act)
    {
        targetRender.Enabled = true;
        (action, time, goalTime) = (act, requestTime, Time.Now + requestTime);
        Enabled = true;
    }

    public void UpdateTexture(Texture texture) => material.SetTexture(mainTex, texture);

    [KeptOnPurpose("Changes the shape of the fade, as UpdateTexture changes its picture.")]
    public void UpdateMaskTexture(Texture texture) => material.SetTexture(maskTex, texture);

    protected override void OnWake()
    {
        if (!CheckInstance())
            return;
        Object.KeepAcrossScenes();
        material = targetRender.Material;
    }

    protected override void OnEnable() => Require<Camera>().Enabled = true;

    protected override void OnDisable() => Require<Camera>().Enabled = fadein;

    protected override void OnFrame()
    {
        // A second camera, removed on waking, has no overlay to wipe.
        if (Object.IsDoomed)
            return;
        if (goalTime < Time.Now)
        {
            targetRender.Enabled = fadein;
            Enabled = false;
            action?.Invoke();
        }

        // A fade of no length has no share left to show: it stands at its end.
        float left = time > 0 ? (goalTime - Time.Now) / time : 0;
        material.SetFloat(cutoff, fadein ? left * 2 - 1 : 1 - left * 2);
    }
}
