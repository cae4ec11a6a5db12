namespace Orvane.Game.Scenes;

/// <summary>Puts flames in the nozzles of a model, in the colour that each nozzle glows.</summary>
static class PartFlames
{
    const float JetRadius = 0.08f;

    /// <summary>Makes the flame effect as wide as a nozzle of radius 1.</summary>
    const float EffectScale = 21;

    public static void Add(Enemy part, Transform body, Model model)
    {
        if (model.Anchors("jet") is [_, ..] jets)
            AddJets(body, model, jets);
        if (model.Anchors("nozzle") is not [_, ..] nozzles)
            return;

        var exhaust = new SceneObject("Exhaust", body);
        bool isDrone = part.MoveType == MOVETYPE.Funnel;
        var flames = nozzles.Zip(model.Anchors("throat"))
            .Select(bell => Flame(exhaust.Transform, model, bell.First, bell.First - bell.Second, lit: isDrone))
            .ToArray();

        // A drone shows its exhaust by itself, while it is out.
        if (isDrone)
            (part.enemy, exhaust.Active) = (exhaust, false);
        else
            exhaust.Add(new Exhaust { Engine = part, Flames = flames });
    }

    static void AddJets(Transform body, Model model, Vector3[] jets)
    {
        ParticleSystem Jet(int side, int end)
        {
            var mouth = jets.First(jet => MathF.Sign(jet.X) == side && MathF.Sign(jet.Z) == end);
            return Flame(body, model, mouth, Vector3.Right * side * JetRadius, lit: false);
        }

        body.Object.Add(new TrunBooster { fireLU = Jet(-1, 1), fireRU = Jet(1, 1), fireLD = Jet(-1, -1), fireRD = Jet(1, -1) });
    }

    /// <param name="outwards">As long as the nozzle's radius.</param>
    static ParticleSystem Flame(Transform parent, Model model, Vector3 mouth, Vector3 outwards, bool lit)
    {
        var flame = new SceneObject("Flame", parent);
        flame.Transform.LocalPosition = mouth;
        flame.Transform.LocalRotation = Quaternion.Looking(outwards);
        flame.Transform.LocalScale = new Vector3(outwards.Length());
        var glow = model.Mesh.Vertices.Where(vertex => vertex.Glow >= 1).MinBy(vertex => Vector3.Distance(vertex.Position, mouth)).Color;
        var spray = (ParticleSystem)EffectTemplates.AddTo(flame, "flame", glow, EffectScale).Single();
        spray.PlayOnWake = lit;
        return spray;
    }
}
