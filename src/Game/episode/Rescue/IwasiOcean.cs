/*
 * Runs a timed round in two strands that meet in iwasicount. StartCountdown opens and closes
 * tapping through keyFlag, which IwasiRigid reads, then pays out and leaves for the selection
 * scene. Meanwhile OnTriggerEnter counts the sardines that reach the sea, whether or not taps
 * still count, so one that is falling at the last whistle is paid for if it lands before PayOut.
 */
namespace Orvane.Game;

/// <summary>The rescue game, run by its sea: every sardine (iwasi) that is tapped out of the net and falls in is saved.</summary>
public sealed class IwasiOcean : Script
{
    const int PlaySeconds = 10, StaminaPerSardine = 5;

    /// <summary>How long a rescue's pop-up lives.</summary>
    public const float PopUpSeconds = 2;

    /// <summary>Taps count.</summary>
    public static bool keyFlag;

    /// <summary>The sardines rescued, and those there are to rescue.</summary>
    public int iwasicount, maxIwasicount = 10;

    public bool isCleared;

    /// <summary>The net.</summary>
    public SceneObject zaru = null!;

    public TextPop textPop = null!;
    public Label tm = null!;

    public Texture? TweetTexture;
    public Tweet tweet = null!;

    protected override void OnStart()
    {
        KivGUIController.Setup();
        Run(StartCountdown());
    }

    protected override void OnFrame() => OnGUIEx();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetInParents<IwasiMove>() is not { } sardine)
            return;
        other.Transform.Root.Rotation = Quaternion.Identity;
        // Rescue enables the script, so a sardine that enters again, or with a second collider, is
        // not counted twice.
        if (!sardine.Enabled)
            Rescue(sardine);
        // Height, pitch and roll are frozen once the reset above has set it upright; yaw stays
        // free for the torque by which IwasiMove steers.
        other.Body!.Constraints = Frozen.PositionY | Frozen.RotationX | Frozen.RotationZ;
    }

    void OnGUIEx()
    {
        const int X = Screen.Width - Screen.Width / 16, Y = Screen.Height / 16;

        ClassTool.UpdateButton();
        if (ClassTool.Button(X, Y, MenuGrid.ButtonSize, MenuGrid.ButtonSize, TweetTexture))
            tweet._share("Fennacor", true);
    }

    IEnumerable<Wait> StartCountdown()
    {
        keyFlag = false;
        yield return Announce("ナカマをタップするニャ\nタスケたらタイリョクあっぷニャ", "Tap an sardine", seconds: 4);

        // Tapping opens before the Start second, so it lasts 11 seconds: that one and the ten
        // counted down.
        Whistle(tapsCount: true);
        yield return Announce("はじめ", "Start", seconds: 1);
        for (int left = PlaySeconds; left > 0; left--)
            yield return Announce($"あと{left}", $"Remaining{left}", seconds: 1);

        Whistle(tapsCount: false);
        yield return Announce("おわりニャ", "Finish", seconds: 3);

        PayOut();
        yield return Wait.Seconds(4);
        ClassTool.LoadLevel(SceneNames.Select);
    }

    Wait Announce(string jp, string en, float seconds)
    {
        tm.Text = ClassTool.JpEn(jp, en);
        return Wait.Seconds(seconds);
    }

    static void Whistle(bool tapsCount)
    {
        keyFlag = tapsCount;
        ClassTool.Se(Sfx.Whistle);
    }

    void Rescue(IwasiMove sardine)
    {
        sardine.Object.GetInParents<AudioSource>()!.Play();
        sardine.Enabled = true;
        // The net goes once, at the rescue that reaches maxIwasicount; the countdown runs on
        // regardless.
        if (++iwasicount >= maxIwasicount && !isCleared)
        {
            zaru.Destroy();
            isCleared = true;
        }
        textPop.Copy(Vector3.Zero).DestroyAfter(PopUpSeconds).Say($"タイリョクあっぷニャ +{iwasicount}", $"Power up +{iwasicount}").MoveUp();
    }

    /// <summary>Each game costs one more intelligence and strength than the last.</summary>
    void PayOut()
    {
        var state = GlobalParam.GetInstance();
        state.Load();
        state.maxLife += iwasicount * StaminaPerSardine;
        // The raised count is itself the cost: from 2 it becomes 3, and 3 is taken from both
        // values below, which stop at 0.
        int cost = ++state.dedCount;
        state.onna = Math.Max(state.onna - cost, 0);
        state.kane = Math.Max(state.kane - cost, 0);
        Select.maxLife = state.maxLife;
        state.Save();
        tm.Text = $"タイリョク+{iwasicount}\nチリョク -{cost}\nキンリョク -{cost}";
    }
}
