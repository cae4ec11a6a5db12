namespace Orvane.Game;

// Nineteen seconds of ritual for two seconds of fire.
public sealed partial class Enemy
{
    const int RingCount = 6;

    /// <summary>The rings fall silent once they have turned this far.</summary>
    const float LastAudibleTurn = 800;

    /// <summary>The rifling rings around the barrel, and the claws that anchor the ship.</summary>
    public List<SceneObject> ring = [], crampons = [];

    /// <summary>Counts down to the rings' next whirl.</summary>
    float seTime;

    public IEnumerable<Wait> IntervalVectorCannon([KeptOnPurpose("Like the other firing routines it takes a flag; this one has no flash to show.")] bool flag) => WithCoolDown(PrepareVectorCannon().Concat(FireWithTurningLocked(2)), 40);

    /// <summary>Turns the rings about the barrel to <paramref name="alpha"/> degrees. They whirl faster as that grows.</summary>
    public void SetValue3(float alpha)
    {
        for (int i = 0; i < ring.Count; i++)
            ring[i].OrNull()?.Transform.LocalPosition = ClassTool.AddArrow3d(360 / RingCount * i + alpha, 1.5f);
        if (alpha <= LastAudibleTurn && seTime < 0)
        {
            seTime = 20;
            ClassTool.Se(Sfx.Whirl, 1);
        }
        seTime -= MathF.Min(alpha, LastAudibleTurn) * Time.Delta;
    }

    IEnumerable<Wait> PrepareVectorCannon()
    {
        Announce("ベクターキャノンモードに移行", "Move to vector cannon mode");
        if (fireVisible)
            WeaponVisible = true;
        SetWarpIn();
        yield return Wait.Seconds(2);

        Announce("エネルギーライン全弾直結", "Directly connected to the energy line");
        RaiseChargeBars();
        DeployClaws();
        yield return Wait.Seconds(5);

        Announce("ライディングギア アイゼン ロック", "Riding gear lock");
        Resources.Template("CramponsLock").Copy(Vector3.Zero).DestroyAfter(13);
        crampons.ForEach(claw => claw.Transform.LookAt(Position));
        ring.Clear();
        for (int i = 0; i < RingCount; i++)
        {
            ring.Add(Attach(Resources.Template("Ring"), Transform.Rotation, 18 - 0.5f * i));
            SetValue3(0);
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(2);

        Announce("チャンバー内 正常加圧中", "During normal pressurization");
        Tween.Value(Object, 0, 1360, 12, SetValue3).Eased(Ease.InOutCirc);
        yield return Wait.Seconds(3);
        Announce("ライフリング回転開始", "Rifling rotation start");
        yield return Wait.Seconds(3);
        Announce("撃てます", "Shoot");
        yield return Wait.Seconds(1);
        foreach (var claw in crampons.Where(claw => claw.Exists()))
            claw.Transform.Children[0].Object.Active = true;
    }

    /// <summary>Twenty bars in a row, which fill from the outside in.</summary>
    static void RaiseChargeBars()
    {
        const int BarsPerSide = 10;
        for (int i = 0; i < BarsPerSide; i++)
        {
            foreach (int side in (ReadOnlySpan<int>)[1, -1])
            {
                var chargeBar = Resources.Load<VCBar>("VCBar").Copy(new(side * (0.1f + 0.2f * i), -1.5f, 0)).DestroyAfter(19);
                chargeBar.delay = (BarsPerSide - i) * 1.4f;
            }
        }
    }

    void DeployClaws()
    {
        crampons.Clear();
        for (int angle = 45; angle < 360; angle += 90)
        {
            var claw = Attach(Resources.Template("Crampons"), Transform.Rotation, 19);
            claw.Transform.LocalPosition = Vector3.Back + ClassTool.AddArrow3d(angle, 0.5f);
            crampons.Add(claw);
        }
    }
}
