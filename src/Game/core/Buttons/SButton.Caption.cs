namespace Orvane.Game;

public partial class SButton
{
    public const string NormalCaptions = "ButtonText", SmallCaptions = "ButtonTextMini";

    static readonly Vector3 CaptionOffset = new(0, -0.25f, -10), OwnCaptionOffset = new(0, -0.3f, -10);

    /// <summary>The caption style of new buttons.</summary>
    public static string ButtonText = NormalCaptions;

    /// <summary>The Japanese and English captions of a button that is placed in a scene.</summary>
    public string textView = "", EnText = "";

    /// <summary>The caption.</summary>
    public Label? tm;

    /// <summary>The caption's colour while the button is enabled.</summary>
    public Color tmColor;

    /// <summary>The caption's text. Null changes nothing.</summary>
    public string? Text
    {
        set
        {
            if (value == null)
                return;
            if (tm == null && CommonData.instance.Exists())
                MakeCaption();
            tm?.Text = value;
        }
    }

    /// <summary>Takes another label as the caption, and hands it the present text.</summary>
    public Label TextMesh
    {
        set
        {
            if (tm.Exists())
            {
                value.Text = tm.Text;
                tm.Object.Destroy();
            }
            value.Transform.SetParent(Transform);
            UseAsCaption(value, OwnCaptionOffset);
        }
    }

    void MakeCaption()
    {
        var caption = Templates.textPop.CopyUnder(Transform).Require<Label>();
        caption.Style = ButtonText == SmallCaptions ? TypeScale.Tiny : TypeScale.Caption;
        UseAsCaption(caption, CaptionOffset);
    }

    void UseAsCaption(Label caption, Vector3 offset)
    {
        (tm, tmColor) = (caption, caption.Color);
        caption.Transform.LocalPosition = offset;
        SortWithFace(caption, layersAbove: 1);
        if (!enable)
            caption.Color = tmColor * DisabledCaptionShade;
    }
}
