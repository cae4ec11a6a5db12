namespace Orvane.Game.Scenes;

/// <summary>The operator window, and the faces that speak in it.</summary>
static class Crew
{
    [OnLaunch]
    static void DefineFaces()
    {
        DefineFace("chr2", "operator");
        DefineFace("chr11", "captain");
        DefineFace("chr12", "nemesis");
        foreach (string file in ContentFiles.List("art/crew", "*.svg").Where(file => !file.Contains("/layers/")))
            DefineFace(Path.GetFileNameWithoutExtension(file), Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>The words stand above the crew's face, in the corner, and leave the horizon clear.</summary>
    [Resource("OperatorWindow")]
    static TextPop Window()
    {
        const float Enlarged = 1 / TextPop.WindowScale;
        var window = Ui.Group("OperatorWindow");
        var content = Cluster.Make("Content").Under(window).Scaled(Enlarged);
        var style = TypeScale.Body with
        {
            Anchor = TextAnchor.BottomLeft,
            MaxWidth = 470,
            MaxHeight = 96,
            LineSpacing = 1.3f,
            Wrap = true,
            Foreign = true
        };
        var words = Ui.Label(style).Under(content).At(-2.02f, 0.03f).Sorted(UiOrder.Text + 4)
            .OnPanel(Panels.Window, padX: 0.16f, padY: 0.12f);

        // The battle moves "chr" to the crew's side or the enemy's.
        var seat = Cluster.Make("chr").Under(window).Scaled(Enlarged);
        var face = Ui.Sprite(Portraits.Face("operator")).Under(seat).At(-0.56f, 0.04f).Scaled(0.8f).Sorted(UiOrder.Text + 4);
        face.Object.Add<NoiseController>();
        return window.Object.Add(new TextPop { richLabel = words, back = words.Object, fs = face.Object });
    }

    static void DefineFace(string name, string portrait) => Resources.Define(name, () => Ui.Sprite(Portraits.Face(portrait)));
}
