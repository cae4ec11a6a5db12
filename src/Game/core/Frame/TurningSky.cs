namespace Orvane.Game;

/// <summary>The slow turn of the sky behind the menu screens.</summary>
public sealed class TurningSky : Script
{
    /// <summary>In twenties of degrees a second.</summary>
    public float _anglePerFrame = 0.1f;

    float _rot;

    protected override void OnFrame()
    {
        _rot = Maths.Repeat(_rot + _anglePerFrame * Time.Delta * 20, 360);
        Ambience.Sky?.SetFloat("_Rotation", _rot);
    }
}
