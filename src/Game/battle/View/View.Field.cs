namespace Orvane.Game;

// What drifts about the battlefield: speed lines, dust, meteors, a pod and a stray wreck.
public sealed partial class View
{
    const int SpeedLineCount = 70;
    const int GoldMeteor = 4;
    const float MeteorDistance = 30;

    static readonly Vector3 Tumble = new(1, 3, 0);
    static readonly Vector3[] DustPlaces = [new(-200, -2, -200), new(-200, -2, 0), new(0, -2, -200), new(0, -2, 0)];

    /// <summary>The templates of a speed line and of a dust cloud.</summary>
    public FieldIn lineObj = null!, dustObj = null!;

    /// <summary>Scenery that stays around the camera as the dust does.</summary>
    public FieldIn[] fieldInPlus = [];

    /// <summary>The meteor templates; number 4 is the gold one.</summary>
    public Enemy[] meteo = [];

    public SceneObject pod = null!, solarPanel = null!, tower = null!;

    public readonly List<Enemy> meteoList = [];

    readonly List<FieldIn> fieldIn = [];

    void PrepareField()
    {
        solarPanel.Active = Orders.solarPanel;
        tower.Active = Orders.tower;
        if (Mode == VSMODE.Soccer)
            field.Copy(new Vector3(0, -1.5f, 0));

        for (int i = 0; i < SpeedLineCount; i++)
            fieldIn.Add(lineObj.Copy(RandomSpot(5.9f).WithY(Dice.Range(-1, 2.5f)), frontQ));
        // A trade run flies under the sky of its star, which the star map has chosen.
        if (!(Orders.IsStandIn && Mode == VSMODE.Smuggling))
            skyCount = Orders.sky;
        foreach (var place in DustPlaces)
        {
            var dust = dustObj.Copy(place, Quaternion.Identity);
            dust.Require<ParticleSystem>().StartColor = skyColor[skyCount % skyColor.Length] * 0.7f;
            fieldIn.Add(dust);
        }
        fieldIn.AddRange(fieldInPlus);

        pod.Active = Rules.Pod;
        if (pod.Active)
        {
            pod.Transform.Position = RandomSpot(80).WithY(-0.2f);
            NoraParts();
        }
        SetSky(skyCount);
    }

    void UpdateField()
    {
        foreach (var drifter in fieldIn)
            drifter.OrNull()?.MyUpdate();
    }

    /// <summary>Stray parts: leaves the wreck of any part of the catalogue somewhere far out.</summary>
    static void NoraParts()
    {
        var catalogue = Templates.partsList;
        int number = Dice.Range(0, catalogue.Length);
        var wreck = catalogue[number].Copy(RandomSpot(150), frontQ);
        wreck.partsNo = number;
        wreck.BecomeWreck();
    }

    void KeepMeteorsComing()
    {
        ForgetOneGone(meteoList);
        if (meteoList.Count >= Orders.meteoCount || !centerEnemy.Exists())
            return;

        int kind = Dice.Range(0, meteo.Length);
        if ((kind == GoldMeteor) != (Orders.meteoPattern == METEO.Gold))
            kind = Dice.Range(0, meteo.Length);
        var place = centerEnemy.Position + ClassTool.AddArrowEx(Dice.Range(0f, 360), MeteorDistance - kind);
        var meteor = Launch(meteo[kind], place);
        if (Rules.Mining)
            Mark(meteor, meteoTemplate);
        if (Rules.Meteors is MeteorUse.Aimed or MeteorUse.Mined)
            centerEnemy.target = meteor;
        meteoList.Add(meteor);
    }

    static Enemy Launch(Enemy template, Vector3 place)
    {
        var rock = template.Copy(place, Quaternion.Identity);
        rock.Require<RigidBody>().AddTorque(Tumble);
        return rock;
    }

    static void ForgetOneGone<T>(List<T> bodies) where T : CommonBody
    {
        int gone = bodies.FindIndex(static body => !body.Exists());
        if (gone >= 0)
            bodies.RemoveAt(gone);
    }
}
