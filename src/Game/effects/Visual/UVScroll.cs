namespace Orvane.Game;

/// <summary>Scrolls the texture of a material, and so of everything that shares it.</summary>
public sealed class UVScroll : Script
{
    /// <summary>Cycles a second.</summary>
    public float scrollSpeedX = 0.5f, scrollSpeedY = 0.5f;
    public Renderer? rd;

    protected override void OnStart()
    {
        rd = Get<Renderer>();
        ScrollTo(0);
    }

    protected override void OnFrame() => ScrollTo(Time.Now);

    void ScrollTo(float time) =>
        rd.OrNull()?.SharedMaterial.SetTextureOffset("_MainTex", new(Maths.Repeat(time * scrollSpeedX, 1), Maths.Repeat(time * scrollSpeedY, 1)));
}
