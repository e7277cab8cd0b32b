/*
 * Checks which folder a store writes to and how a failed write is named and shown. Some tests open
 * a store directly inside a sandbox, move or replace its folder underneath it, then look at the
 * files left on disk; others play a whole game against such a folder and read the line on the
 * screen. Stores write on a thread of their own, so a test must wait for a write to land or fail
 * before it moves a folder or asserts. The paths come from one temporary root, which is removed on
 * dispose.
 */
namespace Tidemarch.Tests;

/// <summary>The folder that a game locked is the only one it writes, and a write that fails says why.</summary>
public sealed class StoreFolderTests : IDisposable
{
    /// <summary>
    /// An upper bound on real time spent waiting for the writer's thread. The waits return as soon
    /// as their condition holds, so the full minute passes only when a test is about to fail.
    /// </summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);

    private readonly TempFolder m_root = new();

    public void Dispose() => m_root.Dispose();

    /// <summary>
    /// The first store locks a folder that is then moved, and a second store opens at the path left
    /// free. The value on disk tells who wrote where: the second one's at the old path, and the
    /// first one's last value from before the move in the moved folder.
    /// </summary>
    [LinuxFact]
    public void AFolderMovedAwayIsNotWrittenWhileASecondCopyPlaysAtItsPathAndIsWrittenAgainOnceItIsBack()
    {
        string folder = m_root.File("data"), moved = m_root.File("moved");
        Sandbox.Run(() =>
        {
            ErrorWatch.Expect("no longer the folder");
            using var first = new StoreFile(folder, new Disk());
            first.Write(new() { ["Key"] = "first" });
            // The first value must be on disk before the move, or the moved folder would have no
            // store.json to compare later.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, "store.json")), s_patience));

            Directory.Move(folder, moved);
            // Opening succeeds although the first store is still alive, because the lock went away
            // with the moved folder and this path is a new one.
            using (var second = new StoreFile(folder, new Disk()))
            {
                second.Write(new() { ["Key"] = "second" });
                // These calls throw nothing when the folder is gone; the failure shows only later,
                // through Trouble and the log.
                first.Write(new() { ["Key"] = "first, later" });
                first.KeepBackup("game");
                Assert.True(SpinWait.SpinUntil(() => first.Trouble == StoreTrouble.FolderGone, s_patience));
                Assert.True(ErrorWatch.HasLogged("Nothing is written until it is back"));
                first.Write(new() { ["Key"] = "first, later still" });
            }
            // Read after the second store is disposed, so its write has ended. "first, later" must
            // be in neither folder.
            Assert.Equal("second", ValueIn(folder));
            Assert.Equal("first", ValueIn(moved));
            Assert.False(Directory.Exists(Path.Combine(folder, "backups")) || Directory.Exists(Path.Combine(moved, "backups")));

            // The path has to be empty for the move back, since Directory.Move refuses an existing
            // target. Until then, a write must not create the folder anew.
            Directory.Delete(folder, recursive: true);
            first.Write(new() { ["Key"] = "first, while deleted" });
            Assert.True(SpinWait.SpinUntil(() => first.Trouble == StoreTrouble.FolderGone, s_patience));
            Assert.False(Directory.Exists(folder));

            Directory.Move(moved, folder);
            // A fresh write after the return is what clears the failing state; the values given
            // while the folder was away are superseded by this one.
            first.Write(new() { ["Key"] = "first, back" });
            Assert.True(SpinWait.SpinUntil(() => !first.IsFailing, s_patience));
        });
        Assert.Equal("first, back", ValueIn(folder));
    }

    /// <summary>
    /// Restoring is asked for directly, so it reports by throwing rather than through Trouble. The
    /// backup lies outside both folders and stays readable, which leaves the missing folder as the
    /// cause of the failure.
    /// </summary>
    [LinuxFact]
    public void GoingBackToABackupWritesNothingIntoAFolderThatIsNoLongerTheLockedOne()
    {
        string folder = m_root.File("data"), moved = m_root.File("moved"), copy = m_root.File("copy.json");
        File.WriteAllText(copy, """{"Key":"backup"}""");
        Sandbox.Run(() =>
        {
            using var first = new StoreFile(folder, new Disk());
            Directory.Move(folder, moved);
            // A different folder with a store of its own now stands at the same path, so checking
            // only that the path exists would let the restore overwrite another game.
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "store.json"), """{"Key":"another game"}""");

            Assert.Equal(StoreTrouble.FolderGone, StoreTroubles.Of(Assert.ThrowsAny<IOException>(
                () => first.Restore(new StoreBackup(copy, "game", DateTimeOffset.UnixEpoch)))));
        });
        Assert.Equal("another game", ValueIn(folder));
        // The first store never wrote, so a store.json in the moved folder could come only from
        // the restore.
        Assert.False(Directory.Exists(Path.Combine(folder, "backups")) || File.Exists(Path.Combine(moved, "store.json")));
    }

    [LinuxFact]
    public void TheGameSaysOnScreenThatItsFolderIsGoneAndSavesWhatWasPlayedOnceItIsBack()
    {
        string folder = m_root.File("data"), moved = m_root.File("moved");
        using var game = GameDriver.StartAt(EScene.Mid, new GameOptions { DataFolder = folder, Now = TimeProvider.System.GetUtcNow() });
        game.ExpectError("no longer the folder");
        Directory.Move(folder, moved);
        game.WaitFor("SaveFailingLine");
        Assert.Contains("已被移走或删除", game.Text("SaveFailingLine"));
        Assert.False(Directory.Exists(folder));

        // Changed while the folder is away, so the new number can reach the disk only after the
        // move back.
        game.Do(() => CurrencyUtil.ModifyCurrencyNumber((int)ECurrencyNameId.Diamond, 777));
        // The number is read back instead of taken as 777, so the comparison after the restart
        // doesn't depend on what the player held before.
        var diamonds = game.Get(() => CurrencyUtil.GetCurrencyNumber((int)ECurrencyNameId.Diamond).ToString());
        Directory.Move(moved, folder);
        // The store writes on its own thread in real time, while the driver's play runs far ahead of the clock.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (game.IsShown("SaveFailingLine") && waited.Elapsed < TimeSpan.FromMinutes(1))
            game.Wait(1);
        Assert.False(game.IsShown("SaveFailingLine"), "The line stayed after the folder came back.");
        game.Restart();
        Assert.Equal(diamonds, game.Get(() => CurrencyUtil.GetCurrencyNumber((int)ECurrencyNameId.Diamond).ToString()));
    }

    /// <summary>
    /// Each text picks an arm of the switch in the test below. A text without an arm of its own
    /// falls to the last one and gets the busy error, so a new row needs a new arm.
    /// </summary>
    public static TheoryData<string, StoreTrouble> Failures => new()
    {
        { "a full disk", StoreTrouble.NoSpace },
        { "a folder closed to writing", StoreTrouble.NoWriteRight },
        { "a read-only file system", StoreTrouble.NoWriteRight },
        { "a folder that is gone", StoreTrouble.FolderGone },
        { "a file that is busy", StoreTrouble.Other },
    };

    [LinuxTheory]
    [MemberData(nameof(Failures))]
    public void AFailedWriteNamesWhatTheSystemSaid(string failure, StoreTrouble trouble)
    {
        // Linux error numbers, handed to IOException as its HResult, which is where the
        // classification can find them.
        const int ReadOnlyFileSystem = 30, Busy = 16;
        // Declared as Exception because UnauthorizedAccessException is not an IOException. Writing
        // to /dev/full fails for want of space, and writing below a folder that was never made
        // fails with the missing-folder error.
        Exception said = failure switch
        {
            // The system's own errors wherever it can make them here.
            "a full disk" => Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/dev/full", new byte[1])),
            "a folder that is gone" => Assert.ThrowsAny<IOException>(() => File.WriteAllText(m_root.File("gone/store.json"), "")),
            "a folder closed to writing" => new UnauthorizedAccessException("Access to the path is denied."),
            "a read-only file system" => new IOException("Read-only file system", ReadOnlyFileSystem),
            _ => new IOException("Device or resource busy", Busy),
        };
        Assert.Equal(trouble, StoreTroubles.Of(said));
    }

    /// <summary>
    /// Something other than a folder stands where the backups go. Unlike a failed save, this is
    /// told once and the line then leaves by itself, while the store goes on being written.
    /// </summary>
    [Theory]
    [InlineData("a file")]
    [InlineData("a link to nowhere")]
    public void BackupsThatCannotBeKeptAreSaidOnScreenOnceAndTheStoreIsWrittenAsBefore(string backups)
    {
        string folder = m_root.File("data"), path = m_root.File("data/backups");
        using var game = GameDriver.StartAt(EScene.Mid, new GameOptions { DataFolder = folder, Now = TimeProvider.System.GetUtcNow() });
        if (backups == "a file")
            File.WriteAllText(path, "");
        else
            File.CreateSymbolicLink(path, m_root.File("nowhere"));
        // The obstacle is put in place after the first start, so it takes another start for the
        // game to meet it when it keeps a backup.
        game.Reboot();
        game.ExpectError("Could not keep a backup");
        game.Do(Session.PlayToHome);
        game.WaitFor("SaveFailingLine");
        Assert.Contains("备份文件夹无法使用", game.Text("SaveFailingLine"));
        game.WaitUntil(() => !Controls.IsShown("SaveFailingLine"), timeout: 20);
        // The time of the last write is taken before thirty more seconds of play; a later time
        // afterwards proves that saving went on.
        var written = File.GetLastWriteTimeUtc(Path.Combine(folder, "store.json"));
        game.Wait(30);
        Assert.False(game.IsShown("SaveFailingLine"));
        Assert.True(File.GetLastWriteTimeUtc(Path.Combine(folder, "store.json")) > written);
        Assert.Single(game.LogLines, line => line.Contains("Could not keep a backup"));
    }

    /// <summary>
    /// Parses the file directly instead of opening a StoreFile, which would take the folder's lock.
    /// That lets it look into a folder that a live store still holds.
    /// </summary>
    private static string ValueIn(string folder) =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "store.json"))).RootElement.GetProperty("Key").GetString()!;
}
