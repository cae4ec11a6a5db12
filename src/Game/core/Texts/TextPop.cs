namespace Orvane.Game;

/// <summary>A pop-up text. Callers set both languages, and the one in use shows.</summary>
public sealed class TextPop : Script
{
    /// <summary>The scale of an open operator window. Whatever is in one is built larger to match.</summary>
    public const float WindowScale = 0.1192662f;

    static readonly Vector3 WindowPosition = new(-3.00217f, 2, 0);

    /// <summary>The object's own label.</summary>
    public Label? tm;

    /// <summary>When set, it takes the text and the colour instead.</summary>
    public Label? richLabel;

    /// <summary>A shadow that repeats the text.</summary>
    public Label? backTm;

    /// <summary>An operator window's face: a sprite with a <see cref="NoiseController"/>.</summary>
    public SceneObject? fs;

    /// <summary>A backdrop, which an empty text hides.</summary>
    public SceneObject? back;

    public string TextJp { set => Show(value, isInUse: ClassTool.IsJapanese); }

    /// <summary>The English text.</summary>
    public string Text { set => Show(value, isInUse: !ClassTool.IsJapanese); }

    public Color Color { set => Face?.Color = value; }

    /// <summary>Whatever it is given, the pop-up goes to the operator window's place.</summary>
    public Vector3 ScreenPos { set => Position = WindowPosition; }

    Label? Face => richLabel ?? (tm = Get<Label>());

    static Vector3 OpenScale => new(WindowScale * ClassTool.buttonScale.X);

    /// <summary>Sets both languages at once.</summary>
    public TextPop Say(string jp, string en)
    {
        (TextJp, Text) = (jp, en);
        return this;
    }

    public void MoveUp() => Tween.Move(Object, 0.8f, y: Position.Y + 1).Eased(Ease.OutCubic).OnComplete(CompleteHandler);

    public void MoveDown() => Tween.Move(Object, 0.8f, y: Position.Y - 1).Eased(Ease.OutQuint).OnComplete(CompleteHandler);

    /// <summary>Unfolds an operator window, then shows its face.</summary>
    public void WindowOpen()
    {
        if (fs == null)
            return;
        WindowOpenNoEfeect();
        Tween.ScaleFrom(Object, OpenScale.WithY(0), 0.2f).Eased(Ease.OutCubic).OnComplete(CompleteHandler);
    }

    /// <summary>Opens it at once, and without its face.</summary>
    public void WindowOpenNoEfeect()
    {
        if (fs == null)
            return;
        fs.Active = false;
        Transform.LocalScale = OpenScale;
    }

    /// <param name="name">A resource template with a sprite.</param>
    public void ChangeFace(string name) => fs?.Require<SpriteRenderer>().Sprite = Resources.Load<SpriteRenderer>(name).Sprite;

    /// <summary>The face comes on with a burst of static.</summary>
    public void CompleteHandler()
    {
        fs?.Active = true;
        fs?.Get<NoiseController>()?.count = 0;
    }

    void Show(string text, bool isInUse)
    {
        if (isInUse)
        {
            Face?.Text = text;
            backTm?.Text = text;
        }
        if (text == "")
            back?.Active = false;
    }
}
