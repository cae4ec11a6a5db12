namespace Orvane.Game;

/// <summary>A backdrop that slowly comes to hide half of what is behind it.</summary>
public sealed class BackDark : Script
{
    protected override void OnStart() => Tween.Fade(Object, 0.5f, 2);
}
