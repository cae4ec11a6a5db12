using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

// What the battle says and shows to the player: the operator window, pop-ups, markers and pick-ups.
public sealed partial class View
{
    const string OperatorFace = "chr2", CaptainFace = "chr11", NemesisFace = "chr12";
    const float MessageSeconds = 4;
    const float QuietSecondsBeforeRemarks = 10;
    const float PickUpSeconds = 3.5f;


    /// <summary>The templates of the large pop-up, the small one and the operator window.</summary>
    public TextPop textPop = null!, textPopMini = null!, opText = null!;

    /// <summary>The templates of the markers: on a target, on a meteor, on a named place, and the flag of surrender.</summary>
    public Lockon lockonTemplate = null!, meteoTemplate = null!, tagTemplate = null!, flagTemplate = null!;

    /// <summary>The flash behind a pick-up. The result screen still copies it after the battle's scene has closed.</summary>
    public SceneObject itemEffect = null!;

    /// <summary>Seconds since the training's last scripted event; routine remarks wait until it passes 10.</summary>
    public float opLock;

    /// <summary>Seconds until a fire command is called out again.</summary>
    public float messageLock;

    /// <summary>The last operator message, and its window.</summary>
    public string? oldMsg;
    public TextPop? opMsg;

    /// <summary>Operator message: a member of the crew speaks, unless it would repeat the last message.</summary>
    /// <param name="s">The Japanese text. "#" breaks a line, and "@" opens the opponent's wireframe.</param>
    /// <param name="sEn">The English text, or "" for the Japanese one.</param>
    /// <param name="windowFlag">The window opens with its animation.</param>
    /// <param name="fs">The speaker's face, or "" for the operator's.</param>
    public void OpMsg(string? s, string sEn, bool windowFlag = true, string fs = "")
    {
        if (s == null || s == oldMsg)
            return;
        oldMsg = s;
        if (s.Contains('@'))
            Run(WaitAndWireframe());

        opMsg.OrNull()?.Object.Destroy();
        opMsg = OpenWindow(windowFlag, fs).Say(Spoken(s), Spoken(sEn == "" ? s : sEn));
        opMsg.ScreenPos = default;
        ClassTool.Se(Sfx.Radio);

        static string Spoken(string text) => text.Replace('#', '\n').Replace("@", "");
    }

    /// <summary>A routine report, which is dropped while the training's events play out or once the return is under way.</summary>
    void Remark(string japanese, string english)
    {
        if (opLock > QuietSecondsBeforeRemarks && !kikanFlag)
            OpMsg(japanese, english);
    }

    TextPop OpenWindow(bool animated, string face)
    {
        var window = opText.Copy().DestroyAfter(MessageSeconds);
        window.Transform.LocalScale = ClassTool.buttonScale;
        if (face != "")
            window.ChangeFace(face);
        if (animated)
            window.WindowOpen();
        else
            window.WindowOpenNoEfeect();

        // The crew speaks from the left of the window, strangers from the right.
        window.Transform.Find("chr")?.LocalPosition = face is "" or OperatorFace or CaptainFace ? new(-10, -5, 0) : new(50, 0, 0);
        return window;
    }

    /// <summary>A small rising text that tells of a reward or a penalty.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the battle's director, like its other pop-ups.")]
    public void ScorePop(string s, string sEn) => PopUp(Resources.Load<TextPop>("TextPopKanziMini"), s, sEn == "" ? s : sEn, 2).MoveUp();

    /// <summary>Shows a copy of <paramref name="e"/> as something gained. It needs no running battle.</summary>
    /// <returns>The copy, when it is a combat body.</returns>
    public Enemy? GetItem(SceneObject e, float losttime) => ItemFigure.Present(e, losttime, itemEffect);

    TextPop Announce(string japanese, string english, float seconds) => PopUp(textPop, japanese, english, seconds);

    static TextPop PopUp(TextPop template, string japanese, string english, float seconds, Vector3 place = default) =>
        template.Copy(place, Quaternion.Identity).DestroyAfter(seconds).Say(japanese, english);

    static Lockon Mark(Enemy body, Lockon template, string japanese = "", string english = "")
    {
        var marker = template.Copy(body.Position, Quaternion.Identity);
        (marker.master, marker.myName, marker.myNameEn) = (body, japanese, english);
        return marker;
    }
}
