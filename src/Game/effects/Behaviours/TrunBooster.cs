namespace Orvane.Game;

/// <summary>The four side flames that show a ship turning.</summary>
public sealed class TrunBooster : Script
{
    const float DeadZone = 0.1f;

    /// <summary>Left and right, up (fore) and down (aft).</summary>
    public ParticleSystem fireLU = null!, fireRU = null!, fireLD = null!, fireRD = null!;

    protected override void OnStart() => SetLr(0);

    public void SetLr(float lr)
    {
        if (lr > DeadZone)
            Light(fireRU, fireLD);
        else if (lr < -DeadZone)
            Light(fireLU, fireRD);
        else
        {
            fireLU.Stop();
            fireRU.Stop();
            fireLD.Stop();
            fireRD.Stop();
        }
    }

    static void Light(ParticleSystem fore, ParticleSystem aft)
    {
        if (fore.IsEmitting)
            return;
        fore.Play();
        aft.Play();
    }
}
