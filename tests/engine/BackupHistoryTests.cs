/*
 * Runs StoreFile through repeated starts and restores in a temporary folder and checks which
 * copies are kept. One test moves the WallClock between starts to show that order and pruning do
 * not hang on it; the other restores through a Disk that refuses large writes. Each StoreFile is
 * disposed before the next opens the same folder.
 */
namespace Tidemarch.Tests;

using Microsoft.Extensions.Time.Testing;

/// <summary>What <c>backups</c> holds, whatever the clock did: bounded, in the order the starts came, and kept without room.</summary>
public sealed class BackupHistoryTests : IDisposable
{
    private const int NoSpaceLeft = 28;

    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void EightStartsAfterOneWithTheClockAYearAheadPruneAsUsualAndOfferTheLatestStartFirst()
    {
        string folder = m_folder.Path;
        var right = new DateTimeOffset(2026, 1, 5, 8, 0, 0, TimeSpan.Zero);
        var copies = new Sandbox().Get(() =>
        {
            void Start(DateTimeOffset at, string value)
            {
                WallClock.Provider = new FakeTimeProvider(at);
                using var file = new StoreFile(folder, new Disk());
                file.Read();
                file.Write(new() { ["Key"] = value });
                file.KeepBackup("game");
            }

            for (int day = 0; day < 6; day++)
                Start(right + TimeSpan.FromDays(day), $"day {day}");
            Start(right + TimeSpan.FromDays(371), "a year ahead");
            for (int start = 0; start < 8; start++)
                Start(right + TimeSpan.FromDays(6) + TimeSpan.FromHours(2 * start), $"start {start}");
            using var last = new StoreFile(folder, new Disk());
            return last.Backups.Select(copy => (string)StoreFile.ReadBackup(copy)!["Key"]).ToArray();
        });
        // The eighth start writes "start 7", but the newest copy holds what the start before it
        // left. Ordering by clock would put the copy from the year-ahead start first instead.
        Assert.Equal("start 6", copies[0]);
        Assert.InRange(copies.Length, StoreBackups.LatestStarts, StoreBackups.LatestStarts + 6);
        Assert.Contains("day 0", copies);
    }

    [Fact]
    public void ARestoreOfADamagedStoreLargerThanTheRoomLeftNeedsOnlyTheRoomOfTheBackupAndKeepsTheLastThreeDamaged()
    {
        File.WriteAllText(m_folder.File("store.json"), """{"Key": "good"}""");
        using (var file = new StoreFile(m_folder.Path, new Disk()))
        {
            file.Read();
            file.KeepBackup("game");
        }
        var disk = new DiskWithRoomFor(1 << 10);
        for (int damage = 0; damage < 5; damage++)
        {
            // Over a million bytes against a limit of 1,024: the restore succeeds only if the
            // damaged store is set aside without its contents being written again, while the small
            // backup fits.
            File.WriteAllText(m_folder.File("store.json"), $"damaged {damage} " + new string('x', 1 << 20));
            using var file = new StoreFile(m_folder.Path, disk);
            file.Read();
            Assert.Equal("good", file.Restore(file.Backups[0])["Key"]);
        }
        string[] damaged = [.. Directory.GetFiles(m_folder.File("backups"), "damaged-*").Select(path => File.ReadAllText(path)[..9]).Order()];
        Assert.Equal(["damaged 2", "damaged 3", "damaged 4"], damaged);
    }

    private sealed class DiskWithRoomFor(long bytes) : Disk
    {
        protected override void Write(FileStream stream, ReadOnlySpan<byte> contents)
        {
            // The limit is for one stream, not the whole disk, and is checked before writing, so a
            // refused write adds nothing. Exactly 1,024 bytes still pass.
            if (stream.Length + contents.Length > bytes)
                throw new IOException("No space left on device", NoSpaceLeft);
            base.Write(stream, contents);
        }
    }
}
