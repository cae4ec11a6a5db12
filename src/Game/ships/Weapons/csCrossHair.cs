using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

/// <summary>Marks where a weapon points. Its mark is a child of the weapon and goes with it, so there is nothing to clear away.</summary>
public sealed class csCrossHair : Component
{
    public Transform? PointEffect;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the crosshair that a body holds.")]
    public void DestroyCrossHair() { }
}
