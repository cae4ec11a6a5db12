using Orvane.Desktop;

namespace Orvane.Pilot;

public sealed partial class Session
{
    /// <summary>Trails and motion blur need a few drawn frames behind them.</summary>
    const int FramesBeforePicture = 4;

    GameWindow? window;

    readonly List<string> textFaults = [];

    /// <summary>In a window, draws every frame instead of only those just before a picture.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The side of the 3D scene in the next frame drawn, as a share of the screen's.</summary>
    public float SceneScale => window?.SceneScale ?? 1;

    /// <summary>Lets a few frames pass and saves the last as SCENE-STATE.png. Without a window only the frames pass.</summary>
    public void Picture(string state)
    {
        bool before = DrawsEveryFrame;
        DrawsEveryFrame = true;
        Step(FramesBeforePicture);
        DrawsEveryFrame = before;
        if (window == null)
            return;
        string path = Path.Combine(Directory.CreateDirectory(setup.PictureFolder!).FullName, $"{Scene.Name}-{state}.png");
        File.WriteAllBytes(path, window.Capture().EncodePng());
        Console.WriteLine(path);
        if (setup.ChecksText)
            CheckText(Path.GetFileNameWithoutExtension(path));
    }

    void CheckText(string picture)
    {
        foreach (string fault in TextBoxes.Faults())
        {
            Console.WriteLine($"text: {picture}: {fault}");
            textFaults.Add($"{picture}: {fault}");
        }
    }

    /// <summary>Told of each window just after it opens and just before it closes.</summary>
    public static event Action<GameWindow>? WindowOpened, WindowClosing;

    IHost OpenHost()
    {
        if (setup.PictureFolder == null)
            return Host;
        window = new GameWindow(Screen.Width * setup.WindowScale, Screen.Height * setup.WindowScale)
        {
            Input = Host.Input, Clock = Host.Clock, Clipboard = Host, Browser = Host, Language = Host.Language,
            HoldsFrameRate = setup.HoldsFrameRate,
        };
        WindowOpened?.Invoke(window);
        return window;
    }

    void RunFrame()
    {
        if (window == null)
            Host.Step();
        else
            window.Step(DrawsEveryFrame);
    }

    void CloseWindow()
    {
        if (window == null)
            return;
        WindowClosing?.Invoke(window);
        window.Dispose();
    }
}
