/*
 * Feeds recorded GLFW warnings to GameWindow.OpeningFaults and checks the one sentence that the
 * player gets to read.
 */
namespace Orvane.Desktop.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void EachFailureToOpenTheWindowSaysItsOwnCause()
    {
        const string Driver = "The window cannot be opened: the game needs a graphics driver with OpenGL 3.3.";
        (string[] Warnings, string Said)[] table =
        [
            (["GLFW: Error: 65544 Description: X11: Failed to open display :17", "GLFW: Error: 65550 Description: Failed to detect any supported platform",
                "GLFW: Failed to initialize GLFW"], "The window cannot be opened: X11: Failed to open display :17."),
            (["GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig"], Driver),
            (["GLFW: Error: 65542 Description: GLX: No GLXFBConfigs returned"], Driver),
            (["GLFW: Failed to initialize GLFW"], "The window cannot be opened: GLFW: Failed to initialize GLFW."),
        ];
        // The game ends at the first warning that refuses.
        foreach (var (warnings, said) in table)
        {
            // New for each row, so nothing that one row's warnings leave behind can affect the
            // next. First stops at the first answer that is not null and throws if there is none,
            // so later warnings in a row are not even passed on.
            var faults = new GameWindow.OpeningFaults();
            Assert.Equal(said, warnings.Select(faults.Refusal).First(refusal => refusal != null));
        }
        // A warning from elsewhere is answered with null, even though it too says "Failed to".
        Assert.Null(new GameWindow.OpeningFaults().Refusal("TEXTURE: [ID 3] Failed to load"));
    }
}
