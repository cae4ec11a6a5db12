namespace Orvane.Game;

/// <summary>Keeps a label steady for two seconds, lets it flicker for three, and repeats.</summary>
public sealed class TextBlink : Script
{
    const float SteadySeconds = 2, RoundSeconds = 5;

    /// <summary>Whoever adds this sets one of the two.</summary>
    public Label? tm, tmP;

    public float time;

    protected override void OnFrame()
    {
        var label = tm ?? tmP;
        if (time <= SteadySeconds)
            label?.Color = Color.White;
        else if (Dice.Range(0, 3) == 0)
            label?.Color = Color.White.WithAlpha(Dice.Range(0.2f, 1f));
        time = (time > RoundSeconds ? 0 : time) + Time.Delta;
    }
}
