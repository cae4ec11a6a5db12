namespace Orvane.Game;

public sealed partial class Build
{
    const int BlankPictureSide = 64;

    public static string ThumbnailPath(int design) => Folders.Data + $"/SavedShip{design}.png";

    /// <summary>A design's thumbnail, or a blank picture for an empty hangar place or an unreadable file.</summary>
    public static Texture ReadThumbnail(int design) =>
        (GlobalParam.GetInstance().senkan[design] == "" ? null : TryReadPng(ThumbnailPath(design)))
        ?? Texture.Blank(BlankPictureSide, BlankPictureSide);

    /// <summary>Null where <see cref="ReadPng"/> fails.</summary>
    public static Texture? TryReadPng(string path)
    {
        try
        {
            return ReadPng(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <param name="path">Absolute, or within the cache folder.</param>
    /// <exception cref="IOException">The file is missing, or is no picture.</exception>
    public static Texture ReadPng(string path) =>
        Texture.Decode(path, ReadPngFile(Path.Combine(Folders.Cache, path))) ?? throw new IOException($"{path} is no picture");

    public static byte[] ReadPngFile(string path) => File.ReadAllBytes(path);
}
