using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Orvane.Engine;

/// <summary>An SVG file of the content folder. Only its size is read until somebody wants to see it.</summary>
sealed class SvgPicture(string file, int width, int height) : Picture(width, height)
{
    /// <summary>Files are read one at a time, by whichever thread comes first.</summary>
    static readonly Lock reading = new();

    SKSvg? drawing;

    public override bool IsFixed => true;

    public static SvgPicture Open(string file)
    {
        using var reader = XmlReader.Create(File.OpenRead(ContentFiles.PathOf(file)), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        return new SvgPicture(file, Side("width"), Side("height"));

        int Side(string name) =>
            int.TryParse(reader.GetAttribute(name), CultureInfo.InvariantCulture, out int pixels) && pixels > 0
                ? pixels
                : throw new ContentException(file, ((IXmlLineInfo)reader).LineNumber, $"the svg element needs a {name} in whole pixels");
    }

    internal override void Draw(SKCanvas canvas, SKRect area)
    {
        Prepare();
        using var restore = new SKAutoCanvasRestore(canvas);
        FitInto(canvas, area);
        canvas.DrawPicture(drawing!.Picture ?? throw new ContentException(file, 1, "there is nothing to draw"));
    }

    /// <summary>Reads the file, if that has not been done yet.</summary>
    internal void Prepare()
    {
        if (Volatile.Read(ref drawing) != null)
            return;
        lock (reading)
            drawing ??= SKSvg.CreateFromFile(ContentFiles.PathOf(file));
    }
}
