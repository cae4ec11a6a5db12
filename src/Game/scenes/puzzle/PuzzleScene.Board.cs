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
        gui.GridPanel = Ui.Group("GridPanel").Object.Add(new GridLayout { CellSize = PuzzleTiles.Side, Spacing = 18, MaxWidth = 510 }).Under(tray);
        AddStanding(gui, Toy.Card(SideWidth, 1.9f).Under(board).At(-SideX, 1.92f));
        AddRules(Toy.Card(SideWidth, 3.5f).Under(board).At(SideX, 1.12f));
        Button("やりなおす", "Retry", Toy.Green, gui.Retry, "retry").Under(board).At(SideX, -1.15f);
        Button("ポーズ", "Pause", Toy.Violet, gui.GamePause, "pause").Under(board).At(SideX, -1.92f);
        AddSardine(board, -SideX, -0.6f, length: 2.2f);
        (gui.InGame = board.Object).Active = false;
    }

    static void AddEquation(GUIManager gui, Component card)
    {
        Label Place(float x, float width, Color color) => Toy.Paint(TypeScale.Title with { MaxWidth = width * 105 }, "_")
            .Under(Toy.Well(width, 0.62f, color).Sorted(UiOrder.Sprite).Under(card).At(x, 0.02f));

        gui.Value1 = Place(-1.72f, 0.85f, PuzzleTiles.NumberColor);
        gui.Operand = Place(-0.86f, 0.66f, PuzzleTiles.OperatorColor).WithSigns(0.6f);
        gui.Value2 = Place(0, 0.85f, PuzzleTiles.NumberColor);
        Toy.Ink(TypeScale.Title, "=").Under(card).At(0.76f, 0.03f);
        gui.Result = Place(1.62f, 1.05f, PuzzleTiles.AnswerColor);
    }

    static void AddStanding(GUIManager gui, Component card)
    {
        gui.LevelName = Toy.Ink(TypeScale.Title with { MaxWidth = 250 }, "").Under(card).At(0, 0.5f);
        var plate = Toy.Well(2.05f, 0.55f, Toy.Violet).Sorted(UiOrder.Sprite).Under(card).At(0, -0.15f);
        gui.TimeString = Toy.Paint(TypeScale.Heading with { MaxWidth = 225 }, "").Under(plate);
        Toy.Ink(TypeScale.Caption with { MaxWidth = 250 }, "クリアでレベルのぶんアップ", "Your intelligence").Under(card).At(0, -0.52f);
    }

    static void AddRules(Component card)
    {
        Toy.Ink(TypeScale.Heading, "あそびかた", "How to play").Under(card).At(0, 1.36f);
        (string Text, Color Color, float X)[] example =
        [
            ("2", PuzzleTiles.NumberColor, -0.82f), ("+", PuzzleTiles.OperatorColor, -0.37f),
            ("3", PuzzleTiles.NumberColor, 0.08f), ("5", PuzzleTiles.AnswerColor, 0.82f),
        ];
        foreach (var (text, color, x) in example)
            Toy.Paint(TypeScale.Heading, text).Under(Toy.Well(0.41f, 0.44f, color).Sorted(UiOrder.Sprite).Under(card).At(x, 0.82f));
        Toy.Ink(TypeScale.Heading, "=").Under(card).At(0.45f, 0.83f);

        var style = TypeScale.Body with { Size = 21, Anchor = TextAnchor.TopLeft, Wrap = true, MaxWidth = 246, MaxHeight = 236 };
        Toy.Ink(style,
            "すうじ2つと記号で\nピンクの答えを作ろう。\nぜんぶ使えばクリア！\n\n2回押すと取り消し。\nこまったらやりなおし。",
            "Pick two numbers and a sign to make a pink answer. Use every tile to win!\n\nClick a tile again to put it back. Stuck? Retry.")
            .Under(card).At(-1.02f, 0.42f);
    }
}
