using System.Globalization;

namespace Orvane.Game;

// What runs down or counts up with every frame.
public sealed partial class View
{
    const float StatusSeconds = 5;
    const float FpsSampleSeconds = 0.5f;

    /// <summary>Below this frame rate no more escorts can be called.</summary>
    const float LeastFps = 18;

    /// <summary>Scales a velocity down to the length of the speed lines.</summary>
    const float MotionScale = 158;

    /// <summary>The status line, the engine output, the return countdown and the mission clock.</summary>
    public Label tm = null!, tmSpeed = null!, tmTime = null!, missionTimeObj = null!;

    /// <summary>Seconds left, when the mission has a limit.</summary>
    public float missionTime;

    /// <summary>Seconds since the player last steered by dragging or chose a camera.</summary>
    public float manualCount;

    public float fps = 60;

    int frameCount;
    float prevTime;
    Vector3 oldCameraPos;
    int shownTenths = int.MinValue;

    bool HasClock => Orders.missionTime != Mission.NoTimeLimit;

    void EtcUpdate()
    {
        if (cameraPattern != CameraPattern.Lost)
            AgeStatusLine();
        if (Rules.Relayed)
            AwaitOtherPlayer();
        if (Mode == VSMODE.Soccer)
            RefereeSoccer();
        if (Orders.meteo || Rules.Meteors != MeteorUse.None)
            KeepMeteorsComing();
        if (centerEnemy.Exists())
        {
            RefillGauges(centerEnemy);
            MeasureMotion(centerEnemy.Position);
        }
        RunTimers(Time.Delta);
        if (HasClock)
            RunMissionClock();
        handCam.Enabled = true;
    }

    void AgeStatusLine()
    {
        SceneRig.uiCamera.Position = new Vector3(0, 0, -150);
        manualCount += Time.Delta;
        if (manualCount > StatusSeconds)
            tm.Text = "";
    }

    void AwaitOtherPlayer()
    {
        tm.Text = enemyTarget.Exists() ? "" : ClassTool.JpEn("対戦相手の接続待ち...", "Waiting for other player to connect...");
        centerEnemy.OrNull()?.target = enemyTarget;
    }

    void MeasureMotion(Vector3 position)
    {
        float seconds = Time.SmoothDelta > 0 ? Time.SmoothDelta : 0.01f;
        moveSabun = (position - oldCameraPos) / seconds / MotionScale + moveSabun * 0.5f;
        oldCameraPos = position;
    }

    void RunTimers(float seconds)
    {
        speedView -= seconds;
        if (speedView < 0)
            tmSpeed.Text = "";
        fireLock -= seconds;
        messageLock -= seconds;
        collisionWait -= seconds;
        opLock += seconds;
        attackWait += seconds;
    }

    void RunMissionClock()
    {
        missionTime -= Time.Delta;
        int tenths = (int)MathF.Round(missionTime * 10);
        if (tenths == shownTenths)
            return;
        shownTenths = tenths;
        missionTimeObj.Text = ClassTool.JpEn("ミッションタイム: ", "MissionTime: ") + missionTime.ToString("###.0", CultureInfo.InvariantCulture);
    }

    void FpsUpdate()
    {
        if (frameCount++ == 0 && prevTime == 0)
            prevTime = Time.RealNow - Time.RealDelta;
        float elapsed = Time.RealNow - prevTime;
        if (elapsed < FpsSampleSeconds)
            return;

        fps = frameCount / elapsed;
        (frameCount, prevTime) = (0, Time.RealNow);
        missionTimeObj.Text = $"FLEET: {zuihanCount + 1} FPS: {fps:###.0}";
        missionTimeObj.Color = fps < LeastFps ? Color.Red : Color.White;

        // The clock takes its place again in the next frame.
        shownTenths = int.MinValue;
    }
}
