namespace Orvane.Game;

/// <summary>Keeps a numbered picture of the screen in the data folder at each press of C.</summary>
public sealed class SaveScreenshot : Script
{
    public string screenFilePrefix = "screenshot_";
    public int screenshotId;

    string NextFile => Path.Combine(Folders.Data, $"{screenFilePrefix}{screenshotId}.png");

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.C))
            return;
        while (File.Exists(NextFile))
            screenshotId++;
        ClassTool.CaptureScreenshot(NextFile);
        screenshotId++;
    }
}
