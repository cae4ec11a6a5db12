namespace Orvane.Game;

/// <summary>The base of every weapon, shot and piece of equipment, and at the same time the damage record that a hit carries.</summary>
public partial class csFunctionGroup : Script
{
    /// <summary>An explosive shot ends in a blast.</summary>
    public enum BulletKind { Normal, Explosive }

    /// <summary>Whether rays are cast in the x–y plane or in space.</summary>
    public enum DimissionState { _2D, _3D }

    /// <summary>The owner: the body that carries or fired it.</summary>
    public CommonBody? triger;

    public string myName = "", myNameEn = "";

    /// <summary>The damage of one hit.</summary>
    public int damege = 10;

    /// <summary>The seconds of power that it drains from a shield.</summary>
    public int shieldDamege;

    /// <summary>The seconds for which a hit slows a ship.</summary>
    public float slow;

    public SceneObject? ExplTemplate;

    /// <summary>Whether it has an owner that commands it to fire.</summary>
    protected bool IsTriggered => triger.Exists() && triger.fireFlag;

    protected bool IsPlayers => triger?.Object.Tag == Tags.Player;

    /// <summary>The layer of the shots that come at its owner.</summary>
    protected Layer HostileShots => IsPlayers ? Layers.EnemyBullet : Layers.PlayerBullet;

    /// <summary>The layer of its owner's shots.</summary>
    protected Layer OwnShots => Layer.Named(triger!.bulletMask);

    public void BarrelRecoil(int RecoilValueOrder)
    {
        if (Get<csBarrelFunction>() is { } barrels && RecoilValueOrder < barrels.RecoilValue.Length)
            barrels.RecoilValue[RecoilValueOrder] += barrels.RecoilForce;
    }

    public void BarrelRotateKeyInput() => Get<csBarrelFunction>()?.triger = triger;

    /// <summary>A copy of a shot that belongs to this weapon's owner and flies on its side.</summary>
    protected T Launch<T>(T template, Vector3 position, Quaternion rotation) where T : csFunctionGroup
    {
        var shot = template.Copy(position, rotation);
        shot.triger = triger;
        shot.Object.Layer = OwnShots;
        return shot;
    }

    /// <summary>Tells the ship that the player is aiming at where this is heading, so that it can dodge.</summary>
    protected void ReportDanger()
    {
        if (triger is Enemy { parentEnemy: { MoveType: MOVETYPE.View, target: Enemy { parentEnemy: { } threatened } aimedAt } }
            && threatened.Exists())
            threatened.dangerPos.Add(Position + Transform.Forward * DistanceTo(aimedAt));
    }

    protected static bool CastRay(DimissionState space, Vector3 origin, Vector3 direction, float length, LayerMask layers, out CastHit hit) =>
        space == DimissionState._3D
            ? Physics.RayCast(origin, direction, length, layers, out hit)
            : Physics.RayCast2D(origin.XY, direction.XY, length, layers, out hit);

    protected static TextPop PopUp(Vector3 point, string japanese, string english, float seconds) =>
        CommonData.instance.PopUp(point, japanese, english, seconds);

    protected void SayOutOfRange() => PopUp(Position, "射程外", "OutRange", 1);

    /// <summary>The operator reports only on the player's own equipment.</summary>
    protected void Announce(string japanese, string english)
    {
        if (IsPlayers)
            View.instance.OrNull()?.OpMsg(japanese, english, true, "");
    }
}
