namespace Orvane.Game;

/// <summary>Arrow: a tutorial's pointer, which shows only while a tween moves it.</summary>
public sealed class Yazirusi : Script
{
    public SceneObject obj = null!;

    protected override void OnStart() => obj.Active = false;

    public void OnStartCallBack() => obj.Active = true;

    public void OnCompleteCallback() => obj.Active = false;
}
