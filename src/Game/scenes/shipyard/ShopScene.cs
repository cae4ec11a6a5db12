using static Orvane.Game.Scenes.ShipyardKit;

namespace Orvane.Game.Scenes;

/// <summary>The shopkeeper behind her counter with what she says, and the shelf of slots under it.</summary>
static class ShopScene
{
    const float CounterY = 0.85f, Top = 2.8f;
    /// <summary>The last slot stands 4.8 from the middle, so that a slot and the counter behind it end just inside the screen.</summary>
    const float SlotWidth = 0.94f, SlotHeight = 1.5f, CounterLeft = -4.45f, CounterRight = 5.3f;

    /// <summary>Wider than elsewhere, which shows the parts smaller: a part that is chosen grows and tumbles, and must stay in its slot.</summary>
    const float FieldOfView = 66;

    [SceneBuilder(SceneNames.Shop, SceneIndex.Shop)]
    static void BuildScene()
    {
        var frame = SceneFrame.Menu("shipyard").Lit();
        frame.Camera.FieldOfView = FieldOfView;
        Ui.Panel(CounterRight - CounterLeft, 2.25f).At((CounterLeft + CounterRight) / 2, CounterY - 1.125f).BehindModels(frame);
        Ui.Panel(4.3f, 1.8f, Panels.Window).At(-0.15f, Top - 0.9f);
        var values = Paragraph(TypeScale.Body with { LineSpacing = 1.25f }, 330, 190).At(2.35f, Top - 0.12f);
        Ui.Panel(3.05f, 1.8f).At(3.68f, Top - 0.9f).Object.Add(new ShownWithText { label = values });
        Ui.Sprite(Icons.Plain("shop", Palette.Amber)).Scaled(1.3f).At(-3.7f, 0.05f);
        Ui.Label(TypeScale.Heading with { MaxWidth = 150 }, "店", "Shop").Tinted(Palette.Amber).At(-3.7f, -0.5f);

        AddScreen(new Shop
        {
            MenuTexture = Icons.Button("menu"),
            ToriokiTexture = Icons.Button("keep"),
            PushTexture = Icons.Plain("buy", Palette.Amber),
            UploadTexture = Icons.Button("request"),
            menuSelectButton = Ui.MenuMarker(SlotWidth + 0.1f, SlotHeight + 0.1f),
            padInfo = PadHelp((Btn.Ok, "買う", "Buy"), (Btn.X, "取り置き", "Keep"), (Btn.Cancel, "戻る", "Back")),

            shopkeeper = Ui.Sprite(Portraits.Bust("shopkeeper")).Scaled(0.55f).At(-3.4f, CounterY + 1.1f),
            tm = Ui.Label(TypeScale.Heading with { Anchor = TextAnchor.TopLeft, MaxWidth = 460 }).Tinted(Palette.Cyan).At(-2.08f, Top - 0.14f),
            tmInfo = Paragraph(TypeScale.Body, 465, 135).At(-2.08f, Top - 0.56f),
            tmHozi = values,
            tmScore = GoldLabel().At(-1.4f, -2.3f),

            moveButtonObj = Building.Template(Slot),
            keepSR = Ui.Sprite(Icons.Round("keep", Palette.Amber)).Scaled(0.75f).Sorted(UiOrder.Text + 2),
            ps = Effect("twinkle").At(2 * Ui.HalfWidth, 0),
            effect = Resources.Template("L_Recover_hold"),
        });
    }

    static MoveButton Slot()
    {
        var row = Ui.Row(SlotWidth, SlotHeight, Panels.OpenSlot);
        row.tm!.At(0, -SlotHeight / 2 + 0.14f).Tinted(Palette.Amber).Style = TypeScale.Small with { Bold = true, MaxWidth = 110 };
        var stamp = Ui.Label(TypeScale.Body with { Bold = true }, "売約済", "SOLD").Tinted(Palette.Red).Sorted(UiOrder.Text + 2);
        row.onFlag = stamp.OnPanel(Panels.Red, padX: 0.12f, padY: 0.06f).Under(row).Turned(14).Object;
        return row;
    }
}
