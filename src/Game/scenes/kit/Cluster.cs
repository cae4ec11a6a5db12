namespace Orvane.Game.Scenes;

/// <summary>An empty parent on the UI plane that, unlike a bare transform, takes the calls of <see cref="Arranging"/>.</summary>
public sealed class Cluster : Component
{
    public static Cluster Make(string name) => Ui.Group(name).Object.Add<Cluster>();
}
