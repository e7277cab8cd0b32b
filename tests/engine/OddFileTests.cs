/*
 * Puts a pipe, an endless device or a folder where the store and its newest backup should be, and
 * checks that opening and reading still end quickly. Make creates the odd entry, a task on another
 * thread does the reading, and the test thread waits for it with a limit, so that a blocked read
 * fails the test instead of hanging it. The older, good backup must still be readable.
 */
namespace Tidemarch.Tests;

using System.Diagnostics;

/// <summary>Names in the data folder that are no file: each must be refused at once, never read without end.</summary>
public sealed class OddFileTests : IDisposable
{
    private static readonly TimeSpan s_atOnce = TimeSpan.FromSeconds(3);

    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [LinuxTheory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    public void AStoreOrABackupThatIsNoFileIsRefusedAtOnceAndTheBackupsStillRead(string odd)
    {
        Directory.CreateDirectory(m_folder.File("backups"));
        File.WriteAllText(m_folder.File("backups/store-game-20260101T000000000.json"), """{"Key": "good"}""");
        Make(odd, m_folder.File("store.json"));
        // The later time in this name puts it ahead of the good backup, which is expected last in
        // the list.
        Make(odd, m_folder.File("backups/store-game-20260102T000000000.json"));
        // Counted on the reading thread alone: the process's own peak also grows with the tests that run beside this one.
        var reading = Task.Run(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            using var file = new StoreFile(m_folder.Path, new Disk());
            file.Read();
            var read = file.Backups.Select(StoreFile.ReadBackup).ToList();
            return (file.ReadError, read, GC.GetAllocatedBytesForCurrentThread() - before);
        });
        // Wait returns false when the time runs out; Result is read only after that, as it would
        // block on a stuck task.
        Assert.True(reading.Wait(s_atOnce), $"{odd} held the start");
        var (error, backups, allocated) = reading.Result;
        // The refusal is reported through ReadError; an exception from Read would fail the task
        // instead.
        Assert.NotNull(error);
        Assert.Equal("good", backups[^1]!["Key"]);
        Assert.All(backups[..^1], Assert.Null);
        // The limit is 200 * 1,048,576 bytes, or 200 MiB, which reading an endless device into
        // memory would soon pass.
        Assert.InRange(allocated, 0, 200 << 20);
    }

    private void Make(string odd, string path)
    {
        switch (odd)
        {
            case "a pipe":
                // Opening a pipe to read normally blocks until someone opens it to write, and
                // nobody does here.
                using (var pipe = Process.Start("mkfifo", [path]))
                    pipe.WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // Runs for the store and again for the backup; creating a folder that exists does
                // nothing, so both links share one target.
                Directory.CreateDirectory(m_folder.File("elsewhere"));
                Directory.CreateSymbolicLink(path, m_folder.File("elsewhere"));
                break;
        }
    }
}
