namespace Orvane.Game;

/// <summary>The stage on which mission pictures are set up and filmed, far from the hub's own ship.</summary>
public sealed class Diorama : Script
{
    /// <summary>Where the props' origin lies, as the camera sees it: in the middle of what the briefing leaves free.</summary>
    static readonly Vector3 Focus = new(1.9f, 0.2f, 6);

    /// <summary>It draws into <see cref="film"/>.</summary>
    public Camera camera = null!;
    public Sprite film = null!;

    MissionPicture? wanted, shown;
    SceneObject? props;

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
        props.Transform.LocalPosition = Focus;
        foreach (var prop in shown.Props)
            SetUp(prop, props.Transform);
    }

    void SetUp(MissionPicture.Prop prop, Transform stage)
    {
        var thing = new SceneObject("Prop");
        if (prop.Model != null)
            thing.Add(new MeshRenderer { Mesh = prop.Model });
        else
            ModelShip.Assemble(thing.Transform, prop.Layout);
        var bounds = ShipViewer.Measure(thing);
        var stand = new SceneObject("Stand").Transform;
        stand.Position = bounds.Center;
        thing.Transform.SetParent(stand);
        stand.SetParent(stage);
        (stand.LocalPosition, stand.LocalEulerAngles, stand.LocalScale) = (prop.At, prop.Turn, new(prop.Size / bounds.Size.Length()));
        stand.Object.Add(new Turn { r = prop.Spin });
        Tween.MoveLocal(stand.Object, prop.At + Vector3.Up * 0.04f * prop.Size, 3 + prop.Size).Eased(Ease.InOutSine).Looped(Looping.PingPong);
    }
}
