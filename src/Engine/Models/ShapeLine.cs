/*
 * Interprets the words from left to right, so the order of the read calls is the grammar. Read
 * makes a starting shape, then passes it through one step after another until no words remain. The
 * geometry is left to Shapes and Shape; an unknown solid, step, surface or model is thrown as a
 * mistake in the line.
 */
namespace Orvane.Engine;

/// <summary>Reads one line of a model: a solid, then the steps that place it. docs/models.md describes the language.</summary>
sealed class ShapeLine(YamlValue line, ModelFile file)
{
    readonly ShapeWords words = new(line);
    /// <summary>
    /// Carries over between the sections of a lathe or loft, so a section that names no surface
    /// keeps the one before.
    /// </summary>
    Surface surface = Surface.White;

    public Shape Read()
    {
        var shape = words.Word() switch
        {
            "use" => file.Use(words.Word(), line).Shape,
            "anchor" => Shapes.Anchor(words.Word()),
            var kind => ReadSolid(kind),
        };
        // Steps apply in the order written: moved by (1, 0, 0) and then turned by (0, 90, 0), a
        // point at the origin ends at (0, 0, -1), but turned first it ends at (1, 0, 0).
        while (words.Any)
            shape = ReadStep(shape);
        return shape;
    }

    Shape ReadSolid(string kind)
    {
        surface = ReadSurface();
        // C# evaluates arguments from left to right, so their order here is the order of the words
        // in the file; swapping two of them changes the language.
        return kind switch
        {
            "box" => Shapes.Box(words.Triple(), surface, Bevel()),
            "panel" => Shapes.Panel(words.Pair(), surface),
            "tube" => Shapes.Tube(words.Number(), words.Number(), surface, Sides(6)),
            "ring" => Shapes.Ring(words.Number(), words.Number(), words.Number(), surface, Sides(8)),
            "sphere" => Shapes.Sphere(words.Number(), surface, Sides(8)),
            "rock" => Shapes.Rock(words.Number(), words.Count(), surface, Sides(10)),
            "lathe" => Shapes.Lathe(words.List(ReadCircle), Sides(8)),
            "loft" => ReadLoft(words.List(ReadSection)),
            "plate" => Shapes.Plate(words.List(words.Pair), Thickness(), surface, Bevel()),
            "fin" => Shapes.Fin(words.List(words.Pair), Thickness(), surface, Bevel()),
            _ => throw words.Mistake($"there is no shape '{kind}'"),
        };
    }

    Shape ReadStep(Shape shape) => words.Word() switch
    {
        "at" => shape.At(words.Triple()),
        "turn" => shape.Turned(words.Triple()),
        "scale" => shape.Scaled(ReadScale()),
        "up" => shape.Upright(),
        "taper" => shape.Tapered(Vector3.UnitZ, new(words.Pair(), 1)),
        "slope" => shape.Tapered(Vector3.UnitY, new(words.Number(), 1, words.Number())),
        "mirror" => shape.Mirrored(words.Axis()),
        "repeat" => shape.Repeated(words.Count(), words.Triple()),
        "around" => shape.Around(words.Count(), words.Axis()),
        "smooth" => shape.Smoothed(),
        "swap" => shape.Resurfaced(ReadSurface(), ReadSurface()),
        var step => throw words.Mistake($"there is no step '{step}'"),
    };

    /// <summary>
    /// With sides given, the sections go to Lathe and no bevel is read.
    /// </summary>
    Shape ReadLoft(List<Section> sections) => words.Take("sides") ? Shapes.Lathe(sections, words.Count()) : Shapes.Loft(sections, Bevel());

    Section ReadCircle()
    {
        ReadChangeOfSurface();
        return Shapes.Circle(words.Number(), words.Number(), surface);
    }

    Section ReadSection()
    {
        ReadChangeOfSurface();
        // The fourth number is optional and counts as 0 when something other than a number
        // follows.
        return new(words.Number(), words.Number(), words.Number(), words.AtNumber ? words.Number() : 0, surface);
    }

    void ReadChangeOfSurface()
    {
        if (!words.AtNumber)
            surface = ReadSurface();
    }

    Surface ReadSurface()
    {
        string name = words.Word();
        return file.FindSurface(name) ?? throw words.Mistake($"there is no surface '{name}'");
    }

    Vector3 ReadScale()
    {
        float x = words.Number();
        // One number scales evenly, 2 giving (2, 2, 2); a second number makes the third
        // compulsory.
        return words.AtNumber ? new(x, words.Number(), words.Number()) : new(x);
    }

    float Bevel() => words.Take("bevel") ? words.Number() : 0;

    int Sides(int usual) => words.Take("sides") ? words.Count() : usual;

    float Thickness() => words.Take("thick") ? words.Number() : throw words.Mistake("'thick' must follow the outline");
}
