/*
 * Checks how Redraws makes a picture anew at another scale in the background: the first Take
 * starts the work and returns null, and a later one hands the result over.
 */
namespace Orvane.Desktop.Tests;

public class RedrawTests
{
    static readonly Picture Blank = new LayeredPicture(10, 10);

    [Fact]
    public void ARedrawnPictureIsHandedOverOnceAtItsNewScale()
    {
        var redraws = new Redraws<int>();
        Assert.Null(redraws.Take(1, Blank, 2));
        var redrawn = WhenDone(() => redraws.Take(1, Blank, 2));
        Assert.Equal((20, 20), (redrawn.Width, redrawn.Height));
        // The picture went out with the call before, so the same request finds nothing again.
        Assert.Null(redraws.Take(1, Blank, 2));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(121, false)]
    public void AFinishedPictureThatNobodyAsksForIsLetGo(int framesAway, bool kept)
    {
        var redraws = new Redraws<int>();
        redraws.Take(1, Blank, 3);
        // Gives the redraw time to finish, so that the frames counted next age a finished picture:
        // it is still there after 100 and gone after 121.
        Thread.Sleep(500);
        for (int frame = 0; frame < framesAway; frame++)
            redraws.EndFrame();
        Assert.Equal(kept, redraws.Take(1, Blank, 3) != null);
    }

    /// <summary>
    /// Returns the very result that ended the wait, because a second Take would not get it again.
    /// </summary>
    static Pixels WhenDone(Func<Pixels?> take)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < 10)
        {
            if (take() is { } pixels)
                return pixels;
            Thread.Sleep(5);
        }
        throw new TimeoutException("The picture was never redrawn");
    }
}
