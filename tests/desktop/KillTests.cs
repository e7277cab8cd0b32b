namespace Tidemarch.Tests;

using System.Diagnostics;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

/// <summary>A player may pull the plug at any instant: whatever it cuts short, the save must still load.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Asks for a longer run than the suite's, for instance a hundred kills.</summary>
    private const string KillsVariable = "TIDEMARCH_KILLS";

    /// <summary>Repeats the moments of an earlier run: its seed is printed at the start.</summary>
    private const string SeedVariable = "TIDEMARCH_KILL_SEED";

    private const int KillsInTheSuite = 6;

    // From before the window opens to past the first few saves, which come every two seconds.
    private const double LatestKillSeconds = 7;

    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [LinuxFact]
    public void ASaveIsFlushedThenPutInPlaceAndThenItsFolderIsFlushed()
    {
        // One trace for each thread, so that the writer's calls come in their order and uninterrupted. The tracer pads
        // each result into a column.
        string trace = m_folder.File("trace");
        using var display = new VirtualDisplay();
        using var tracer = RealGame.StartUnder(
            ["strace", "-ff", "-o", trace, "-e", "trace=fsync,fdatasync,rename,renameat,renameat2,openat"],
            new() { ["DISPLAY"] = display.Name },
            "--data-dir", m_folder.Path);
        for (var waited = Stopwatch.StartNew(); !File.Exists(m_folder.File("store.json")); Thread.Sleep(100))
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), "The game did not save.");
        // Past the first write's last step, and past one more.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        int game = int.Parse(File.ReadAllText($"/proc/{tracer.Id}/task/{tracer.Id}/children").Split(' ')[0]);
        Process.GetProcessById(game).Kill();
        tracer.WaitForExit();

        string folder = Regex.Escape(m_folder.Path);
        var write = new Regex(
            $@"openat\(AT_FDCWD, ""{folder}/store\.json\.tmp"", [^)]*\) += (?<file>\d+)\n(?:.*\n)*?fsync\(\k<file>\) += 0\n" +
            $@"rename\(""{folder}/store\.json\.tmp"", ""{folder}/store\.json""\) += 0\n" +
            $@"openat\(AT_FDCWD, ""{folder}"", [^)]*\) += (?<folder>\d+)\nfsync\(\k<folder>\) += 0\n");
        Assert.Contains(Directory.GetFiles(m_folder.Path, "trace.*"), thread => write.IsMatch(File.ReadAllText(thread)));
    }

    [LinuxFact]
    public void KillingTheRealGameAtRandomMomentsNeverLeavesASaveThatFailsToLoad()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out int asked) ? asked : KillsInTheSuite;
        var options = new GameOptions { DataFolder = m_folder.Path, Now = TimeProvider.System.GetUtcNow() };
        int level;
        using (var rehearsal = GameDriver.StartAt(EScene.Mid, options))
            level = rehearsal.Get(() => GameData.Player.levelData.data.CurrentLevelId);

        using var display = new VirtualDisplay();
        var random = new SeededChance(int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int seed)
            ? seed
            : (int)(TimeProvider.System.GetTimestamp() & int.MaxValue));
        output.WriteLine($"Kill moments from seed {random.Seed} ({SeedVariable} repeats them).");
        int cutWhileSaving = 0;
        // From a run's last write to its kill. A run that has not written has not begun to play: its first write follows its load.
        var mostLost = TimeSpan.Zero;
        for (int kill = 1; kill <= kills; kill++)
        {
            var writtenBefore = File.GetLastWriteTimeUtc(m_folder.File("store.json"));
            double after = random.NextDouble() * LatestKillSeconds;
            using var game = RealGame.Start(display.Name, "--data-dir", m_folder.Path);
            Thread.Sleep(TimeSpan.FromSeconds(after));
            var killedAt = TimeProvider.System.GetUtcNow().UtcDateTime;
            game.Kill();
            game.WaitForExit();
            string said = game.StandardError.ReadToEnd();
            Assert.False(said.Contains("cannot be loaded"), $"Before kill {kill}, after {after:0.00} s, the save did not load:\n{said}");
            var written = File.GetLastWriteTimeUtc(m_folder.File("store.json"));
            if (written != writtenBefore)
            {
                cutWhileSaving++;
                mostLost = TimeSpan.FromTicks(Math.Max(mostLost.Ticks, (killedAt - written).Ticks));
            }
        }
        output.WriteLine($"{kills} kills, {cutWhileSaving} of them in a run that had saved.");
        output.WriteLine($"At most {mostLost.TotalSeconds:0.00} s of play was lost in a kill.");

        using var last = GameDriver.StartAt(EScene.Launch, options with { Now = TimeProvider.System.GetUtcNow() });
        last.WaitUntil(() => GameDataReportUtil.IsLogin);
        Assert.True(last.Get(() => GameData.Player.levelData.data.CurrentLevelId) >= level);
    }
}
