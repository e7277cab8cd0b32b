using System.Diagnostics;
using Xunit.Abstractions;

namespace Tidemarch.Tests;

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
        for (int kill = 1; kill <= kills; kill++)
        {
            var writtenBefore = File.GetLastWriteTimeUtc(m_folder.File("store.json"));
            double after = random.NextDouble() * LatestKillSeconds;
            using var game = RealGame.Start(display.Name, "--data-dir", m_folder.Path);
            Thread.Sleep(TimeSpan.FromSeconds(after));
            game.Kill();
            game.WaitForExit();
            string said = game.StandardError.ReadToEnd();
            Assert.False(said.Contains("cannot be loaded"), $"Before kill {kill}, after {after:0.00} s, the save did not load:\n{said}");
            cutWhileSaving += File.GetLastWriteTimeUtc(m_folder.File("store.json")) != writtenBefore ? 1 : 0;
        }
        output.WriteLine($"{kills} kills, {cutWhileSaving} of them in a run that had saved.");

        using var last = GameDriver.StartAt(EScene.Launch, options with { Now = TimeProvider.System.GetUtcNow() });
        last.WaitUntil(() => GameDataReportUtil.IsLogin);
        Assert.True(last.Get(() => GameData.Player.levelData.data.CurrentLevelId) >= level);
    }
}
