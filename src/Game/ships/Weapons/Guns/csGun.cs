/*
 * Turns the owner's fire command into volleys. In each frame OnFrame runs the cooldowns, then
 * WeaponFire asks TakeTurn for leave, GunFireTypeCheck picks the fire points, and BulletFire sends
 * a ray or a set of shots from each. Shots go through Shoot, which gives them the gun's velocity
 * as kept by MeasureVelocity.
 */
namespace Orvane.Game;

/// <summary>A gun that fires fans of shots, or a ray, while its owner commands it to.</summary>
public sealed class csGun : csGunBase
{
    /// <summary>Which fire points shoot in a volley: all, each in turn, or any one.</summary>
    public enum AttackState { BothAttack, OrderAttack, RandomAttack }

    /// <summary>A fan, a ray, a row across the bow (Syakusen) or a spray that turns (Baramaki).</summary>
    public enum BulletState { Projectile, Raycast, Syakusen, Baramaki }

    const float FanStep = 20;
    const float SprayTurnRate = 400;
    /// <summary>
    /// Between neighbours in a row: degrees, sideways distance and seconds of hold; RowDistance is
    /// how far ahead of the fire point the row starts.
    /// </summary>
    const float RowStep = 8, RowSpacing = 1.1f, RowDistance = 2, RowHoldPerPlace = 1 / 6f;

    public Transform Bullet = null!;
    public AttackState AttackType;
    public BulletState BulletType;
    public int FirePointOrder;

    /// <summary>Whether the aim jitters.</summary>
    public bool RandomFlag = true;

    /// <summary>Where the gun was in the last frames, oldest first.</summary>
    public Vector3[] oldV = new Vector3[5];
    public Vector3 moveSpeed;

    /// <summary>Shots from each fire point in a volley.</summary>
    public int Way = 1;

    /// <summary>Correction: shots take on the gun's own velocity.</summary>
    public bool hoseiFlag = true;

    /// <summary>How far the spray has turned.</summary>
    public float rot;

    protected override void OnStart() => BarrelRotateKeyInput();

    protected override void OnFrame()
    {
        CoolDown();
        if (IsTriggered)
            WeaponFire();
        // Measured last, so a volley carries the velocity found in the frame before.
        MeasureVelocity();
    }

    public void WeaponFire()
    {
        // The owner is checked first because TakeTurn restarts the fire delay when it succeeds.
        if (triger.Exists() && TakeTurn())
            GunFireTypeCheck();
    }

    public void GunFireTypeCheck()
    {
        // A volley costs one round however many shots it has: four fire points with a Way of 3
        // send 12 shots for one.
        SpendAmmo();
        switch (AttackType)
        {
            case AttackState.BothAttack:
                for (int point = 0; point < FirePoint.Length; point++)
                    BulletFire(point);
                break;
            case AttackState.RandomAttack:
                BulletFire(Dice.Range(0, FirePoint.Length));
                break;
            case AttackState.OrderAttack:
                BulletFire(FirePointOrder);
                FirePointOrder = (FirePointOrder + 1) % FirePoint.Length;
                break;
        }
    }

    public void BulletFire(int Point)
    {
        var from = FirePoint[Point];
        // Drawn once for each fire point, so a fan shifts as a whole and keeps its spacing.
        var jitter = Dice.InBox(0.12f, 0.02f, 0.12f) * (RandomFlag ? 1 : 0);
        if (BulletType == BulletState.Raycast)
            FireRay(from, jitter);
        else
            FireShots(from, jitter);
        Flash(from, 1.5f);
        EjectCase(Point, 0.7f);
    }

    void FireShots(Transform from, Vector3 jitter)
    {
        for (int way = 0; way < Way; way++)
        {
            // Places are centred on zero: a Way of 3 gives 1, 0, -1, and a Way of 4 gives 1.5,
            // 0.5, -0.5, -1.5. A single shot gets 0 and flies straight.
            float place = (Way - 1) / 2f - way;
            var fan = Quaternion.AngleAxis(FanStep * place, Vector3.Down);
            switch (BulletType)
            {
                case BulletState.Projectile:
                    Shoot(from.Position.WithY(0), from.Rotation * fan, jitter);
                    break;
                case BulletState.Baramaki:
                    // The turn is about a world axis and leaves out the fire point's rotation. As
                    // rot grows with each shot and not each frame, a larger Way also turns the
                    // spray faster.
                    Shoot(from.Position.WithY(0), Quaternion.AngleAxis(SprayTurnRate * rot, Vector3.Right) * fan, jitter);
                    rot += Time.Delta;
                    break;
                case BulletState.Syakusen:
                    var aim = from.Rotation * Quaternion.AngleAxis(-RowStep * place, Vector3.Down);
                    var start = from.Position + aim * new Vector3(RowSpacing * place, 0, RowDistance);
                    // The middle flies first and the ends last: in a row of five the holds are
                    // 1/3, 1/6, 0, 1/6 and 1/3 of a second.
                    Shoot(start, aim, jitter)?.tameTime = MathF.Abs(place) * RowHoldPerPlace;
                    break;
            }
        }
    }

    csGunBullet? Shoot(Vector3 position, Quaternion aim, Vector3 jitter)
    {
        // Jitter is added to a direction of length 1, so it bends the aim by a few degrees at most
        // and does not change the shot's speed.
        var rotation = Quaternion.Looking(aim * Vector3.Forward + jitter);
        var shot = Launch(Bullet.Object.Require<csFunctionGroup>(), position, rotation) as csGunBullet;
        if (hoseiFlag)
            shot?.addV = moveSpeed;
        return shot;
    }

    void FireRay(Transform from, Vector3 jitter)
    {
        RaycastFireSound?.Copy(from.Position).DestroyAfter(2.5f);
        bool isFlat = DimissionType == DimissionState._2D;
        // A flat ray can hit any layer and leaves only an effect; otherwise the owner's mask
        // applies and Impact may add a blast.
        if (!CastRay(DimissionType, from.Position, from.Forward + jitter, RaycastMaxLength, isFlat ? LayerMask.All : triger!.lmask, out var hit))
            return;
        if (isFlat)
            RaycastHitEffect?.Copy(hit.Point).DestroyAfter(0.5f);
        else
            Impact(hit.Point, 2.5f);
    }

    void MeasureVelocity()
    {
        // oldV[0] is the position five frames back, hence the division by the length: 1 unit
        // covered in five frames of 0.02 seconds gives 10 a second. Height is left out.
        moveSpeed = (Position - oldV[0]).WithY(0) / Time.SmoothDelta / oldV.Length;
        oldV.AsSpan(1).CopyTo(oldV);
        oldV[^1] = Position;
    }
}
