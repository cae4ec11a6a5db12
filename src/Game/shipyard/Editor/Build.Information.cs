namespace Orvane.Game;

// The panel at the top left, which describes a part or a tab.
public sealed partial class Build
{
    public SceneObject window = null!;

    /// <summary>Its backdrop, which hangs from its top edge.</summary>
    public SpriteRenderer windowBack = null!;

    /// <summary>The caption, and the description of what is held ("hozi").</summary>
    public Label tm = null!, tmHozi = null!;

    void ViewStatus(Enemy e)
    {
        string abilities = PartValues.Abilities(e);
        tm.Text = PartValues.Name(e);
        Describe($"{PartValues.Info(e)}\n{PartValues.Armor(e)}{abilities}", lines: 2 + abilities.Count('\n'));
    }

    /// <param name="lines">A description counts as one, however it wraps.</param>
    void Describe(string description, int lines)
    {
        const float CaptionHeight = 0.48f, DescriptionHeight = 0.42f, LineHeight = 0.18f;
        float textHeight = lines == 0 ? 0 : DescriptionHeight + LineHeight * lines;
        tmHozi.Text = description;
        tmHozi.Style = tmHozi.Style with { MaxHeight = textHeight * Sprite.ScreenPixelsPerUnit };
        windowBack.Size = new(windowBack.Size!.Value.X, CaptionHeight + MathF.Min(textHeight, tmHozi.Area.Height + (lines == 0 ? 0 : 0.06f)));
    }

    /// <summary>It covers some of the lattice, so it gives way to the pointer.</summary>
    void ShowInformation()
    {
        var (top, size, pointer) = (windowBack.Position, windowBack.Size!.Value, ClassTool.posMouseW);
        window.Active = pointer.X >= top.X + size.X / 2 || pointer.Y <= top.Y - 0.8f * size.Y;
    }
}
