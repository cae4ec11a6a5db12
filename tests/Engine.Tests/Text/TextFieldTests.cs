/*
 * Drives text entry from the outside: each test feeds keys, typed text and pointer moves to the
 * TestWorld's host input, steps the world so that they take effect, then reads the text or asks
 * whether scripts still see the keyboard. ClickedField builds the scene that the TextInput tests
 * need; the form test draws a Gui field instead. Every helper that sends input also steps the
 * world.
 */
namespace Orvane.Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    static readonly Vector2 Middle = new(Screen.Width / 2, Screen.Height / 2);

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [GameFact]
    public void TypingAndPastingEditAtTheCaretUpToTheLimit()
    {
        var field = ClickedField();
        field.MaxLength = 6;

        Type("戦𠮷艦");
        // Left puts the caret before 艦, and Backspace must then take out 𠮷 whole, though it is a
        // surrogate pair of two chars.
        Tap(Key.Left, Key.Backspace);
        Assert.Equal("戦艦", field.Text);

        // The space and the line break are dropped. 戦 and 艦 use two of the six places, so "abcd"
        // fits between them and "efg" is cut.
        world.Host.ClipboardText = " a\nbcdefg";
        world.Host.Input.Set(Key.Control, true);
        Tap(Key.V);
        Assert.Equal("戦abcd艦", field.Text);

        // Control is still held from the paste, so A selects everything and the typed x replaces
        // it.
        Tap(Key.A);
        Type("x");
        Assert.Equal("x", field.Text);
    }

    [GameFact]
    public void TheKeyboardComesBackHoweverTheFieldIsLeft()
    {
        var field = ClickedField();
        // Switching the object off has to come last, since the click that opens each round could
        // not focus an inactive field.
        Action[] waysOut = [() => Tap(Key.Return), () => Tap(Key.Escape), () => Click(Vector2.Zero), () => field.Object.Active = false];

        foreach (var leave in waysOut)
        {
            Click(Middle);
            Assert.False(ScriptsSee(Key.W));
            leave();
            Assert.True(ScriptsSee(Key.W));
        }
    }

    [GameFact]
    public void AGuiFieldHasTheKeyboardForAsLongAsItIsDrawn()
    {
        var form = new SceneObject("Form").Add<CodeForm>();
        world.Step();

        Type("abcde");
        Assert.Equal("abcd", form.Code);
        // The form's y counts down from the top and the quad's counts up from the bottom: 720 - 10
        // - 40 = 670.
        Assert.Equal(new Rect(100, 670, 200, 40), Gui.Quads[0].Area);

        form.Enabled = false;
        world.Step();
        Assert.True(Gui.Quads.IsEmpty);
        Assert.True(ScriptsSee(Key.W));
    }

    TextInput ClickedField()
    {
        new SceneObject("Camera").Add(new Camera { Orthographic = true }).Position = new Vector3(0, 0, -10);
        var field = new SceneObject("Field").Add<TextInput>();
        Click(Middle);
        return field;
    }

    void Click(Vector2 point)
    {
        world.Host.Input.MovePointer(point);
        Tap(Key.Mouse0);
    }

    void Tap(params Key[] keys)
    {
        Array.ForEach(keys, world.Host.Input.Tap);
        world.Step(3);
    }

    void Type(string text)
    {
        world.Host.Input.Type(text);
        world.Step();
    }

    bool ScriptsSee(Key key)
    {
        world.Host.Input.Tap(key);
        world.Step();
        bool seen = Input.WentDown(key);
        // Lets the tap pass, so that it cannot be seen by a later check.
        world.Step();
        return seen;
    }

    sealed class CodeForm : Script
    {
        public string Code = "";

        protected override void OnGui() => Code = Gui.TextField(new Rect(100, 10, 200, 40), Code, maxLength: 4);
    }
}
