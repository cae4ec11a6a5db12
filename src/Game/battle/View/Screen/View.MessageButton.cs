namespace Orvane.Game;

// Leaving a message in space, in the modes of free flight.
public sealed partial class View
{
    const float MessageDistance = 0.9f;

    public TextInput messageInput = null!;

    /// <summary>The template of a message left in space.</summary>
    public Dengon dengon = null!;

    /// <summary>The message button's picture.</summary>
    public Texture VrTexture = null!;

    static bool HasMessageBoard => Rules.MessageBoard;

    void PrepareMessageBoard()
    {
        messageInput.Object.Active = HasMessageBoard;
        if (HasMessageBoard)
            Run(AccessRead());
    }

    void DrawMessageButton()
    {
        bool hasText = messageInput.Text != "";
        bool isSent = Pressed(18 * U, 0.5f * V, VrTexture, "伝言", "Message") || Input.WentDown(Key.Return);
        ClassTool.SetButtonEnabled(hasText, VrTexture);
        if (isSent && hasText && centerEnemy.Exists())
            LeaveMessage(centerEnemy.Position + ClassTool.AddArrowEx(angleH, MessageDistance));
    }

    void LeaveMessage(Vector3 place)
    {
        ShowMessage(place, messageInput.Text, searchDelay: 0);
        Run(AccessSubmit(place, messageInput.Text));
        messageInput.Text = "";
        messageInput.HasFocus = false;
    }
}
