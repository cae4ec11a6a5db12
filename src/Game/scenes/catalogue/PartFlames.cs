namespace Orvane.Game.Scenes;

/// <summary>Puts flames in the nozzles of a model, in the colour that each nozzle glows.</summary>
static class PartFlames
{
    const float JetRadius = 0.08f;

    public static void Add(Enemy part, Transform body, Model model)
    {
        if (model.Anchors("nozzle") is not [_, ..] nozzles)
            return;

        var exhaust = new SceneObject("Exhaust", body);
        bool isDrone = part.MoveType == MOVETYPE.Funnel;
        var flames = nozzles.Zip(model.Anchors("throat"), (nozzle, throat) => Flame(exhaust.Transform, model, nozzle, nozzle - throat, isDrone))
            .ToArray();
        if (isDrone)
            (part.enemy, exhaust.Active) = (exhaust, false);
        else
            exhaust.Add(new Exhaust { Engine = part, Flames = flames });
    }


    /// <param name="outwards">As long as the nozzle's radius.</param>
    static ParticleSystem Flame(Transform parent, Model model, Vector3 mouth, Vector3 outwards, bool lit)
    {
        var flame = new SceneObject("Flame", parent);
        flame.Transform.LocalPosition = mouth;
        flame.Transform.LocalRotation = Quaternion.Looking(outwards);
        flame.Transform.LocalScale = new Vector3(outwards.Length());
        var glow = model.Mesh.Vertices.Where(vertex => vertex.Glow >= 1).MinBy(vertex => Vector3.Distance(vertex.Position, mouth)).Color;
        return flame.Add(new ParticleSystem
        {
            PlayOnWake = lit, Rate = 40, MaxParticles = 16, Lifetime = (0.2f, 0.3f), Speed = (16, 22), Size = (2, 2.6f), Angle = 3,
            Facing = ParticleFacing.Stretched, StartColor = glow,
            ColorOverLife = new(Color.White.Brighter(1.6f), Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)),
        });
    }
}
