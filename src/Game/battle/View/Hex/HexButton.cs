namespace Orvane.Game;

/// <summary>A cell of the electronic-warfare board. It belongs to one side, and captures the neighbour that its arrow points at.</summary>
public sealed class HexButton : SButton
{
    public const int Directions = 6;

    const float AttackSeconds = 1.5f, BlinkSeconds = 0.1f;
    const float ArrowReach = 0.3f;

    /// <summary>A child with the arrow's sprite, which points up.</summary>
    public SceneObject arrow = null!;

    int r;
    bool rbFlag;

    /// <summary>The cell that it is attacking.</summary>
    HexButton? hbBack;

    /// <summary>Clockwise steps of 60 degrees from up. It counts to 6, which is up again, before it starts over.</summary>
    public int R
    {
        get => r;
        set
        {
            r = value > Directions ? 0 : value;
            Transform.EulerAngles = new Vector3(0, 0, r * -60);
        }
    }

    /// <summary>Red or blue: the cell is the opponent's.</summary>
    public bool RbFlag
    {
        get => rbFlag;
        set
        {
            rbFlag = value;
            Paint();
            Resources.Template("MagiBlink" + (rbFlag ? "1" : "2")).Copy(Position, Quaternion.Identity).DestroyAfter(1);
        }
    }

    public void Attack(HexButton target)
    {
        if (target.rbFlag == rbFlag || hbBack != null)
            return;
        hbBack = target;
        Paint();
        Tween.Value(Object, 0, 1, AttackSeconds, SetValue);
        Run(WaitAndLoad(target));
    }

    public void Clear() => Object.Destroy();

    void SetValue(float alpha) => arrow.Transform.Position = Position + Transform.Up * alpha * ArrowReach;

    IEnumerable<Wait> WaitAndLoad(HexButton target)
    {
        yield return Wait.Seconds(AttackSeconds);
        target.RbFlag = rbFlag;
        yield return Wait.Seconds(BlinkSeconds);
        target.RbFlag = !rbFlag;
        yield return Wait.Seconds(BlinkSeconds);
        target.RbFlag = rbFlag;
        hbBack = null;
        Paint();
    }

    void Paint()
    {
        var side = rbFlag ? Color.Red : Color.Cyan;
        ButtonColor = side;
        arrow.Require<SpriteRenderer>().Color = hbBack != null ? side : side * 0.8f;
    }
}
