namespace Orvane.Pilot;

public sealed partial class Session
{
    /// <summary>Where something on the UI layer, or else in the world, appears on the screen.</summary>
    public static Vector2 ScreenPointOf(Component target) =>
        (target.Object.Layer == Layer.UI ? KivGUIController.uiCamera : KivGUIController.mainCamera)!.WorldToScreen(target.Position).XY;

    /// <param name="point">In screen pixels, y up.</param>
    public void Click(Vector2 point) => Drag(point, point, frames: 1);

    public void Click(Component target) => Click(ScreenPointOf(target));

    /// <summary>Clicks the screen button that is drawn with this picture, once it is there.</summary>
    public void Click(Texture picture) => ClickWhenThere(() => ClassTool.GetButton(picture), "a button");

    /// <summary>Clicks the button with this caption, once it is there. Give both texts where the language may be either.</summary>
    public void Press(string caption, string? japanese = null) => ClickWhenThere(() => FindButton(caption) ?? FindButton(japanese), $"the button '{caption}'");

    public static SButton? FindButton(string? caption) =>
        Scene.FindAll<SButton>().Find(button => IsPressable(button) && caption != null && button.tm?.Text.Trim() == caption.Trim());

    public static bool IsPressable(SButton? button) => button.Exists() && button is { IsRunning: true, Enable: true, lostLock: false, sr.Enabled: true };

    public void Drag(Vector2 from, Vector2 to, int frames = 8) => DragAlong([from, to], frames);

    /// <summary>Presses at the first point and goes through the others in turn, each of them <paramref name="frames"/> frames after the last.</summary>
    public void DragAlong(IReadOnlyList<Vector2> path, int frames = 8)
    {
        Input.MovePointer(path[0]);
        Step();
        Input.Set(Key.Mouse0, true);
        Step(2);
        for (int leg = 1; leg < path.Count; leg++)
        {
            for (int frame = 1; frame <= frames; frame++)
            {
                Input.MovePointer(Vector2.Lerp(path[leg - 1], path[leg], (float)frame / frames));
                Step();
            }
        }
        Input.Set(Key.Mouse0, false);
        Step(2);
    }

    public void Tap(Key key) => Hold(key, 0.06f);

    public void Hold(Key key, float seconds)
    {
        Input.Set(key, true);
        Wait(seconds);
        Input.Set(key, false);
        Step(2);
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step(2);
    }

    /// <summary>Clicks through the pages of any open message window.</summary>
    public void CloseMessages()
    {
        for (int page = 0; ClassTool.MessageFlag; page++)
        {
            if (page == 100)
                throw new PilotException($"A message window in {Scene.Name} does not close");
            Wait(0.3f);
            Click(new Vector2(Screen.Width / 2, Screen.Height / 2));
        }
    }

    /// <summary>Every text that is on show now.</summary>
    public static List<string> Texts => [.. Scene.FindAll<Label>().Where(label => label.Enabled && label.Text != "").Select(label => label.Text)];

    public static bool Shows(string text) => Texts.Exists(shown => shown.Contains(text));

    void ClickWhenThere(Func<SButton?> find, string what)
    {
        Until(() => !ClassTool.FadeFlag && IsPressable(find()), what: what);
        Click(find()!);
    }
}
