namespace Orvane.Game.Scenes;

/// <summary>Makes the template of one part from its entry and its model.</summary>
static class PartTemplate
{
    /// <summary>World units per model unit, as for the ships' cores.</summary>
    public const float Scale = 0.2f;

    /// <summary>How wide every part is at its display scale.</summary>
    const float DisplaySize = 0.2f;

    /// <summary>Far taller than any model, so that shots from a high deck or a banking ship still strike it.</summary>
    const float ColliderHeight = 1.6f;

    /// <summary>From these prices on, a part's button has the next colour.</summary>
    const int FinePrice = 20, RarePrice = 70;

    /// <summary>From this much life on, a part dies in a large explosion.</summary>
    const int LargeLife = 200;

    static readonly Vector3 UsualMount = new(0, 0.2f, 0);

    public static Enemy Build(string name, PartEntry entry, Model model)
    {
        var root = new SceneObject(name) { Tag = Tags.Enemy, Layer = Layers.EnemyParts };
        root.Transform.LocalScale = new Vector3(Scale);
        var part = root.Add(Describe(entry));
        root.Add(new RigidBody { IsKinematic = true });
        root.Add<csGuidedCheck>();

        var body = new SceneObject("body", root.Transform);
        part.sk = body.Add(new MeshRenderer { Mesh = model.Mesh });
        AddWeaponMount(body.Transform, entry, model);
        AddDeck(body.Transform, model);
        var footing = AddFooting(part, body.Transform, entry);
        PartFlames.Add(part, body.Transform, model);

        var whole = model.Mesh.Bounds.Including(footing ?? default);
        part.averageScale = DisplaySize / MathF.Max(whole.Size.X, whole.Size.Z);

        // A long barrel would swing a turret's collider over its neighbours.
        var solid = entry.Turret ? footing ?? whole : whole;
        root.Add(new BoxCollider { Center = solid.Center.WithY(0), Size = solid.Size.WithY(ColliderHeight) });
        return part;
    }

    static Enemy Describe(PartEntry entry) => new()
    {
        No = entry.No, partsNo = entry.No,
        myName = entry.Name.Ja, myNameEn = entry.Name.En, myInfo = entry.Info.Ja, myInfoEn = entry.Info.En,
        icon = entry.Icon == null ? null : Icons.Round(entry.Icon, ColorOfGrade(entry.Price)),
        kane = entry.Price, noBuy = !entry.ForSale,
        ShotType = SHOTTYPE.Parts, MoveType = entry.Movement,
        attackPattern = entry.Function, pattern = entry.Pattern, weaponCategory = entry.Slot,
        Life = entry.Life, maxLife = entry.Life, moveSpeed = entry.Speed, turnSpeed = entry.Turn, generator = entry.Generator,
        weekPointFlag = entry.Volatile, rotFlag = entry.Rotates,
        weaponLink = entry.Turret, lookSurroundings = entry.Sweeps, lookMaxRot = entry.Arc, lookSpeed = entry.AimSpeed,
        shotTime = entry.ShotTime, bulletCount = entry.Ammo, enemyLostTime = entry.LaunchLife,
        Weapon1 = Array.ConvertAll(entry.Weapons, WeaponTemplates.Get),
        enemy = entry.Launches is { } launches ? Launched(launches) : null,
        DedTemplate = EffectTemplates.Get(entry.Volatile || entry.Life >= LargeLife ? "explosion-large" : "explosion"),
    };

    static SceneObject Launched(YamlValue name) =>
        Resources.Has(name.Text) ? Resources.Template(name.Text) : throw name.Mistake($"there is no template '{name.Text}'");

    static Color ColorOfGrade(int price) => price < FinePrice ? Palette.Cyan : price < RarePrice ? Palette.Green : Color.Hex("#c98cff");

    static void AddWeaponMount(Transform body, PartEntry entry, Model model)
    {
        var mount = new SceneObject("Shooter", body).Transform;
        mount.LocalPosition = model.Anchor("muzzle") ?? UsualMount;

        // An engine's only weapon is its exhaust.
        if (entry.Function == ATTACK_PATTERN.Booster)
            mount.LocalRotation = Quaternion.Looking(Vector3.Back);
    }

    /// <summary>An unseen rectangle whose bounds tell the ship's assembly where parts stand on this hull.</summary>
    static void AddDeck(Transform body, Model model)
    {
        if (model.Anchors("deck") is not [_, ..] corners)
            return;
        var area = new Bounds(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var deck = new SceneObject("Plane", body);
        (deck.Transform.LocalPosition, deck.Transform.LocalScale) = (area.Center, area.Size.WithY(1));
        deck.Add(new MeshRenderer { Mesh = Models.Load("basic/panel").Mesh, Enabled = false });
    }

    static Bounds? AddFooting(Enemy part, Transform body, PartEntry entry)
    {
        if (entry.Footing == null)
            return null;
        var mesh = Models.Load(entry.Footing).Mesh;
        var footing = new SceneObject("Footing", body);
        footing.Add(new MeshRenderer { Mesh = mesh });
        if (entry.Turret)
            footing.Add(new TurretFooting { Turret = part });
        return mesh.Bounds;
    }
}
