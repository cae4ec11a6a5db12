namespace Orvane.Pilot;

/// <summary>
/// Finds text drawn over other text, text that leaves the panel it stands on, and text cut off at the screen's edge, from
/// the rectangles of the glyphs as the cameras place them on the screen.
/// </summary>
static class TextBoxes
{
    /// <summary>Glyph boxes carry a little room round the ink; touches closer than this are not faults.</summary>
    const float Slack = 2;

    const float Faint = 0.15f, Solid = 0.9f;

    /// <summary>One label as it is drawn: its glyphs' boxes, in screen pixels.</summary>
    sealed record Drawn(Label Label, Camera Camera, List<Rect> Glyphs, Rect Ink, bool IsCut)
    {
        public string Text => Label.Text.ReplaceLineEndings(" ");
    }

    /// <summary>A line for each fault on the screen as it is now.</summary>
    public static List<string> Faults()
    {
        var sprites = Scene.FindAll<SpriteRenderer>().Where(sprite => sprite.IsRunning && sprite.Color.A >= Faint).ToList();
        var covers = sprites.Where(sprite => sprite.Color.A >= Solid && (sprite.Size is { X: > 0, Y: > 0 } || sprite.Sprite != null)).ToList();
        var drawn = Scene.FindAll<Label>().Select(label => Place(label, covers)).OfType<Drawn>().ToList();
        var panels = sprites.Where(IsPanel).ToList();
        List<string> faults = [];
        for (int i = 0; i < drawn.Count; i++)
        {
            for (int j = i + 1; j < drawn.Count; j++)
            {
                if (Collide(drawn[i], drawn[j]) && PlacedToMeet(drawn[i]) == null && PlacedToMeet(drawn[j]) == null)
                    faults.Add($"'{drawn[i].Text}' runs into '{drawn[j].Text}'");
            }
            if (Escapes(drawn[i], panels) is { } panel)
                faults.Add($"'{drawn[i].Text}' leaves its panel {panel.Object.Name}");
            if (drawn[i].IsCut && PlacedToMeet(drawn[i]) == null)
                faults.Add($"'{drawn[i].Text}' is cut off at the screen's edge");
        }
        return faults;
    }

    /// <summary>
    /// The case, by name, of a text that the game's own rules place where other texts stand, so that meeting them or the screen's
    /// edge is no fault of ours; null for any other text.
    /// <list type="bullet">
    /// <item>A pop-up (a damage sum, a kill text, a reward, a shout) comes up at its body's point, or at one its caller names, with
    /// its own random offset, and goes one unit up or down from there, whatever else is on the screen.</item>
    /// <item>A marker keeps to the screen's edge, five units out, and its name stands under it there, over the buttons and other
    /// markers' names.</item>
    /// <item>The reticle's name stands beside the target, wherever the target is on the screen.</item>
    /// </list>
    /// </summary>
    static string? PlacedToMeet(Drawn text) => text.Label.Object switch
    {
        var shown when shown.GetInParents<TextPop>() != null => "a pop-up at its point",
        var shown when shown.GetInParents<Lockon>() != null => "a marker's name under its marker",
        var shown when shown.Transform.Parent?.Object.Name == ReticleName => "the reticle's name beside its target",
        _ => null,
    };

    /// <summary>The battle's reticle, which carries the target's name and distance.</summary>
    const string ReticleName = "Reticle";

    /// <summary>The label's glyphs that show: those that no mask, camera edge or solid plate in front of them hides.</summary>
    static Drawn? Place(Label label, List<SpriteRenderer> covers)
    {
        if (!label.IsRunning || label.Text.Trim() == "" || label.Color.A < Faint || CameraOf(label) is not { } camera)
            return null;
        var clip = MaskOf(label, camera);
        var inFront = covers.Where(cover => IsBelow(label, cover) && CameraOf(cover) == camera)
            .Select(cover => OnScreen(camera, cover.Transform, AreaOf(cover))).ToList();
        List<Rect> glyphs = [];
        bool isCut = false;
        foreach (var glyph in label.Layout.Glyphs)
        {
            if (glyph.Box.Width <= 0 || glyph.Box.Height <= 0 || glyph.Color?.A < Faint)
                continue;
            var box = OnScreen(camera, label.Transform, glyph.Box.Scaled(new Vector2(1 / Sprite.ScreenPixelsPerUnit)));
            if (clip is { } mask)
                box = box.Within(mask);
            foreach (var cover in inFront)
                box = Uncovered(box, cover);
            if (box.Width <= Slack || box.Height <= Slack)
                continue;
            // Lists scroll up and down past the screen's top and bottom; a text beyond a side is cut off.
            var screen = camera.PixelRect;
            isCut |= box.Overlaps(screen.Grown(-Slack)) && (box.X < screen.X - Slack || box.XMax > screen.XMax + Slack);
            box = box.Within(camera.PixelRect);
            if (box.Width > 0 && box.Height > 0)
                glyphs.Add(box);
        }
        if (glyphs.Count == 0)
            return null;
        var ink = glyphs.Aggregate(Union);
        return new(label, camera, glyphs, ink, isCut);
    }

    static Camera? CameraOf(Renderer renderer) => Stage.Cameras
        .Where(camera => camera.IsRunning && camera.Target == null && camera.LayerMask.Has(renderer.Object.Layer) && camera.Frustum.Touches(renderer.Bounds))
        .MaxBy(camera => camera.Depth);

    /// <summary>The part of the screen that a mask lets the label show in, if one cuts it.</summary>
    static Rect? MaskOf(Label label, Camera camera)
    {
        if (label.MaskInteraction != MaskInteraction.VisibleInsideMask || SpriteMask.Over(label) is not { } mask)
            return null;
        return OnScreen(camera, mask.Transform, mask.Area);
    }

    static Rect OnScreen(Camera camera, Transform from, Rect local)
    {
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(local.X, local.Y), new(local.XMax, local.Y), new(local.X, local.YMax), new(local.XMax, local.YMax)])
        {
            var point = camera.WorldToScreen(from.PointToWorld(corner.WithZ(0))).XY;
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        return new(least.X, least.Y, most.X - least.X, most.Y - least.Y);
    }

    static bool Collide(Drawn one, Drawn other)
    {
        if (one.Camera != other.Camera || !one.Ink.Grown(-Slack).Overlaps(other.Ink.Grown(-Slack)) || IsShadow(one, other))
            return false;
        return one.Glyphs.Exists(glyph => other.Glyphs.Exists(theirs => glyph.Grown(-Slack).Overlaps(theirs.Grown(-Slack))));
    }

    /// <summary>The same text drawn twice a few pixels apart, as a drop shadow or a glow, is one text.</summary>
    static bool IsShadow(Drawn one, Drawn other) =>
        one.Label.Text == other.Label.Text && Vector2.Distance(one.Ink.Center, other.Ink.Center) < 6;

    static bool IsPanel(SpriteRenderer sprite) =>
        sprite.IsRunning && sprite.Size is { X: > 0, Y: > 0 } && sprite.Color.A >= Faint && sprite.Object.Layer == Layers.UI;

    /// <summary>The smallest panel under the text's middle, when the text reaches beyond it.</summary>
    static SpriteRenderer? Escapes(Drawn text, List<SpriteRenderer> panels)
    {
        if (text.Label.Object.Layer != Layers.UI)
            return null;
        var under = panels
            .Where(panel => IsBelow(panel, text.Label) && IsKin(panel, text.Label) && CameraOf(panel) == text.Camera)
            .Select(panel => (panel, area: OnScreen(text.Camera, panel.Transform, AreaOf(panel))))
            .Where(pair => pair.area.Contains(text.Ink.Center))
            .OrderBy(pair => pair.area.Width * pair.area.Height)
            .FirstOrDefault();
        return under.panel != null && !Within(text.Ink, under.area) ? under.panel : null;
    }

    /// <summary>
    /// A text's own panel is one that it was put on or under: the panel holds the text, or the text holds the panel, or
    /// the two share a group. Whatever merely lies behind it on the screen is not its panel.
    /// </summary>
    static bool IsKin(Renderer panel, Renderer text)
    {
        var group = panel.Transform.Parent;
        for (var holder = text.Transform; holder != null; holder = holder.Parent)
        {
            if (holder == panel.Transform || holder == group)
                return true;
        }
        return panel.Transform.Parent == text.Transform;
    }

    static bool IsBelow(Renderer panel, Renderer text) =>
        (panel.SortingLayer, panel.SortingOrder).CompareTo((text.SortingLayer, text.SortingOrder)) < 0;

    static Rect AreaOf(SpriteRenderer panel)
    {
        if (panel.Size is not { } size)
            return panel.Sprite!.LocalRect;
        var pivot = panel.Sprite?.Pivot ?? new Vector2(0.5f);
        return new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>What a plate in front leaves of a glyph: where it covers the glyph's whole width or height, the larger rest.</summary>
    static Rect Uncovered(Rect glyph, Rect cover)
    {
        if (!glyph.Overlaps(cover))
            return glyph;
        if (cover.X <= glyph.X && cover.XMax >= glyph.XMax)
        {
            var (below, above) = (cover.Y - glyph.Y, glyph.YMax - cover.YMax);
            return below >= above
                ? glyph with { Height = MathF.Max(below, 0) }
                : glyph with { Y = cover.YMax, Height = MathF.Max(above, 0) };
        }
        if (cover.Y <= glyph.Y && cover.YMax >= glyph.YMax)
        {
            var (left, right) = (cover.X - glyph.X, glyph.XMax - cover.XMax);
            return left >= right
                ? glyph with { Width = MathF.Max(left, 0) }
                : glyph with { X = cover.XMax, Width = MathF.Max(right, 0) };
        }
        return glyph;
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.XMax <= outer.XMax + Slack && inner.YMax <= outer.YMax + Slack;

    static Rect Union(Rect one, Rect other)
    {
        float x = MathF.Min(one.X, other.X), y = MathF.Min(one.Y, other.Y);
        return new(x, y, MathF.Max(one.XMax, other.XMax) - x, MathF.Max(one.YMax, other.YMax) - y);
    }
}
