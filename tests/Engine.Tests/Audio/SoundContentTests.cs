/*
 * Renders the game's sounds and small test scores, and measures the samples themselves. One test
 * goes through the shipped sounds and holds them to limits for level, offset, clicks and, for
 * music, loudness. The others start from Tune, a valid score, and replace a piece of its text, so
 * that a different pitch or a refusal can be traced to that change.
 */
namespace Orvane.Engine.Tests;

public class SoundContentTests
{
    const string Tune = """
        tempo: 120
        instruments: { tone: { hold: 1, layers: [{ wave: sine }] } }
        sections: { a: { chords: Am, tone: "a4:16 |" } }
        form: [a]
        """;

    public static TheoryData<string> AllSounds => [.. Sounds.Names];

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicks(string name)
    {
        var clip = Sounds.Load(name);
        short[] samples = clip.Render();
        float[] left = [.. Enumerable.Range(0, samples.Length / 2).Select(frame => Pcm.FrameAt(samples, frame).X)];

        Assert.Equal(Pcm.Frames(clip.Length), left.Length);
        // Cast to float first, because Math.Abs throws on the lowest short, -32768.
        Assert.InRange(samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue, 0.05f, 0.95f);
        // An average away from zero would be a constant offset, which takes up headroom.
        Assert.InRange(left.Average(), -0.002f, 0.002f);
        // A loop runs from its last sample into its first, so that jump may be little larger than
        // the steps just before it. Other sounds start from silence and end in it, so both ends
        // must be close to zero.
        if (clip.IsSeamless)
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 1.5f * LargestStep(left[^200..]) + 0.002f);
        else
            Assert.InRange(Math.Abs(left[0]) + Math.Abs(left[^1]), 0, 0.01f);

        if (!name.StartsWith("music/", StringComparison.Ordinal))
            return;
        Assert.True(clip.IsSeamless && clip.Length >= 45);
        Assert.InRange(Decibels(left), -21, -17);
        // Measured second by second, so a gap or an outburst cannot hide in the average of the
        // whole. The last piece may be shorter than a second and is left out.
        Assert.All(left.Chunk(Pcm.Rate).SkipLast(1), second => Assert.InRange(Decibels(second), -30, -14));
    }

    [Theory]
    [InlineData("a4:16", 440)]
    [InlineData("+12 c#4:8 ~", 554.4)]
    [InlineData("3:16", 261.6)]
    [InlineData("12:16", 659.3)]
    public void AScorePlaysThePitchThatIsWritten(string line, double hz)
    {
        short[] samples = Sounds.FromScore("tune", Tune.Replace("a4:16", line)).Render();
        // Counts how often the left channel rises through zero from 0.5 to 1.5 seconds. A sine
        // does so once in a wave, so the count over one second is its pitch: c#4 is 277.2 hertz,
        // and raised by 12 semitones it gives about 554.
        int waves = Enumerable.Range(Pcm.Rate / 2, Pcm.Rate).Count(frame => samples[frame * 2] < 0 && samples[frame * 2 + 2] >= 0);
        Assert.InRange(waves, hz - 1.5, hz + 1.5);
    }

    [Theory]
    [InlineData("a4:16", "a4:15", "bar line")]
    [InlineData("a4:16", "h4:16", "not a note")]
    [InlineData("a4:16", "$missing", "no pattern")]
    [InlineData("Am", "Hm", "not a chord")]
    [InlineData("120", "NaN", "out of range")]
    [InlineData("[a]", "[a, b]", "no section")]
    [InlineData("wave: sine", "unison: 100000", "in range")]
    [InlineData("wave: sine", "decay: 1e9", "in range")]
    [InlineData("[a]", "&again [a]", "no anchors")]
    public void AMistakenScoreIsRefused(string sound, string mistaken, string complaint) =>
        Assert.Contains(complaint, Refusal(Tune.Replace(sound, mistaken)));

    [Fact]
    public void AScoreCannotExhaustTheMachine()
    {
        // A hundred sections of two seconds make 200.
        Assert.Contains("150 seconds", Refusal(Tune.Replace("[a]", $"[{string.Join(',', Enumerable.Repeat('a', 100))}]")));
        // Nesting has to be refused with an exception, as a stack overflow cannot be caught and
        // would end the process.
        Assert.Contains("too deeply", Refusal(new string('[', 10_000) + new string(']', 10_000)));
        // The complaint is not about a single value's range, but about the work that the values
        // add up to together.
        Assert.Contains("too long to synthesise", Refusal(Tune.Replace("wave: sine", "unison: 16, repeat: 16, decay: 8").Replace("a4:16 |", "x")));
    }

    /// <summary>
    /// Throws accepts only this exact type, so a score that fails with some other exception fails
    /// the test.
    /// </summary>
    static string Refusal(string score) => Assert.Throws<ContentException>(() => Sounds.FromScore("tune", score)).Message;

    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (one, next) => Math.Abs(next - one)).Max();

    /// <summary>
    /// The mean square as decibels below full scale: samples of 0.1 throughout give 0.01, which is
    /// -20.
    /// </summary>
    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
