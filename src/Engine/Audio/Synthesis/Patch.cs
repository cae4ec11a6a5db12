namespace Orvane.Engine;

/// <summary>An instrument or a sound effect: layers that sound together, and the space around them.</summary>
class Patch
{
    const int MostLayers = 8;

    public required PatchLayer[] Layers { get; init; }

    /// <summary>Loudness in decibels. It is measured and met, so the layers' gains only balance them against each other.</summary>
    public float Level { get; init; }

    /// <summary>The octave of the chord tones that this instrument plays.</summary>
    public int Octave { get; init; } = 4;

    /// <summary>The part of each note's length for which it is held.</summary>
    public float Hold { get; init; } = 0.9f;

    public float Pan { get; init; }
    public float Chorus { get; init; }
    public float Echo { get; init; }
    public float Reverb { get; init; }

    public float SecondsOfNote(float held) => Layers.Max(layer => layer.Start + layer.Seconds(held) + (layer.Repeat - 1) * layer.Every);

    public static T Read<T>(YamlValue source) where T : Patch
    {
        var patch = source.As<T>();
        return patch.Layers.Length is > 0 and <= MostLayers && patch.Layers.All(layer => layer.IsPlayable)
            ? patch
            : throw source.Mistake($"a patch has 1 to {MostLayers} layers, with times and counts in range");
    }
}
