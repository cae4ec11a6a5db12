namespace Orvane.Game;

/// <summary>Makes a netted sardine leap when it is tapped. Its object's second audio source is the sound of that.</summary>
public sealed class IwasiRigid : Script
{
    const float LeastLift = 2, MostLift = 6, Shove = 2;

    protected override void OnPointerDown()
    {
        if (!IwasiOcean.keyFlag)
            return;
        Require<RigidBody>().AddForce(Vector3.Up * Dice.Range(LeastLift, MostLift) + Vector3.Forward * Shove, Push.Impulse);
        Object.AllInTree<AudioSource>()[1].Play();
    }
}
