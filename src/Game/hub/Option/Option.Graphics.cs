using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// The page of the screen effect and the language.
public sealed partial class Option
{
    /// <summary>The three screen effects, and the two languages.</summary>
    public Texture Br1Texture = null!, Br2Texture = null!, Br3Texture = null!, JpTexture = null!, EnTexture = null!;

    /// <summary>The two headings, and the description of the chosen effect.</summary>
    public Label tmInfo1 = null!, tmInfo2 = null!, tmInfo3 = null!;

    /// <summary>The markers of the chosen effect and the chosen language.</summary>
    public SceneObject selectList1 = null!, selectList2 = null!;

    /// <summary>The line between the two columns.</summary>
    public SceneObject divider = null!;

    void OpenGraphicsPage()
    {
        settingMode = Page.Graphics;
        (tm2.Text, tmInfo1.Text, tmInfo2.Text) = (JpEn("グラフィック", "Graphic"), JpEn("画面エフェクト", "Effects"), JpEn("言語", "Language"));
    }

    void DrawGraphicsPage()
    {
        OfferEffect(2, Br1Texture, "ブルーム（ぼかし）", "Bloom", ScreenEffect.Bloom);
        OfferEffect(3, Br2Texture, "画面エフェクト無し", "No screen effect", ScreenEffect.None);
        OfferEffect(4, Br3Texture, "レンズフレア", "Lens flare", ScreenEffect.LensFlare);
        (var chosen, tmInfo3.Text) = (ScreenEffect)State.nowTitle switch
        {
            ScreenEffect.Bloom => (Br1Texture, JpEn("光の演出を強化します", "Strengthen the production of light")),
            ScreenEffect.None => (Br2Texture, JpEn("光の演出を抑えます", "Suppresses the production of light")),
            _ => (Br3Texture, JpEn("強く光を演出します", "Produces a strong light")),
        };
        SelectButton(chosen, selectList1);

        // Each caption is in the language that is not in use, for whoever cannot read that one.
        OfferLanguage(2, EnTexture, "English", "英語", GlobalParam.English);
        OfferLanguage(3, JpTexture, "Japanese", "日本語", GlobalParam.Japanese);
        SelectButton(State.language == GlobalParam.English ? EnTexture : JpTexture, selectList2);
    }

    static void OfferEffect(int row, Texture picture, string jp, string en, ScreenEffect effect)
    {
        if (!MenuGrid.Button(8, row, picture, jp, en))
            return;
        State.nowTitle = (int)effect;
        State.Save();
    }

    static void OfferLanguage(int row, Texture picture, string jp, string en, int language)
    {
        if (!MenuGrid.Button(20, row, picture, jp, en))
            return;
        State.language = language;
        State.Save();
    }
}
