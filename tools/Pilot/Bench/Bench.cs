/*
 * Runs named measurements and prints their figures as `name: value` lines. RunAll starts one child
 * process for each chosen name, echoes its lines and reads the figures back out of that text;
 * RunOne runs a single measurement in the current process. Ratios are made in two places: RunAll
 * divides by the figure of the separate limit run, while Bracketed divides by yardsticks read in
 * the measured window itself. The second way relies on the `printed` dictionary, which Row fills
 * and which never crosses between processes.
 */
using System.Diagnostics;

namespace Orvane.Pilot;

/// <summary>The speed and memory figures. Each measurement has a fresh process, and nothing runs beside it.</summary>
static class Bench
{
    const int LateSlot = 43;

    /// <summary>
    /// The order matters: `limit` comes first because the ratios in RunAll need its figure. The
    /// names matter too, since `only` picks by substring and the ending `-drawn` brings in `limit`.
    /// So `fleet` runs limit, fleet and fleet-drawn.
    /// </summary>
    static readonly OrderedDictionary<string, Action<Setup>> measurements = new()
    {
        ["limit"] = LimitBench.Run,
        ["physics"] = PhysicsBench.Run,
        ["drawing"] = setup => Bracketed(DrawingBench.Run, setup),
        ["drawing-light"] = setup => Bracketed(DrawingBench.RunLight, setup),
        ["fleet"] = FleetBench.Simulate,
        ["fleet-drawn"] = setup => Bracketed(FleetBench.Draw, InWindow(setup)),
        ["mission-drawn"] = setup => Bracketed(MissionFrames, InWindow(setup)),
        ["allocation"] = Allocation,
        ["start"] = _ => StartTime(),
        ["peak"] = PeakOverTour,
        ["leak"] = Leak,
    };

    /// <summary>Rows that are a drawn row over the yardstick of the same run, so that machines of different speeds compare.</summary>
    static readonly (string Row, string Of, Func<double, double> ToMilliseconds)[] ratios =
    [
        ("fleet_frame_over_limit", "fleet_draw_fps", fps => 1000 / fps),
        ("mission_p99_over_limit", "mission_draw_p99_ms", ms => ms),
    ];

    /// <summary>The same, and the drawing rows, over the yardsticks read in the drawn row's own process.</summary>
    static readonly (string Row, string Of, Func<double, double> ToMilliseconds)[] fairRatios =
    [
        .. ratios,
        ("models_over_limit", "models_draw_ms", ms => ms),
        ("models100_over_limit", "models100_draw_ms", ms => ms),
    ];

    /// <summary>The rows printed in this process.</summary>
    static readonly Dictionary<string, double> printed = [];

    /// <param name="fullSize">Draws the 3D scene at full size in the drawn rows; otherwise it is drawn as in the player's game.</param>
    public static int RunAll(Setup setup, string only, bool fullSize)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        var chosen = measurements.Keys.Where(name => name.Contains(only)).ToList();
        if (chosen.Any(name => name.EndsWith("-drawn", StringComparison.Ordinal)) && !chosen.Contains("limit"))
            chosen.Insert(0, "limit");

        bool succeeded = true;
        Dictionary<string, double> rows = [];
        foreach (string name in chosen)
        {
            var run = SubRun.Of(["bench-one", name, "--seed", $"{setup.Seed}", .. fullSize ? ["--full-size"] : Array.Empty<string>()]);
            foreach (string line in run.Lines)
            {
                Console.WriteLine(line);
                // Only a line with exactly one `: ` and a number after it becomes a row; other
                // output is just echoed.
                if (line.Split(": ") is [var row, var text] && double.TryParse(text, out double value))
                    rows[row] = value;
            }
            foreach (var (row, of, toMilliseconds) in ratios)
            {
                // Looks at this run's lines and not at all rows, so a ratio is printed once, right
                // after the run that gave its figure. For example, 50 fps is 20 ms, and over a
                // limit of 4 ms that gives 5.
                if (run.Lines.Any(line => line.StartsWith(of + ": ", StringComparison.Ordinal)) && rows.TryGetValue("limit_draw_ms", out double limit))
                    Row(row, toMilliseconds(rows[of]) / limit);
            }
            // A failed run doesn't stop the later ones; it only turns the exit code to 1.
            succeeded &= run.Succeeded;
        }
        return succeeded ? 0 : 1;
    }

    public static void RunOne(string name, Setup setup) => measurements[name](setup);

    public static void Row(string name, double value)
    {
        // Keeps the full value, while the text is rounded to two decimals. ReportRatios therefore
        // works from exact figures and RunAll from rounded ones.
        printed[name] = value;
        Console.WriteLine($"{name}: {value:0.##}");
    }

    /// <summary>
    /// Reads the yardsticks in the drawn row's window, just after it opens and just before it closes, and prints the row
    /// over the mean of each pair:
    /// "_over_fair_limit" for the models, "_over_fill_limit" for the fill.
    /// </summary>
    static void Bracketed(Action<Setup> drawnRow, Setup setup)
    {
        Yardsticks.Reading? before = null, after = null;
        // If the row opens several windows, the first one gives this reading and the last one
        // gives the reading after.
        void ReadBefore(Desktop.GameWindow window) => before ??= Yardsticks.Read(window);
        void ReadAfter(Desktop.GameWindow window) => after = Yardsticks.Read(window);
        Session.WindowOpened += ReadBefore;
        Session.WindowClosing += ReadAfter;
        // The row has to dispose of its session before it returns, because the second reading is
        // taken as the window closes.
        drawnRow(setup);
        Session.WindowOpened -= ReadBefore;
        Session.WindowClosing -= ReadAfter;
        if ((before, after) is not ({ } first, { } last))
            throw new PilotException("The drawn row opened no window to read the yardsticks in");
        ReportRatios(first, last);
    }

    static void ReportRatios(Yardsticks.Reading before, Yardsticks.Reading after)
    {
        foreach (var (row, of, toMilliseconds) in fairRatios)
        {
            // Passes over figures that this process didn't print: after the `drawing` row only
            // `models_draw_ms` is there, so only its ratios follow.
            if (!printed.TryGetValue(of, out double value))
                continue;
            // Cuts the ending off, so `fleet_frame_over_limit` gives `fleet_frame` and then
            // `fleet_frame_over_fair_limit`.
            string name = row[..row.LastIndexOf("_over_limit", StringComparison.Ordinal)];
            Row($"{name}_limit_before_ms", before.Models);
            Row($"{name}_limit_after_ms", after.Models);
            Row($"{name}_fill_before_ms", before.Fill);
            Row($"{name}_fill_after_ms", after.Fill);
            // With 9 ms for the row and yardsticks of 2 and 4 ms, the mean is 3 and the ratio 3.
            // The mean evens out a machine that slows down during the row.
            Row($"{name}_over_fair_limit", toMilliseconds(value) / ((before.Models + after.Models) / 2));
            Row($"{name}_over_fill_limit", toMilliseconds(value) / ((before.Fill + after.Fill) / 2));
        }
    }

    static Setup InWindow(Setup setup) => setup with { PictureFolder = Path.GetTempPath() };

    /// <summary>
    /// The save is made ready for this slot, so callers launch the same one.
    /// </summary>
    static Session AtHub(Setup setup, int slot) => new(setup with { FirstScene = SceneNames.MissionSelect, Save = save => Saves.ReadyFor(save, slot) });

    static void MissionFrames(Setup setup)
    {
        using var game = AtHub(setup, LateSlot);
        game.DrawsEveryFrame = true;
        List<double> frames = [];
        int fullSize = 0;
        long last = Stopwatch.GetTimestamp();
        game.Stepped += () =>
        {
            if (Scene.Name == SceneNames.View)
            {
                frames.Add(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
                fullSize += game.SceneScale == 1 ? 1 : 0;
            }
            // Set in every scene, so the first battle frame is timed from the step before it and
            // not from the launch.
            last = Stopwatch.GetTimestamp();
        };
        new Harbour(game).Launch(LateSlot);
        new Flight(game).Fly();
        frames.Sort();
        // With 3000 sorted frames this is index 2970, which leaves 29 slower ones. The index stays
        // within any list that isn't empty.
        Row("mission_draw_p99_ms", frames[frames.Count * 99 / 100]);
        Row("mission_full_size_share", (double)fullSize / frames.Count);
    }

    /// <summary>What the game allocates once the first volleys are over, without what the pilot does between frames.</summary>
    static void Allocation(Setup setup)
    {
        using var game = AtHub(setup, LateSlot);
        long before = 0, bytes = 0, frames = 0;
        // Paired with the reading in Stepped, so what is allocated between the two events of
        // different frames falls out. The counter covers the calling thread alone, so work on
        // other threads isn't in the figure.
        World.FrameBegan += () => before = GC.GetAllocatedBytesForCurrentThread();
        game.Stepped += () =>
        {
            if (Scene.Name == SceneNames.View && Time.SinceSceneLoad > 20 && View.eventNo == EventNo.None)
                (bytes, frames) = (bytes + GC.GetAllocatedBytesForCurrentThread() - before, frames + 1);
        };
        new Harbour(game).Launch(LateSlot);
        new Flight(game).Fly();
        Row("alloc_kb_per_frame", bytes / 1024.0 / frames);
    }

    /// <summary>The player's own program, started twice in one data folder so that the second start finds its cache.</summary>
    static void StartTime()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-bench-");
        string log = Path.Combine(folder.FullName, "orvane.log");
        double seconds = 0;
        for (int start = 0; start < 2; start++)
        {
            // Without this the second start would find the first one's line in the log and stop
            // its clock at once.
            File.Delete(log);
            var watch = Stopwatch.StartNew();
            using var game = Process.Start("dotnet", [typeof(Desktop.GameWindow).Assembly.Location, "play", "--data-dir", folder.FullName]);
            while (!game.HasExited && !(File.Exists(log) && File.ReadAllText(log).Contains(Desktop.GameWindow.FirstFrameLine)))
                Thread.Sleep(5);
            // Overwritten on each pass, so the row shows the second start. The loop above also
            // ends when the game exits, which is told apart here.
            seconds = game.HasExited ? throw new PilotException("The game did not start") : watch.Elapsed.TotalSeconds;
            // The first start gets five more seconds before it is killed, as time to write the
            // cache that the second is to find.
            Thread.Sleep(start == 0 ? 5000 : 0);
            game.Kill();
            // Waits until the process is gone, so that it no longer holds the log when the file or
            // its folder is deleted.
            game.WaitForExit();
        }
        folder.Delete(recursive: true);
        Row("start_s", seconds);
    }

    static void PeakOverTour(Setup setup)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-bench-");
        var legs = Tour.RunLegs(setup with { PictureFolder = folder.FullName }, only: "", echo: false);
        folder.Delete(recursive: true);
        // The highest peak of any single leg, not a sum over the tour.
        Row("peak_mb", legs.Max(leg => leg.PeakBytes) / 1048576.0);
    }

    static void Leak(Setup setup)
    {
        const int Slot = 20;
        using var game = AtHub(setup, Slot);
        var harbour = new Harbour(game);
        long afterFifth = 0;
        for (int round = 1; round <= 50; round++)
        {
            harbour.Launch(Slot);
            new Flight(game).Fly();
            harbour.LeaveResult();
            harbour.Arrive();
            // The log would otherwise grow with each round and count as a leak.
            game.LogLines.Clear();
            // The baseline is taken after five rounds, so what is loaded once and kept in them
            // doesn't count. The row is the growth over the other 45, with garbage collected at
            // both ends.
            afterFifth = round == 5 ? GC.GetTotalMemory(forceFullCollection: true) : afterFifth;
        }
        Row("leak_mb", (GC.GetTotalMemory(forceFullCollection: true) - afterFifth) / 1048576.0);
    }
}
