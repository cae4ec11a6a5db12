using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Scenes;

public enum WeaponKind
{
    Gun, PulseLaser, Cannon, Beam, BigBeam, Torch, Guided, Salvo, Lightning, ShockWave, Turret, BeamTurret, Jammer, Shield, Reflector, Repair,
}

/// <summary>A weapon as the files in content/weapons state it. Distances are world units and times are seconds.</summary>
[SuppressMessage("Performance", "CA1805:Do not initialize unnecessarily", Justification = "The content reader fills these fields. Each starts at its default on purpose: that shows it, and tells the compiler that something sets it.")]
sealed class WeaponEntry
{
    public required WeaponKind Kind { get; init; }
    public required Words Name { get; init; }

    /// <summary>Of its shots, flashes and hits. Red is kept for the enemy.</summary>
    public Color Color = Color.White;
    public int Damage = 0;
    public float Range = 0, Interval = 1, Speed = 0;

    /// <summary>It acts on what is some way off, so that its range matters; shields, reflectors and repairs work where they are.</summary>
    public bool Reaches => Kind is not (WeaponKind.Shield or WeaponKind.Reflector or WeaponKind.Repair);

    /// <summary>The radius within which a hit also hurts the nearest other body.</summary>
    public float Blast = 0;

    /// <summary>Its fire points.</summary>
    public Vector3[] Muzzles = [Vector3.Zero];

    /// <summary>The width of its shot or beam, and the length of the shot's streak.</summary>
    public float Width = 0.075f, Streak = 0.5f;

    /// <summary>The radius within which its shot touches.</summary>
    public float Reach = 0.06f;
    public bool Glints = false;

    /// <summary>The model of its shot, and that model's length.</summary>
    public string? Model = null;
    public float ModelLength = 0.2f;

    /// <summary>Effects: at the muzzle, behind the shot, at a hit, and the one that is special to its kind.</summary>
    public EffectChoice? Flash = null, Trail = null, Hit = null, Special = null;
    public string? Sound = null;

    /// <summary>How long the ribbon behind its shot lasts.</summary>
    public float Ribbon = 0;

    /// <summary>The colours of side beams that bounce off mirrors.</summary>
    public Color[] Prism = [];
    public bool WeakPoint = false;

    /// <summary>Further fields of the weapon's script and of its shot's, under their own names.</summary>
    public YamlValue? Weapon = null, Shot = null;

    public sealed class EffectChoice
    {
        public required YamlValue Name { get; init; }
        public float Size = 1;

        public string Effect => EffectTemplates.Names.Contains(Name.Text) ? Name.Text : throw Name.Mistake($"there is no effect '{Name.Text}'");
    }

    public SceneObject? Template(EffectChoice? choice, string? sound = null) =>
        choice == null ? null : EffectTemplates.Get(choice.Effect, Color, choice.Size, sound);

    /// <summary>Adds the script that acts for the whole weapon.</summary>
    public T Fit<T>(SceneObject holder, T script) where T : csFunctionGroup
    {
        (script.myName, script.myNameEn, script.damege) = (Name.Ja, Name.En, Damage);
        return holder.Add(Weapon?.Into(script) ?? script);
    }

    public T Load<T>(SceneObject shot, T script) where T : csFunctionGroup
    {
        script.damege = Damage;
        return shot.Add(Shot?.Into(script) ?? script);
    }

    public Transform[] FirePoints(SceneObject weapon) => Array.ConvertAll(Muzzles, place =>
    {
        var point = new SceneObject("Muzzle", weapon.Transform).Transform;
        point.LocalPosition = place;
        return point;
    });
}
