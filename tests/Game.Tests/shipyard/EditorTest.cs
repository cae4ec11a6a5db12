namespace Orvane.Game.Tests;

/// <summary>A base for tests that start in the ship editor.</summary>
public abstract class EditorTest : IDisposable
{
    protected const int Autocannon = 0, Rocket = 2, Corvette = 5, Wing = 20, Quarters = 23, Barge = 42, Dynamo = 58, Railgun = 107;

    protected Session game = null!;
    protected Dockhand dock = null!;

    protected Build Editor => dock.Editor;

    protected Enemy Selected => Editor.selectButton!.obj!;

    protected static string Layout(params (int Part, int Column, int Row)[] cells) =>
        string.Concat(cells.Select(cell => $"{cell.Part},{cell.Column * 66},{cell.Row * 60},0,0]"));

    protected static int[] PartsOf(string layout) => [.. Build.GetPartsNo(layout).Where(part => part != GlobalParam.EmptySlot)];

    /// <summary>The editor's very first frame, with the starter ship and the tutorial over.</summary>
    protected void Enter(Action<GlobalParam>? change = null, Setup? setup = null)
    {
        game = TestGame.Start((setup ?? new()) with
        {
            FirstScene = SceneNames.Build,
            Save = save =>
            {
                Saves.SkipTo(save, slot: 2);
                change?.Invoke(save);
            },
        });
        dock = new(game);
    }

    protected void Open(Action<GlobalParam>? change = null, Setup? setup = null)
    {
        Enter(change, setup);
        dock.Arrive();
    }

    /// <summary>With three of every part in stock, and room for twenty.</summary>
    protected void OpenWith(string layout, Action<GlobalParam>? change = null, Setup? setup = null) => Open(save =>
    {
        Array.Fill(save.unlock, 3);
        save.maxParts = 20;
        Saves.Fly(save, layout);
        change?.Invoke(save);
    }, setup);

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }
}
