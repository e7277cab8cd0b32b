namespace Tidemarch.Tests;

using System.Runtime.InteropServices;
using System.Text.Json;

public sealed class HiddenBackupTests : IDisposable
{
    private const int BadCopies = 120;

    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    /// <summary>Each bad copy takes a long read to refuse; together they took more than the time the screen has.</summary>
    [LinuxFact]
    public void AGoodBackupBehindAHundredLargeBadOnesIsStillOffered()
    {
        string good;
        using (var first = GameDriver.StartAt(EScene.Launch))
        {
            first.WaitUntil(() => GameDataReportUtil.IsLogin);
            first.Quit();
            good = JsonSerializer.Serialize(new { PlayerData = SaveFile.Text(first) });
        }
        File.WriteAllText(m_folder.File("store.json"), good[..(good.Length / 2)]);
        Directory.CreateDirectory(m_folder.File("backups"));
        File.WriteAllText(m_folder.File("backups/store-1-20260101T080000000.json"), good);
        // One file on the disk under many names, so that the test costs 15 MB of it rather than 2 GB.
        string bad = m_folder.File("bad.json");
        File.WriteAllText(bad, JsonSerializer.Serialize(new { PlayerData = new string('x', 15 << 20) }));
        for (int copy = 0; copy < BadCopies; copy++)
            Assert.Equal(0, link(bad, m_folder.File($"backups/store-1-20260104T{copy / 60:00}{copy % 60:00}00000.json")));

        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { DataFolder = m_folder.Path, ExpectedErrors = ["cannot be loaded", "Exception"] });
        game.WaitUntil(() => LaunchFailure.Message is not null);
        game.Wait(0.1);
        Assert.True(game.ShowsText("请选择一个备份继续"));
        Assert.StartsWith("2026-01-01 08:00", game.Text("BackupChoice/Window/Sheet/Backups/Backup0/Text"));
    }

#pragma warning disable SYSLIB1054
    [DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string name);
#pragma warning restore SYSLIB1054
}
