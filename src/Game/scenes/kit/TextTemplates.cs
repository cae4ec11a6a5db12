namespace Orvane.Game.Scenes;

/// <summary>The resources of windows, pop-ups and captions.</summary>
static class TextTemplates
{
    [Resource("messageBox")]
    static messageBox MessageWindow() => Ui.MessageWindow();

    [Resource("textPop")]
    static TextPop PopUp() => Ui.PopUp(TypeScale.Heading, Palette.Text);

    /// <summary>
    /// Damage sums, kill texts and rewards come up where their body is and cross one another there, so their edges are solid: a
    /// letter of one stays apart from the letters of another that runs over it.
    /// </summary>
    static readonly Color CrossingOutline = new(0.01f, 0.03f, 0.07f, 1);

    [Resource("textPopMini")]
    static TextPop SmallPopUp() => Ui.PopUp(TypeScale.Small with { Bold = true, Outline = CrossingOutline }, Palette.Text);

    /// <summary>The episode's shouts.</summary>
    [Resource("TextPopup")]
    static TextPop Shout() => Ui.PopUp(TypeScale.Title, Palette.Amber);

    /// <summary>A battle's rewards.</summary>
    [Resource("TextPopKanziMini")]
    static TextPop Reward() => Ui.PopUp(TypeScale.Heading with { MaxWidth = 900, Outline = CrossingOutline }, Palette.Amber);

    [Resource("textIn")]
    static TextIn SlidingCaption()
    {
        var root = Ui.Group("TextIn").Object;
        var caption = Ui.Label(TypeScale.Title with { Anchor = TextAnchor.Left }).Tinted(Palette.Amber).Sorted(UiOrder.PopUp);
        return root.Add(new TextIn { tmIn = caption.Under(root.Transform) });
    }

    [Resource("Notice")]
    static Notice NoticeLine() => Ui.Label(TypeScale.Small with { Anchor = TextAnchor.Top, MaxWidth = 900, Foreign = true })
        .At(0, 2.7f).Sorted(UiOrder.Notice).OnPanel(Panels.Window, padX: 0.3f, padY: 0.16f).Object.Add<Notice>();
}
