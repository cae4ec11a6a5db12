namespace Orvane.Game;

/// <summary>The stage on which mission pictures are set up and filmed, far from the hub's own ship.</summary>
public sealed class Diorama : Script
{
    /// <summary>Where the props' origin lies, as the camera sees it: in the middle of what the briefing leaves free.</summary>
    static readonly Vector3 Focus = new(1.9f, 0.2f, 6);

    /// <summary>How far a prop drifts up and down, as a share of its size.</summary>
    const float Bobbing = 0.02f;

    /// <summary>It draws into <see cref="film"/>.</summary>
    public Camera camera = null!;
    public Sprite film = null!;

    MissionPicture? wanted, shown;
    SceneObject? props;

    /// <summary>The point that the camera sees at a picture's x and y, however deep its z puts it.</summary>
    public static Vector3 PlaceSeenAt(Vector3 at) => (Focus + at with { Z = 0 }) * (1 + at.Z / Focus.Z);

    /// <summary>What keeps a prop's apparent size wherever it stands: depth shrinks things, and the lens stretches them towards its edge.</summary>
    public static float ScaleAt(Vector3 place) => place.Z / Focus.Z * Vector3.Normalize(place).Z;

    public Sprite Show(MissionPicture picture)
    {
        wanted = picture;
        return film;
    }

    /// <summary>The stage is set only while it is switched on, since nobody sees it otherwise.</summary>
    protected override void OnLateFrame()
    {
        if (wanted == null || ReferenceEquals(wanted, shown))
            return;
        shown = wanted;
        camera.Sky = Skies.Load(shown.Sky);
        camera.Transform.EulerAngles = new(-shown.Look.Y, shown.Look.X, 0);
        props?.Destroy();
        props = new SceneObject("Props", camera.Transform);
        foreach (var prop in shown.Props)
            SetUp(prop, props.Transform);
    }

    static void SetUp(MissionPicture.Prop prop, Transform stage)
    {
        var stand = prop.Effect?.Copy().Transform ?? UnitFigure(prop);
        stand.SetParent(stage);
        (stand.LocalPosition, stand.LocalRotation, stand.LocalScale) = (prop.Place, prop.Turn, new(prop.Size));
        if (prop.Effect != null)
            return;
        stand.Object.Add(new Turn { r = prop.Spin });
        Tween.MoveLocal(stand.Object, prop.Place + Vector3.Up * Bobbing * prop.Size, 3 + prop.Size).Eased(Ease.InOutSine).Looped(Looping.PingPong);
    }

    /// <summary>The prop's model or ship, centred on a stand and with a diagonal of 1.</summary>
    static Transform UnitFigure(MissionPicture.Prop prop)
    {
        var stand = new SceneObject("Stand").Transform;
        var figure = new SceneObject("Prop", stand);
        if (prop.Model != null)
            figure.Add(new MeshRenderer { Mesh = prop.Model });
        else
            ModelShip.Assemble(figure.Transform, prop.Layout);
        var bounds = ShipViewer.Measure(figure);
        float diagonal = bounds.Size.Length();
        figure.Transform.LocalPosition = -bounds.Center / diagonal;
        figure.Transform.LocalScale /= diagonal;
        return stand;
    }
}
