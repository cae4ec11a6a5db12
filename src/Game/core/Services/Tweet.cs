namespace Orvane.Game;

/// <summary>Sharing: keeps a screenshot in the data folder and puts a subject and the game's link on the clipboard.</summary>
public sealed class Tweet : Script
{
    /// <summary>In the cache folder. A battle also writes it when it ends.</summary>
    public const string Screenshot = "image.png";

    const string SharesFolder = "shares";

    /// <summary>The subject and the link.</summary>
    public string text = "", URL = "";

    /// <param name="flag">Takes a new screenshot; without it the last one is shared.</param>
    public void _share(string s, bool flag)
    {
        text = s;
        Run(Share(flag));
    }

    /// <summary>Waits in real time, since the pause menu shares too.</summary>
    IEnumerable<Wait> Share(bool flag)
    {
        ClassTool.HideButtonsForPicture(true);
        try
        {
            yield return Wait.RealSeconds(0.01f);
            if (flag)
            {
                yield return Wait.EndOfFrame;
                ClassTool.CaptureScreenshot(Screenshot);
                yield return Wait.Frame;
            }
        }
        finally
        {
            ClassTool.HideButtonsForPicture(false);
        }
        URL = StorePages.Game;
        yield return Wait.RealSeconds(1);
        HandOver();
        ClearSharingMission();
    }

    void HandOver()
    {
        ClassTool.ExportString($"{text}\n{URL}".Trim());
        if (KeepPicture() is { } file)
            Notice.Show($"テキストをコピーしました\n画像の保存先: {file}", $"Text copied to the clipboard\nPicture saved as {file}");
        else
            Notice.Show("テキストをコピーしました", "Text copied to the clipboard");
    }

    static string? KeepPicture()
    {
        string picture = Path.Combine(Folders.Cache, Screenshot), folder = Path.Combine(Folders.Data, SharesFolder);
        string kept = Path.Combine(folder, $"orvane-{Time.Calendar:yyyyMMdd-HHmmss}.png");
        bool isKept = File.Exists(picture) && Files.Attempt("The shared picture cannot be kept", () =>
        {
            Directory.CreateDirectory(folder);
            File.Copy(picture, kept, overwrite: true);
        });
        return isKept ? kept : null;
    }

    static void ClearSharingMission()
    {
        var state = GlobalParam.GetInstance();
        if (state.mission != GlobalParam.ALL_MISSION || state.clear[state.mission] != 0)
            return;
        state.RaisePartLimit();
        state.partsPlus = true;
        state.clear[state.mission]++;
        // On the exchange list the layout slots hold a stranger's ship.
        state.SaveAllButCurrentShip();
    }
}
