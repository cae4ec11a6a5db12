namespace Orvane.Engine;

/// <summary>Gives back what it was given a fixed time ago.</summary>
sealed class DelayLine(double seconds)
{
    readonly float[] memory = new float[Math.Max(1, Pcm.Frames(seconds))];
    int position;
    float dulled;

    public float Output => memory[position];

    /// <summary>The output with some treble taken off, as a wall or a tape would. Call it once a frame.</summary>
    public float Dulled(float brightness) => dulled += (Output - dulled) * brightness;

    public void Push(float input)
    {
        memory[position] = input;
        if (++position == memory.Length)
            position = 0;
    }
}
