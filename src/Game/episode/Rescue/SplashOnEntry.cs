namespace Orvane.Game;

/// <summary>Throws up spray where its object first falls into the sea.</summary>
public sealed class SplashOnEntry : Script
{
    public required SceneObject splash;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<IwasiOcean>() == null)
            return;
        splash.Copy(Position.WithY(0), splash.Transform.Rotation).DestroyAfter(1);
        ClassTool.Se(Sfx.Splash);
        Enabled = false;
    }
}
