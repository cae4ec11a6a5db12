/*
 * Builds a hidden panel that lists the controls in both languages. Build places three headings,
 * then walks the array from Rows and hands each Row to AddRow with a height that falls by one step
 * per row. Text and Glyphs parent every cell to the card, so the caller gets one object that
 * carries the whole table.
 */
namespace Orvane.Game.Scenes;

/// <summary>The table of the battle's controls that the pause shows.</summary>
static class ControlsCard
{
    /// <summary>
    /// AddRow lowers each row by a further 0.1, so the first stands at 1.32 - 0.3 - 0.1 = 0.92 and
    /// the eighth at -1.18. More rows need a taller panel or a smaller step.
    /// </summary>
    const float RowHeight = 0.3f, TopRow = 1.32f;
    const float ActionColumn = -2.2f, KeyColumn = -0.95f, PadColumn = 0.1f, MouseColumn = 0.78f;

    readonly record struct Row(string Ja, string En, Key[] Keys, Sprite[] Pad, string MouseJa, string MouseEn);

    public static SceneObject Build()
    {
        var card = Cluster.Make("Controls").AtPixel(690, 300).Hidden();
        Ui.Panel(5, 3.1f, Panels.Window).Under(card);
        Heading(card, KeyColumn, "キーボード", "Keyboard");
        Heading(card, PadColumn, "パッド", "Pad");
        Heading(card, MouseColumn, "マウス", "Mouse");
        foreach (var (index, row) in Rows().Index())
            AddRow(card, row, TopRow - (index + 1) * RowHeight);
        return card.Sorted(UiOrder.PopUp + 2).Object;
    }

    static Row[] Rows() =>
    [
        new("加速・減速", "Speed", [Key.W, Key.S], [KeyGlyphs.Stick("L")], "左側で上下にドラッグ", "Drag up or down"),
        new("旋回", "Turn", [Key.A, Key.D], [KeyGlyphs.Stick("L")], "左側で左右にドラッグ", "Drag sideways"),
        Buttons("横スライド", "Slide", "左下の両端を長押し", "Hold on the chevrons", Key.PadZL, Key.PadZR),
        Buttons("主砲", "Main gun", "クリック", "Click", Key.Pad3),
        Buttons("副砲", "Turrets", "押して選び、離す", "Hold, point, let go", Key.Pad2),
        Buttons("シールド", "Shield", "クリック", "Click", Key.Pad1),
        Buttons("特殊装備", "Special", "押して選び、離す", "Hold, point, let go", Key.Pad0),
        Buttons("ロック", "Lock", "クリック", "Click", Key.PadR),
    ];

    /// <summary>
    /// The keyboard keys are derived from the pad keys, so a row names its buttons once and both
    /// columns keep the same order.
    /// </summary>
    static Row Buttons(string ja, string en, string mouseJa, string mouseEn, params Key[] pad) =>
        new(ja, en, Array.ConvertAll(pad, InputMap.StandInFor), Array.ConvertAll(pad, KeyGlyphs.Of), mouseJa, mouseEn);

    static void Heading(Cluster card, float x, string ja, string en) =>
        Text(card, x, TopRow - 0.04f, ja, en, width: 120).Tinted(Palette.Cyan);

    static void AddRow(Cluster card, Row row, float y)
    {
        y -= 0.1f;
        Text(card, ActionColumn, y, row.Ja, row.En, width: 140);
        Glyphs(card, KeyColumn, y, Array.ConvertAll(row.Keys, KeyGlyphs.Of));
        Glyphs(card, PadColumn, y, row.Pad);
        Text(card, MouseColumn, y, row.MouseJa, row.MouseEn, width: 180).Tinted(Palette.Muted);
    }

    static Label Text(Cluster card, float x, float y, string ja, string en, int width) =>
        Ui.Label(TypeScale.Small with { Anchor = TextAnchor.Left, MaxWidth = width }, ja, en).Under(card).At(x, y);

    static void Glyphs(Cluster card, float x, float y, Sprite[] glyphs)
    {
        foreach (var glyph in glyphs)
        {
            Ui.Sprite(glyph with { Pivot = new(0, 0.5f) }).Scaled(0.85f).Under(card).At(x, y);
            // The factor must equal the sprite's scale above: a glyph 0.4 wide moves x by 0.34 +
            // 0.02 = 0.36, and a different factor would open gaps or overlaps.
            x += glyph.Size.X * 0.85f + 0.02f;
        }
    }
}
