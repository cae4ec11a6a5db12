namespace Orvane.Game;

// Naming the design, and registering it at the ship exchange.
public sealed partial class Build
{
    /// <summary>Submit and Cancel.</summary>
    public Texture PushTexture = null!, ReturnTexture = null!;

    /// <summary>The window of the ship's name ("senkan-mei"), and the field in it.</summary>
    public SceneObject senkanMeiBack = null!;
    public TextInput nameField = null!;

    /// <summary>The name under which the design is registered.</summary>
    string text = "戦艦名";

    bool inputMode => senkanMeiBack.Active;

    void OpenNameField()
    {
        Deselect();
        ShowPanel();
        Save();
        senkanMeiBack.Active = true;
        (nameField.Text, nameField.HasFocus) = (State.myName, true);
    }

    void NameButtons()
    {
        if (MenuGrid.Button(16, 4, PushTexture, "登録", "Submit", Key.Return))
            SubmitName();

        // Were Escape still down when the menu comes back, it would leave the editor too.
        if (MenuGrid.Button(20, 4, ReturnTexture, "キャンセル", "Cancel") || Input.WentUp(Key.Escape))
            senkanMeiBack.Active = false;
    }

    void SubmitName()
    {
        if (!string.IsNullOrWhiteSpace(nameField.Text))
            State.myName = State.senkanName[State.senkanNo] = text = nameField.Text;
        State.Save();
        TextUpdate();
        Run(AccessUpload(true));
        senkanMeiBack.Active = false;
    }

    /// <param name="flag">The player is told how it went.</param>
    IEnumerable<Wait> AccessUpload(bool flag)
    {
        string name = State.userName == "" ? text : $"{text} / {State.userName}";
        var request = WebService.Post("cgi-bin/vq.cgi",
            ("mode", "regist"), ("name", WebRequest.Escape($"{name}{WebReply.EndOfName}player.winMsg")),
            ("email", State.id), ("com", SaveData()), ("sub", Time.Calendar.Ticks));
        PlayerNumber.RedrawIfTaken(request, State.id);
        yield return Wait.Until(() => request.IsDone);
        if (!flag)
            yield break;
        if (request.Error == null)
        {
            messageBox.Open("登録しました", "Has registered");
            yield break;
        }
        Log.Error("www Error:" + request.Error);
        messageBox.Open("登録に失敗しました\n時間をおいて再接続してください", "Submit Error\nPlease reconnect");
    }
}
