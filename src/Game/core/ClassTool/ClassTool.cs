namespace Orvane.Game;

/// <summary>The toolkit of every screen: language, sound, scene changes, screen buttons, pad menus, angles and materials.</summary>
public static partial class ClassTool
{
    const float StandardPhysicsStep = 0.02f;

    static readonly DateTime Epoch = new(2019, 12, 12);

    /// <summary>A scene transition is running, and no screen button answers.</summary>
    public static bool FadeFlag;

    public static bool IsJapanese => GlobalParam.GetInstance().language == GlobalParam.Japanese;

    public static string JpEn(string jp, string en) => IsJapanese ? jp : en;

    /// <summary>A number with its sign, plus or minus.</summary>
    public static string PlusMainas(int i) => i >= 0 ? $"+{i}" : $"{i}";

    /// <summary>A time stamp in whole seconds.</summary>
    public static int TicksTime() => (int)((Time.Calendar - Epoch).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>Plays the effect with one of the numbers of <see cref="Sfx"/> at pitch <paramref name="p"/>.</summary>
    public static void Se(int se, float p = 1) => SoundManager.Instance?.PlaySE(se, p);

    /// <summary>Changes to the scene named <paramref name="no"/> through the fish-eye transition. <paramref name="enh"/> plays no part.</summary>
    public static void LoadLevel(string no, [KeptOnPurpose("Callers say whether a duel follows; every change looks the same.")] bool enh = false)
    {
        Time.Scale = 1;
        Time.PhysicsStep = StandardPhysicsStep;
        ClearButton();
        FadeFlag = true;
        new FishEyeTransition(no) { Duration = 1, Size = 0.08f, Zoom = 10, ColorSeparation = 3, Completed = OnTransitionComplete }.Start();
    }

    public static void OnTransitionComplete() => FadeFlag = false;

    public static void ExportString(string exportData) => World.Host.Clipboard.Text = exportData;

    /// <summary>Empty when the clipboard holds no text.</summary>
    public static string ImportString() => World.Host.Clipboard.Text;

    /// <summary>Writes the screen as a PNG file in the cache folder, and answers its path.</summary>
    public static string CaptureScreenshot(string fn)
    {
        string path = Path.Combine(Folders.Cache, fn);
        Files.Attempt("The screenshot cannot be kept", () => File.WriteAllBytes(path, Stage.Screenshot().EncodePng()));
        return path;
    }

    /// <summary>However a scene is left, its buttons, menus and open windows must not reach into the next.</summary>
    [OnLaunch]
    static void StartEachSceneClean() => Scene.Unloaded += () =>
    {
        buttonList.Clear();
        (MessageFlag, ButtonVisible, SButton.AnyButtonPush) = (false, true, false);
        MouseEffect.buttonPoint.Clear();
        EndMenus();
    };
}
