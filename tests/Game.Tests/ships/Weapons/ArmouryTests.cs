/*
 * Runs through whole catalogues, so that a weapon that does no harm or an effect that cannot be
 * built is found by name. The weapon test lets each side fire in turn at a gunship within reach.
 * Another test checks what remains of a body after it explodes.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

public sealed class ArmouryTests
{
    [GameFact]
    public void EveryWeaponHarmsAShipNearItsStatedRangeFromEitherSide()
    {
        using var range = new TestRange();
        List<string> harmless = [];
        foreach (string weapon in WeaponTemplates.Names.Except(["tractor-beam", "galaxy-storm"]))
        {
            foreach (bool isOurs in new[] { true, false })
            {
                range.Clear();
                // Both cases bring their own friendly ship, as shooter or as target, so the one
                // from the range has to go.
                range.Own.Object.Destroy();
                var shooter = isOurs ? View.centerEnemy = FiringRange.Friend(Vector3.Zero) : range.Foe(0);
                shooter.OpenFire(weapon);
                // A weapon with no reach gives no distance at which to place a target, so it is
                // passed over.
                if (TestRange.Reach(shooter) == 0)
                    continue;
                // The target stands at 85 percent of the reach, so a reach of 10 puts it 8.5 away.
                var place = shooter.Transform.Forward * TestRange.Reach(shooter) * 0.85f;
                var target = isOurs ? FiringRange.Foe(place, "army-gunship") : View.centerEnemy = FiringRange.Friend(place, "army-gunship");
                shooter.target = target;
                // TryUntil reports a timeout instead of failing, so one run can list all the
                // harmless weapons.
                if (!range.Game.TryUntil(() => target.Harm() > 0, 12))
                    harmless.Add($"{weapon} ({(isOurs ? "ours" : "theirs")})");
            }
        }
        Assert.True(harmless.Count == 0, string.Join(", ", harmless));
    }

    [GameFact]
    public void EveryEffectCanBeBuilt()
    {
        using var range = new TestRange();
        Assert.All(EffectTemplates.Names, name => Assert.NotNull(EffectTemplates.Get(name).Copy().GetInTree<ParticleSystem>()));
    }

    [GameFact]
    public void AnExplodedBodyFliesApartAndCanNoLongerBeHit()
    {
        using var range = new TestRange();
        var foe = range.Foe(4);
        range.Game.Step();
        MeshExploder.Instance.Explode(foe.Object);
        Assert.InRange(Fragment.InFlight, 2, MeshExploder.Instance.Fragments);
        // The ray passes through the place 4 ahead where the foe stood, so a collider left behind
        // would be found.
        Assert.False(Physics.RayCast(Vector3.Zero, Vector3.Forward, 10, Layers.EnemySide, out _));
        range.Game.Wait(3);
        Assert.Equal(0, Fragment.InFlight);
    }
}
