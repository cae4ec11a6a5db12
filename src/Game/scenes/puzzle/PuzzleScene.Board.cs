/*
 * Builds the panel on which levels are played and stores the pieces that change in GUIManager.
 * AddBoard lays out the cards, passes two of them to AddEquation and AddStanding for their labels,
 * and leaves the grid empty. The board ends up inactive, so it shows only once something activates
 * it.
 */
using Orvane.Game.Halvrin;

namespace Orvane.Game.Scenes;

// The panel on which levels are played.
static partial class PuzzleScene
{
    const float TraySide = 4.7f, TrayY = -0.52f, SideWidth = 2.45f;

    static void AddBoard(GUIManager gui)
    {
        var board = Ui.Group("InGame");
        AddEquation(gui, Toy.Card(TraySide, 0.95f).Under(board).At(0, 2.4f));
        var tray = Toy.Card(TraySide, TraySide).Under(board).At(0, TrayY);
        // The tray is 4.7 * 120 = 564 pixels wide, so a grid of 510 leaves 54 for its margins.
        gui.GridPanel = Ui.Group("GridPanel").Object.Add(new GridLayout { CellSize = PuzzleTiles.Side, Spacing = 18, MaxWidth = 510 }).Under(tray);
        AddStanding(gui, Toy.Card(SideWidth, 1.6f).Under(board).At(-SideX, 2.07f));
        Button("やりなおす", "Retry", Toy.Green, gui.Retry, "retry").Under(board).At(SideX, -1.15f);
        Button("ポーズ", "Pause", Toy.Violet, gui.GamePause, "pause").Under(board).At(SideX, -1.92f);
        AddSardine(board, -SideX, -0.6f, length: 2.2f);
        (gui.InGame = board.Object).Active = false;
    }

    static void AddEquation(GUIManager gui, Component card)
    {
        // The label is the well's child and moves with it. 105 pixels per unit instead of 120
        // keeps the text off the rims: 89 of 102 for a width of 0.85.
        Label Place(float x, float width, Color color) => Toy.Paint(TypeScale.Title with { MaxWidth = width * 105 }, "_")
            .Under(Toy.Well(width, 0.62f, color).Sorted(UiOrder.Sprite).Under(card).At(x, 0.02f));

        // The wells run from -2.145 to 2.145, the same distance from both ends of the card.
        gui.Value1 = Place(-1.72f, 0.85f, PuzzleTiles.NumberColor);
        gui.Operand = Place(-0.86f, 0.66f, PuzzleTiles.OperatorColor);
        gui.Value2 = Place(0, 0.85f, PuzzleTiles.NumberColor);
        Toy.Ink(TypeScale.Title, "=").Under(card).At(0.76f, 0.03f);
        gui.Result = Place(1.62f, 1.05f, PuzzleTiles.AnswerColor);
    }

    static void AddStanding(GUIManager gui, Component card)
    {
        gui.LevelName = Toy.Ink(TypeScale.Title with { MaxWidth = 250 }, "").Under(card).At(0, 0.35f);
        // Raised from the card's own order to Sprite, so that it is drawn over the card and under
        // its text.
        var plate = Toy.Well(2.05f, 0.55f, Toy.Violet).Sorted(UiOrder.Sprite).Under(card).At(0, -0.3f);
        gui.TimeString = Toy.Paint(TypeScale.Heading with { MaxWidth = 225 }, "").Under(plate);
    }
}
