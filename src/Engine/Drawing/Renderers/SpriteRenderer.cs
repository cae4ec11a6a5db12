namespace Orvane.Engine;

/// <summary>Shows a sprite in the object's x–y plane, from both sides.</summary>
public sealed class SpriteRenderer : Renderer, IHasColor
{
    public Sprite? Sprite;
    public Color Color { get; set; } = Color.White;
    public bool FlipX, FlipY;

    /// <summary>Set, the sprite is stretched to this many units, and its border keeps its thickness.</summary>
    public Vector2? Size;

    public override Bounds LocalBounds
    {
        get
        {
            var area = Area;
            var corner = new Vector3(area.X, area.Y, 0);
            return new Bounds(corner, corner).Including(new Vector3(area.XMax, area.YMax, 0));
        }
    }

    /// <summary>A flipped side has a negative length.</summary>
    Rect Area
    {
        get
        {
            if (Sprite == null)
                return default;
            var size = (Size ?? Sprite.Size) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            return new Rect(-Sprite.Pivot.X, -Sprite.Pivot.Y, 1, 1).Scaled(size);
        }
    }

    protected internal override void Draw(QuadWriter quads)
    {
        if (Sprite != null)
            quads.Add(Sprite, Area, Color);
    }
}

/// <summary>Marks out where renderers with a <see cref="MaskInteraction"/> show: wherever its sprite is solid.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>Without one, the mask is the square of side 1 round the object.</summary>
    public Sprite? Sprite;

    public Rect Area => Sprite?.LocalRect ?? new(-0.5f, -0.5f, 1, 1);

    /// <summary>The mask that cuts a renderer: of those that overlap it, the one nearest to it.</summary>
    public static SpriteMask? Over(Renderer renderer)
    {
        if (renderer.Mask.Exists())
            return renderer.Mask;
        var (nearest, least) = (default(SpriteMask), float.MaxValue);
        var target = renderer.Bounds;
        foreach (var mask in Stage.Masks)
        {
            var area = mask.Area;
            var box = Bounds.Around(area.Center.WithZ(0), area.Size.WithZ(0)).Transformed(mask.Transform.ToWorld);
            float distance = Vector2.Distance(box.Center.XY, target.Center.XY);
            if (distance < least && Rect.Around(box.Center.XY, box.Size.XY).Overlaps(Rect.Around(target.Center.XY, target.Size.XY)))
                (nearest, least) = (mask, distance);
        }
        return nearest;
    }

    protected override void OnEnable() => Stage.Masks.Add(this);

    protected override void OnDisable() => Stage.Masks.Remove(this);
}
