/*
 * Runs the benchmarks one after the other and prints their figures. Battle and PageOpenings start
 * their own games and run LogicBench and PageOpenBench inside them through GameDriver.Get, while
 * WindowBench measures the real window. Figures go to standard output as one name and value a
 * line, and the details behind them to standard error, so the output stays easy to parse. Run
 * returns 0 whatever the figures are, so judging them is left to the reader.
 */
namespace Tidemarch.Playtest.Bench;

using System.CommandLine;
using System.Globalization;

internal static class BenchCommand
{
    /// <summary>
    /// Used only in the help text of --hours. The "eight times" there is this value over the
    /// default of 1, written by hand, so the three have to change together.
    /// </summary>
    private const double FullHours = 8;

    // A new player's battle is measured over the first hour, whatever the late one's length: what a newcomer meets.
    private const double FirstHour = 1;
    private const int SlowestPagesShown = 5;

    public static Command Create()
    {
        var hours = new Option<double>("--hours")
        {
            Description = $"How long the battle is played without drawing. The goals are set for {FullHours}, which take eight times as long as the default.",
            DefaultValueFactory = _ => 1,
        };
        var noWindow = new Option<bool>("--no-window") { Description = "Leave out the figures that need the real window and Xvfb." };
        var command = new Command("bench",
            "Measure a new player's first hour of battle, the late scene's battle, its pages and the real window, and print one 'name value' a line.")
        {
            hours, noWindow,
        };
        command.SetAction(parsed => Run(parsed.GetValue(hours), parsed.GetValue(noWindow)));
        return command;
    }

    private static int Run(double hours, bool noWindow)
    {
        Battle(EScene.New, FirstHour, "early_");
        Battle(EScene.Late, hours, "");
        PageOpenings();
        if (!noWindow)
            WindowBench.Measure().ForEach(figure => Print(figure.Name, figure.Value));
        return 0;
    }

    // The first stretch is left out of the rates, while the code is still being compiled.
    private static void Battle(EScene scene, double hours, string prefix)
    {
        double[] figures;
        using (var game = GameDriver.StartAt(scene))
            figures = game.Get(() => LogicBench.Play(hours));
        int parts = LogicBench.Parts;
        // The figures lie stretch after stretch, four to each: the quickest slice of stretch 2,
        // counted from 0, is at 4 * 2 + 1 = 9.
        double Figure(int part, int index) => figures[LogicBench.FiguresPerPart * part + index];
        double Seconds(int part) => Figure(part, 0);
        double QuickestSlice(int part) => Figure(part, 1);
        double Bytes(int part) => Figure(part, 2);
        double Heap(int part) => LogicBench.HeapAfter(figures, part);
        for (int part = 0; part < parts; part++)
            Console.Error.WriteLine($"{prefix}stretch {part + 1}: {Seconds(part):0.00} s, {QuickestSlice(part) * 1000:0} ms in the quickest slice, {Bytes(part) / (1 << 20):0.0} MB allocated, {Heap(part):0.0} MB live");
        var later = Enumerable.Range(1, parts - 1).ToArray();
        // Only the counted stretches make up the simulated time: one hour in 8 stretches leaves 7,
        // which is 3600 * 7 / 8 = 3150 seconds. If they took 10.5 seconds to play, the battle ran
        // at 300 times real time.
        double simulated = hours * 3600 * later.Length / parts;
        double frames = simulated * Time.StepsPerSecond;

        Print(prefix + "logic_x_realtime", simulated / later.Sum(Seconds));
        Print(prefix + "alloc_bytes_per_frame", later.Sum(Bytes) / frames);
        // Early here means the second stretch of this same battle, the first one counted, and not
        // the battle with the early_ prefix. A value near 1 says that a frame costs no more after
        // hours of play. The empty prefix marks the late scene, so giving that battle a prefix
        // would drop this figure.
        if (prefix.Length == 0)
            Print("late_vs_early_cost", QuickestSlice(parts - 1) / QuickestSlice(1));
        // Compares the heap after the second stretch with that after the last, so the growth
        // covers six of the eight stretches.
        Print(prefix + "heap_growth_mb", Heap(parts - 1) - Heap(1));
    }

    // A page that fails, or that leaves no way home, is told and the game started afresh, since the benchmark is not a test.
    private static void PageOpenings()
    {
        var times = new List<(EUIPageType Page, double[] Parts)>();
        string[] names;
        using (var lister = GameDriver.StartAt(EScene.Launch))
            names = lister.Get(PageOpenBench.Names);
        // Not a using variable, because a failure below replaces the game. The finally block
        // disposes whichever one is current.
        var game = StartForPages();
        try
        {
            foreach (string name in names)
            {
                try
                {
                    // The exhibit's name begins with the page's number, up to the first dash. The
                    // time is stored before the way home is tried, so a page that opens but cannot
                    // be left still counts, while one that fails to open has no time.
                    times.Add(((EUIPageType)int.Parse(name.Split('-')[0], CultureInfo.InvariantCulture),
                        game.Get(() => PageOpenBench.LongestFrame(name))));
                    game.Do(WayHome.Go);
                }
                catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
                {
                    Console.Error.WriteLine($"after page {name}: {exception.Message}");
                    game.Dispose();
                    game = StartForPages();
                }
            }
        }
        finally
        {
            game.Dispose();
        }
        foreach (var (page, parts) in times.OrderByDescending(time => time.Parts[0]).Take(SlowestPagesShown))
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"slow page: {page} {parts[0]:0.#} ms: step {parts[1]:0.#}, drawing {parts[2]:0.#}; collecting garbage {parts[3]:0.#}, compiling {parts[4]:0.#}"));
        }
        Print("page_open_max_ms", times.Max(time => time.Parts[0]));
    }

    private static GameDriver StartForPages() => GameDriver.StartAt(EScene.Late);

    /// <summary>
    /// The invariant culture keeps the decimal point a point for whatever parses the output; at
    /// most three decimals are written.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
}
