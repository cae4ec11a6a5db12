namespace Orvane.Desktop.Tests;

public class SceneResolutionTests
{
    const double Beat = 1.0 / 30;

    [Theory]
    // A graphics card's frames, and a software rasteriser's with a late frame now and then: the scene stays whole.
    [InlineData(0.008, 0, 1f)]
    [InlineData(0.030, 29, 1f)]
    // Frames that all miss drop the scene to its smallest within a fraction of a second.
    [InlineData(0.040, 0, 0.5f)]
    [InlineData(0.036, 0, 0.5f)]
    public void TheSceneShrinksOnlyWhereFramesKeepMissingTheBeat(double seconds, int slowEvery, float scale)
    {
        var resolution = new SceneResolution();
        float least = 1;
        for (int frame = 1; frame <= 3000; frame++)
        {
            resolution.Observe(slowEvery > 0 && frame % slowEvery == 0 ? 0.06 : seconds, Beat);
            least = MathF.Min(least, resolution.Scale);
        }
        Assert.Equal((scale, scale), (resolution.Scale, least));
    }

    [Fact]
    public void FramesWithTimeToSpareBringTheSceneBackAStepAtATimeAndARiseThatFailsWaitsLonger()
    {
        var resolution = new SceneResolution();
        Repeat(3, 0.05);
        Assert.Equal(0.85f, resolution.Scale);

        Assert.Equal(59, FramesUntilRise(0.02));
        Assert.Equal(1f, resolution.Scale);

        Repeat(3, 0.05);
        Assert.Equal(0.85f, resolution.Scale);
        Assert.Equal(119, FramesUntilRise(0.02));

        // A frame with less room than that starts the count again.
        Repeat(3, 0.05);
        Repeat(100, 0.02);
        Repeat(1, 0.03);
        Assert.Equal(239, FramesUntilRise(0.02));

        void Repeat(int frames, double seconds)
        {
            for (int frame = 0; frame < frames; frame++)
                resolution.Observe(seconds, Beat);
        }

        int FramesUntilRise(double seconds)
        {
            float before = resolution.Scale;
            for (int frame = 0; frame < 10000; frame++)
            {
                resolution.Observe(seconds, Beat);
                if (resolution.Scale > before)
                    return frame;
            }
            return -1;
        }
    }
}
