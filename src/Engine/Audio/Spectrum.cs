namespace Orvane.Engine;

/// <summary>The strengths of a sound's frequencies, by a fast Fourier transform under a Hamming window.</summary>
static class Spectrum
{
    /// <summary>Measures the left channel from <paramref name="frame"/> on. The number of bins is a power of two.</summary>
    public static void Measure(short[] samples, int frame, Span<float> bins)
    {
        int size = bins.Length * 2;
        Span<Complex> values = stackalloc Complex[size];
        for (int i = 0, reversed = 0; i < size; i++, reversed = NextReversed(reversed, size))
        {
            double window = 0.54 - 0.46 * Math.Cos(Math.Tau * i / (size - 1));
            values[reversed] = window * Pcm.FrameAt(samples, (frame + i) % (samples.Length / 2)).X;
        }
        Transform(values);
        for (int i = 0; i < bins.Length; i++)
            bins[i] = (float)values[i].Magnitude / bins.Length;
    }

    /// <summary>Counts on by one with the bits in reverse order.</summary>
    static int NextReversed(int reversed, int size)
    {
        int bit = size / 2;
        for (; (reversed & bit) != 0; bit /= 2)
            reversed ^= bit;
        return reversed | bit;
    }

    static void Transform(Span<Complex> values)
    {
        for (int half = 1; half < values.Length; half *= 2)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -Math.PI / half), twiddle = 1;
            for (int offset = 0; offset < half; offset++, twiddle *= turn)
            {
                for (int i = offset; i < values.Length; i += half * 2)
                {
                    var odd = values[i + half] * twiddle;
                    (values[i], values[i + half]) = (values[i] + odd, values[i] - odd);
                }
            }
        }
    }
}
