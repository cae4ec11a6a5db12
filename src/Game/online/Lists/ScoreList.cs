/*
 * Fetches the best entries from the backend, writes them as parallel label columns and scrolls
 * those together. Loading starts 0.9 seconds after the screen wakes or the player submits. A
 * submission first looks up the player's number, then overwrites the entry found or creates one;
 * both paths meet in Submit, which takes its figures from the shared State. Replies arrive in
 * callbacks, possibly after the player has left the screen.
 */
using static Orvane.Game.ClassTool;

namespace Orvane.Game;

/// <summary>The ranking by good deeds: shows the best hundred, and submits the player's entry.</summary>
public sealed class ScoreList : ListScreen
{
    const string ScoreClass = "ScoreClass";
    const int MostEntries = 100;

    /// <summary>The columns: rank and score, gold, hostages, name.</summary>
    public Label[] tmInfo = [];

    public TextInput nameInput = null!;

    /// <summary>The number of entries shown.</summary>
    public int maxList;

    public void SaveScoreRanking()
    {
        // Read before the query, so typing while the reply is on its way does not change the
        // submitted name.
        string name = nameInput.Text;
        BackendQuery.WhereEqual(ScoreClass, "ID", State.id).Find((found, error) =>
        {
            // A failed lookup cannot tell whether the player has an entry, and creating one
            // regardless could duplicate it.
            if (error != null)
                return;
            // Must precede Submit, which builds the entry's name from State.userName.
            State.userName = name;
            // A slow reply may find the player in another screen, with another ship in the layout slots.
            State.SaveAllButCurrentShip();
            if (found is [var entry, ..])
                Submit(entry);
            else
                SaveScore();
        });
    }

    public static void SaveScore() => Submit(new BackendObject(ScoreClass) { ["ID"] = State.id });

    public void LoadScore()
    {
        tm.Text = "";
        BackendQuery.Descending(ScoreClass, "score", MostEntries).Find((entries, error) =>
        {
            if (error != null)
                Log.Error(error);
            else if (this.Exists())
                Show(entries);
        });
    }

    protected override void OnWake()
    {
        base.OnWake();
        tm.Text = JpEn("善人一覧", "User List");
        nameInput.Text = State.userName;
        Run(WaitAndLoad());
    }

    protected override void DrawAction()
    {
        if (ActionButton(25, "登録", "Submit"))
        {
            SaveScoreRanking();
            Run(WaitAndLoad());
        }
        SetButtonEnabled(nameInput.Text != "", FightTexture);
    }

    protected override void Bild()
    {
        // Zero until a reply with entries has been shown, so ScrollThrough is never given an empty
        // list.
        if (maxList == 0)
            return;
        ScrollThrough(maxList);
        for (int column = 0; column < tmInfo.Length; column++)
            PlaceColumn(tmInfo[column], column);
        scroll.Move();
    }

    static void Submit(BackendObject entry)
    {
        (entry["score"], entry["Kane"], entry["Onna"]) = (State.score, State.kane, State.onna);
        entry["Name"] = MissionSelect.syougouName + State.userName;
        var request = entry.Save(error => Log.Info(error == null ? "success" : "Error: " + error));
        // The number comes from the entry, not from State: RedrawIfTaken compares the two and
        // ignores a refusal of a number already replaced.
        if (entry["ID"] is int sent)
            PlayerNumber.RedrawIfTaken(request, sent);
    }

    IEnumerable<Wait> WaitAndLoad()
    {
        yield return Wait.Seconds(0.9f);
        LoadScore();
    }

    void Show(List<BackendObject> entries)
    {
        // The heading fills the first row, so entry 0 stands in the second as rank 1. A score that
        // is missing or no int leaves its place blank but keeps the row, and the columns stay
        // level.
        Fill(0, JpEn("[順位][善行]", "[Score]"), entries.Select((entry, i) => $"{i + 1}{JpEn("位 ", " ")}{entry["score"] as int?}"));
        Fill(1, JpEn("[カネ]", "[Gold]"), entries.Select(entry => $"{entry["Kane"] as int?}"));
        Fill(2, JpEn("[捕虜]", "[Hostage]"), entries.Select(entry => $"{entry["Onna"] as int?}"));
        Fill(3, JpEn("[名前]", "[Name]"), entries.Select(entry => OneLine($"{entry["Name"]}")));
        foreach (var (i, entry) in entries.Index())
            Log.Info($"ScoreRanking {i + 1}{JpEn("位: ", " ")}{entry["score"] as int?}");
        maxList = entries.Count;

        void Fill(int column, string heading, IEnumerable<string> lines) =>
            tmInfo[column].Text = string.Concat(lines.Prepend(heading).Select(line => line + "\n"));
    }
}
