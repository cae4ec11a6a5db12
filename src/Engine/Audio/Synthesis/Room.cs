namespace Orvane.Engine;

/// <summary>The space that a piece sounds in: an echo that bounces from side to side, and a hall.</summary>
sealed class Room(float echoSeconds, float reverbSeconds)
{
    const float EchoFeedback = 0.45f;
    const float Diffusion = 0.6f;
    const int WallCount = 8;

    // Lengths in seconds with no common measure, so that the reflections never line up into a tone.
    static readonly double[] WallDelays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619, 0.0713, 0.0797];
    static readonly double[] DiffuserDelays = [0.0047, 0.0036, 0.0127, 0.0093];

    readonly DelayLine left = new(echoSeconds), right = new(echoSeconds);
    readonly DelayLine[] walls = [.. WallDelays.Select(delay => new DelayLine(delay))];
    readonly DelayLine[] diffusers = [.. DiffuserDelays.Select(delay => new DelayLine(delay))];
    readonly float[] losses = [.. WallDelays.Select(delay => Pcm.Gain(-60 * (float)delay / reverbSeconds))];
    readonly float[] reflections = new float[WallCount];

    // Bass that echoes only muddies the mix.
    Filter bassCut = new(220);

    /// <param name="send">What goes to the echo (X) and to the hall (Y).</param>
    public Vector2 Next(Vector2 send)
    {
        send = bassCut.Next(send).High + new Vector2(1e-12f);
        var echo = new Vector2(left.Dulled(0.45f), right.Dulled(0.45f));
        left.Push(send.X + echo.Y * EchoFeedback);
        right.Push(echo.X * EchoFeedback * 1.4f);
        return echo + Reverberate(Diffuse(send.Y));
    }

    float Diffuse(float input)
    {
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Output, fed = input + delayed * Diffusion;
            diffuser.Push(fed);
            input = delayed - fed * Diffusion;
        }
        return input;
    }

    Vector2 Reverberate(float input)
    {
        float sum = 0;
        for (int i = 0; i < WallCount; i++)
            sum += reflections[i] = walls[i].Dulled(0.6f) * losses[i];
        for (int i = 0; i < WallCount; i++)
            walls[i].Push(input + reflections[(i + 1) % WallCount] - sum * (2f / WallCount));
        var r = reflections;
        return new Vector2(r[0] - r[2] + r[5] - r[7], r[1] - r[3] + r[4] - r[6]) * 0.5f;
    }
}
