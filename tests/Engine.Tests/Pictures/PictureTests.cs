/*
 * Checks that the game's drawn pictures rasterize to something, and that the PNG code round-trips
 * pixels and turns down bad data. The first test walks the picture sheet, while the others
 * generate a texture, encode it and decode the bytes.
 */
namespace Orvane.Engine.Tests;

public class PictureTests
{
    [Fact]
    public void EveryPictureOfTheGameShowsSomethingAndNeedsNoFont()
    {
        Assert.All(Pictures.Sheet(""), sprite =>
        {
            var pixels = sprite.Texture.Picture.Rasterize(scale: 0.5f);
            // Half of an odd size is not whole, so the raster may differ by half a pixel.
            Assert.Equal(sprite.Texture.Width / 2f, pixels.Width, tolerance: 0.5);
            Assert.True(pixels.Rgba.AsSpan().ContainsAnyExcept((byte)0), $"{sprite.Texture} is empty");
            Assert.DoesNotContain("<text", ContentFiles.ReadText($"art/{sprite.Texture.Name}.svg"));
        });
    }

    [Fact]
    public void APngKeepsItsColoursAndWhichWayIsUp()
    {
        // The upper half is Y below 0.5, so red must come back at row 0 and blue, with its alpha,
        // at row 3.
        var texture = Texture.Generate("flag", 6, 4, point => point.Y < 0.5f ? Color.Red : Color.Blue.WithAlpha(0.2f));

        var decoded = Pixels.Decode(texture.EncodePng())!;

        Assert.Equal((6, 4), (decoded.Width, decoded.Height));
        Assert.Equal(Color.Red, decoded[0, 0]);
        Assert.Equal(Color.Blue.WithAlpha(0.2f), decoded[5, 3]);
    }

    [Fact]
    public void BrokenAndHugeFilesAreRefused()
    {
        byte[] whole = Texture.Generate("ramp", 64, 64, point => new Color(point.X, point.Y, 0)).EncodePng();

        Assert.Null(Pixels.Decode([]));
        Assert.Null(Pixels.Decode("<html>"u8));
        Assert.Null(Pixels.Decode(whole.AsSpan(0, whole.Length / 2)));
        // This picture is one pixel high, so its side alone, one over the limit, must cause the
        // refusal.
        Assert.Null(Pixels.Decode(new Pixels(Pixels.LongestDecodedSide + 1, 1).EncodePng()));
    }
}
