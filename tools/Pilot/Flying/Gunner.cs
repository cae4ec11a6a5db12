namespace Orvane.Pilot;

/// <summary>Works the weapons: the sub-weapon ring with the right stick, the main gun and the shield with their buttons.</summary>
sealed class Gunner(VirtualInput pad, View battle, Enemy ship)
{
    const float FullGauge = 270, SubGaugeToFire = 90;

    /// <summary>With this many kinds of sub weapon, waiting for the all-fire pays.</summary>
    const int KindsForAllFire = 3;

    /// <summary>Opens the ring without pointing at anything.</summary>
    static readonly Vector2 slightTilt = new(0, 0.35f);

    int pointedKind = -1, nextKind;

    public float MainRange => Reach(ATTACK_PATTERN.Main);

    public float SubRange => Reach(ATTACK_PATTERN.Weapon);

    public bool MainIsCharged => battle.mainOn && battle.mainCircle.Life >= FullGauge;

    public void Engage(float distance, float degreesOffBow)
    {
        bool firesMain = MainIsCharged && distance < MainRange && degreesOffBow < MathF.Max(1.5f, 12 / distance);
        bool shields = battle.shieldOn && battle.defCircle.Life >= FullGauge && distance < 14;
        bool isBusy = firesMain || shields;

        // The two buttons are there only while the ring is closed.
        pad.Set(Key.Pad3, firesMain && Time.Frame % 4 < 2);
        pad.Set(Key.Pad1, shields && Time.Frame % 4 < 2);
        pad.SetRightStick(isBusy && !battle.subMenu ? default : RingTilt(distance));
    }

    public void HoldFire()
    {
        pad.Set(Key.Pad3, false);
        pad.Set(Key.Pad1, false);
        pad.SetRightStick(default);
    }

    Vector2 RingTilt(float distance)
    {
        int kinds = battle.weaponTextureList.Count;
        if (!battle.subOn || battle.subCircle.Life <= SubGaugeToFire)
            return default;
        if (kinds >= KindsForAllFire && battle.infoCount == 0)
            return battle.allCircle.Life >= FullGauge && distance < SubRange ? default : slightTilt;
        if (pointedKind >= 0 && pointedKind == battle.selectSubOld)
        {
            pointedKind = -1;
            return default;
        }
        if (pointedKind < 0 && (battle.subMenu || distance > SubRange || !ChooseKind(kinds)))
            return default;
        if (Time.Frame % 60 == 0 || pointedKind >= kinds)
            pointedKind = -1;

        // The first kind sits at the bottom of the ring, and the others follow anticlockwise.
        var (sin, cos) = MathF.SinCos(pointedKind * MathF.Tau / kinds);
        return pointedKind < 0 ? default : new(sin, -cos);
    }

    bool ChooseKind(int kinds)
    {
        nextKind = (nextKind + 1) % kinds;
        pointedKind = battle.weaponFlagList[nextKind] >= 1 ? nextKind : -1;
        return pointedKind >= 0;
    }

    /// <summary>The distance within which most of the parts of a function hit.</summary>
    float Reach(ATTACK_PATTERN function)
    {
        float sum = 0, count = 0;
        foreach (var part in ship.LiveParts.Of(function))
            (sum, count) = (sum + part.GetRange(), count + 1);
        return count == 0 ? 10 : sum / count * 0.9f;
    }
}
