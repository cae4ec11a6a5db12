namespace Orvane.Game;

// The lattice, and its pull on the placed parts.
public sealed partial class Build
{
    public const int MAX_X = 12, MAX_Y = 10;

    const float SnapReach = 10.6f, ArrivalDistance = 0.04f;

    /// <summary>The share of the way to its point that a part covers in a second.</summary>
    const float Pull = 4;

    /// <summary>The template of a lattice point.</summary>
    public SceneObject bitObj = null!;

    /// <summary>The lattice points, column by column.</summary>
    readonly List<SceneObject> setButton = [];

    readonly bool[] isClaimed = new bool[MAX_X * MAX_Y];

    /// <summary>"Click": the selected part has arrived on its point.</summary>
    bool katiFlag;

    /// <summary>The UI point that lies so many columns to the right of the core, and so many rows ahead of it.</summary>
    public static Vector3 LatticePoint(int column, int row) =>
        ClassTool.ButtonPos(2 * Screen.Width / 32 * column + Screen.Width / 2, Screen.Height / 2 - 2 * Screen.Height / 20 * row);

    void MakeLattice()
    {
        for (int index = 0; index < MAX_X * MAX_Y; index++)
        {
            var point = bitObj.Copy(LatticePoint(index / MAX_Y - MAX_X / 2, MAX_Y / 2 - index % MAX_Y));
            Tween.ScaleFrom(point, new(0.1f, 0.1f, 1.1f), 0.4f).Eased(Ease.OutSine).Delayed(index / 200f + 1);
            setButton.Add(point);
        }
    }

    /// <summary>Points are claimed in list order, so that an earlier part keeps its own.</summary>
    void SnapParts()
    {
        Array.Clear(isClaimed);
        foreach (var part in moveButton)
        {
            var point = ClaimPointNear(part.Position.XY);
            if (part == selectButton && point != null)
                NoteArrival(part, Vector2.Distance(part.Position.XY, point.Value.XY) < ArrivalDistance);
            part.Position += Time.Delta * Pull * ((point ?? Vector3.Zero) - part.Position);
        }
    }

    Vector3? ClaimPointNear(Vector2 place)
    {
        (int nearest, float least) = (-1, SnapReach);
        for (int index = 0; index < setButton.Count; index++)
        {
            float distance = Vector2.Distance(place, setButton[index].Transform.Position.XY);
            if (!isClaimed[index] && distance < least)
                (nearest, least) = (index, distance);
        }
        if (nearest < 0)
            return null;
        isClaimed[nearest] = true;
        return setButton[nearest].Transform.Position;
    }

    void NoteArrival(MoveButton part, bool isThere)
    {
        if (isThere && !katiFlag)
        {
            if (part.ButtonColor == Color.Green)
                Latch(part);
            else if (part.ButtonColor == Overlapping)
                ClassTool.Se(Sfx.Refuse);
        }
        katiFlag = isThere;
    }

    void Latch(MoveButton part)
    {
        ClassTool.Se(Sfx.Lock);
        selectPanel.Color = part.ButtonColor = Color.White;
        part.Transform.LocalScale = Vector3.One;
        Tween.ScaleFrom(part.Object, new(1.1f, 1.1f, 1), 0.2f).Eased(Ease.InOutCirc);
    }
}
