namespace Orvane.Game;

/// <summary>Any weapon that hurts what a ray from it meets.</summary>
public abstract class Laser : csFunctionGroup
{
    /// <summary>Hurts what the beam rests on, if that is what the owner is fighting.</summary>
    protected void Burn(SceneObject lit)
    {
        if (triger!.TargetTag is [var fought, ..] && lit.Tag == fought && CommonDamege(lit, HITTYPE.Shield, Never, Sfx.Hit))
            ClassTool.Se(Sfx.Hit, 1);
    }

    protected static void SetSparks(SceneObject? effect, bool isOn)
    {
        var sparks = effect.OrNull()?.GetInTree<ParticleSystem>();
        if (isOn)
            sparks?.Play();
        else
            sparks?.Stop();
    }
}
