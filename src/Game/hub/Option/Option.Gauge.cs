/*
 * Shows a stored setting on the gauge, steps it with two buttons and saves it. The gauge itself
 * holds the value being edited: bar.Life is set first and then copied into State, to the field
 * that belongs to the page in settingMode. That page must therefore be set before a step is taken.
 */
namespace Orvane.Game;

// The pages of the music's volume and the cursor's speed, which share one gauge.
public sealed partial class Option
{
    const int GaugeStep = 5, GaugeFull = 100;

    public Bar bar = null!;

    /// <summary>Plus and minus.</summary>
    public Texture PlusTexture = null!, MainasuTexture = null!;

    public void SetBgmBar()
    {
        State.bgmVolume = bar.Life;
        SoundManager.ApplyMusicVolume();
        State.Save();
    }

    public void SetBar()
    {
        State.cursorSpeed = bar.Life;
        State.Save();
    }

    void OpenMusicPage()
    {
        settingMode = Page.Music;
        tm2.Text = ClassTool.JpEn("音量", "Bgm Volume");
        tmInfo1.Text = tmInfo2.Text = tmInfo3.Text = "";
        ShowGauge(State.bgmVolume);
        SetBgmBar();
    }

    /// <summary>
    /// Clamps to 0 through GaugeFull, so callers may overshoot: 98 plus a step of 5 is 103 and
    /// becomes 100.
    /// </summary>
    void ShowGauge(int value)
    {
        (bar.Life, bar.MaxLife) = (Math.Clamp(value, 0, GaugeFull), GaugeFull);
        bar.Damege(0);
    }

    void DrawGaugePage(string jp, string en)
    {
        if (MenuGrid.Button(20, 3, PlusTexture))
            StepGauge(+GaugeStep);
        if (MenuGrid.Button(12, 3, MainasuTexture))
            StepGauge(-GaugeStep);
        ClassTool.SetButtonEnabled(bar.Life < GaugeFull, PlusTexture);
        ClassTool.SetButtonEnabled(bar.Life > 0, MainasuTexture);
        tm[0].Text = ClassTool.JpEn(jp, en) + bar.Life;
    }

    void StepGauge(int step)
    {
        ShowGauge(bar.Life + step);
        if (settingMode == Page.Music)
            SetBgmBar();
        else
            SetBar();
    }
}
