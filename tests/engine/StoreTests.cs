/*
 * Checks the store file through its whole life: writing, failing, locking, backing up, restoring
 * and the exact bytes it makes. Most tests open a StoreFile on one temporary folder, close it and
 * open it again to see what reached the disk, since an open store locks its folder against a
 * second one. Disks that break at a named step, or record the folder at each step, stand in for
 * full disks and killed processes. A few tests go through the static Store or a whole game
 * instead, to see how failures reach the caller or the player.
 */
namespace Tidemarch.Tests;

using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Real time allowed for the store's thread to write after the blocker has gone; the loop that
    /// uses it ends earlier once the line disappears.
    /// </summary>
    private static readonly TimeSpan s_writerPatience = TimeSpan.FromMinutes(1);

    // How the store was written as one string, by the runtime's serializer.
    private static readonly JsonSerializerOptions s_formatBefore = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// The replace is the turning point: cut off before it, the old file is untouched; cut off
    /// after it, the new one is already in place.
    /// </summary>
    [Theory]
    [InlineData("before create", "old")]
    [InlineData("before write", "old")]
    [InlineData("halfway", "old")]
    [InlineData("before flush", "old")]
    [InlineData("before replace", "old")]
    [InlineData("after replace", "new")]
    public void AWriteCutOffAtAnyStepLeavesTheStoreWhollyOldOrNew(string step, string survivor)
    {
        Write("old", new Disk());
        Write("new", new BreakingDisk(step));
        Assert.Equal(survivor, Read());

        // Whatever the broken write left behind must not get in the way of the next one.
        Write("newer", new Disk());
        Assert.Equal("newer", Read());
    }

    /// <summary>
    /// A failed write doesn't stop the writer: the store reports that it is failing until a later
    /// write succeeds. The value is read after the sandbox has ended, when the lock is free again.
    /// </summary>
    [Fact]
    public void AFailedWriteIsLoggedAndTheNextChangeIsWritten()
    {
        string folder = m_folder.Path;
        Sandbox.Run(() =>
        {
            ErrorWatch.Expect("Could not write");
            var disk = new BreakingDisk("halfway");
            using var file = new StoreFile(folder, disk);
            file.Write(new() { ["Key"] = "lost" });
            Assert.True(SpinWait.SpinUntil(() => ErrorWatch.HasLogged("Could not write"), TimeSpan.FromMinutes(1)));
            Assert.True(file.IsFailing);
            // The half that was written would hold on to the last room of a full disk.
            Assert.False(File.Exists(file.Path + ".tmp"));
            // No step has this name, so the same disk works from here on.
            disk.BreakAt = "never";
            file.Write(new() { ["Key"] = "kept" });
            Assert.True(SpinWait.SpinUntil(() => !file.IsFailing, TimeSpan.FromMinutes(1)));
        });
        Assert.Equal("kept", Read());
    }

    [Fact]
    public void WhileSavesFailTheScreenSaysSoUntilOneSucceeds()
    {
        // Where each write begins there is a folder, so that every save of the game fails until it goes.
        string blocker = m_folder.File("store.json.tmp");
        Directory.CreateDirectory(blocker);
        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { DataFolder = m_folder.Path, Now = TimeProvider.System.GetUtcNow() });
        game.ExpectError("Could not write");
        game.WaitFor("SaveFailingLine");
        Assert.Contains("存档失败", game.Text("SaveFailingLine"));
        // Ten more seconds of play show that the line stays for as long as saves fail, instead of
        // passing like a message shown once.
        game.Wait(10);
        Assert.True(game.IsShown("SaveFailingLine"));

        Directory.Delete(blocker);
        // The store writes on its own thread in real time, while the driver's play runs far ahead of the clock: on a
        // busy machine a minute of play can pass before that thread has had a turn.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (game.IsShown("SaveFailingLine") && waited.Elapsed < s_writerPatience)
            game.Wait(1);
        Assert.False(game.IsShown("SaveFailingLine"), "The line stayed after the folder that blocked the saves had gone.");
        Assert.True(File.Exists(m_folder.File("store.json")));
    }

    /// <summary>
    /// Deletes the files at the top of an open store's folder, as far as the system allows, and
    /// then expects a second store to be refused. The lock must therefore not depend on a lock file
    /// that can be removed and made anew.
    /// </summary>
    [Fact]
    public void DeletingWhatCanBeDeletedInTheFolderDoesNotFreeItsLock()
    {
        using var file = new StoreFile(m_folder.Path, new Disk());
        foreach (string path in Directory.GetFiles(m_folder.Path))
        {
            try
            {
                File.Delete(path);
            }
            catch (IOException)
            {
                // Some systems refuse to delete a file that is open.
            }
        }
        Assert.Throws<StoreLockedException>(() => new StoreFile(m_folder.Path, new Disk()));
    }

    /// <summary>
    /// Four ways to be unreadable: empty, cut off inside a string, valid JSON that is not an
    /// object, and an object with a null value. In each case reading throws, while changing a value
    /// and keeping a backup pass quietly and leave the disk alone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Key\": \"cut of")]
    [InlineData("[]")]
    [InlineData("{\"Key\": null}")]
    public void AnUnreadableStoreIsAnErrorAndIsNeverWritten(string text)
    {
        string folder = m_folder.Path;
        File.WriteAllText(m_folder.File("store.json"), text);
        Sandbox.Run(() =>
        {
            Store.OpenFolder(folder);
            Assert.Throws<IOException>(() => Store.HasKey("Key"));
            Store.SetInt("Key", 1);
            Store.KeepBackup("game");
            // Quitting comes before the comparison, so that a write on the way out would be caught
            // as well.
            Runtime.Quit();
        });
        Assert.Equal(text, File.ReadAllText(m_folder.File("store.json")));
        // A store that could not be read must not become a backup, where it might take the place
        // of a good copy.
        Assert.False(Directory.Exists(m_folder.File("backups")));
    }

    /// <summary>
    /// The backup holds what Read found, not what was written since: "later" is written before
    /// KeepBackup and still isn't in the copy.
    /// </summary>
    [Fact]
    public void TheBackupIsTheStoreAsItWasAtTheStartAndTheFolderIsLockedMeanwhile()
    {
        Write("at the start", new Disk());
        using (var file = new StoreFile(m_folder.Path, new Disk()))
        {
            file.Read();
            file.Write(new() { ["Key"] = "later" });
            file.KeepBackup("game");
            // The lock holds within one process too, not only between two.
            Assert.Throws<StoreLockedException>(() => new StoreFile(m_folder.Path, new Disk()));
        }
        using (var file = new StoreFile(m_folder.Path, new Disk()))
            Assert.Equal("at the start", StoreFile.ReadBackup(Assert.Single(file.Backups))!["Key"]);
        Assert.Equal("later", Read());
    }

    /// <summary>
    /// Each start reads the store, writes its own value, keeps a backup and moves the clock two
    /// hours, so a copy carries the value of the start before it. The very first start finds no
    /// store and leaves no copy.
    /// </summary>
    [Fact]
    public void StartsKeepTheLatestCopiesAndOnesAnHourADayAndAWeekOldAndANewGameLeavesAnOlderGamesCopies()
    {
        string folder = m_folder.Path;
        var hour = TimeSpan.FromHours(1);
        var ages = new Sandbox().Get(() =>
        {
            var clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 5, 8, 0, 0, TimeSpan.Zero));
            // Ages are counted from this clock, so it must be set before the first store is
            // opened.
            WallClock.Provider = clock;
            void Start(string game, string value)
            {
                using var file = new StoreFile(folder, new Disk());
                file.Read();
                file.Write(new() { ["Key"] = value });
                file.KeepBackup(game);
                clock.Advance(2 * hour);
            }

            Start("1", "first game");
            Start("1", "first game, later");
            // Ten days of starts two hours apart, of a game begun anew.
            for (int start = 0; start < 120; start++)
                Start("2", $"start {start}");
            // The clock now stands 244 hours after the first start. The last start read at 242
            // hours, which makes its copy 2 hours old with the value "start 118"; the copy 24
            // hours old was read at 220 hours, by start 108, and holds "start 107".
            using var last = new StoreFile(folder, new Disk());
            return last.Backups.Select(copy => $"{copy.Game} {(clock.GetUtcNow() - copy.ReadAt).TotalHours}h "
                + StoreFile.ReadBackup(copy)!["Key"]).ToArray();
        });
        // The first copy of game 2 was read at hour 4, before that game had written, so it holds
        // the older game's value. Game 1's own copy, read at hour 2, is left alone although it is
        // older than the rest.
        Assert.Equal(
            [
                "2 2h start 118", "2 4h start 117", "2 6h start 116", "2 24h start 107", "2 42h start 98", "2 114h start 62",
                "2 240h first game, later", "1 242h first game",
            ],
            ages);
    }

    /// <summary>
    /// Damages and restores the store twice, with different text each time, so that a second
    /// damaged copy under the same name would overwrite the first and be missed at the end.
    /// </summary>
    [Fact]
    public void GoingBackToABackupKeepsTheDamagedStoreUnderANameOfItsOwnAndWritesAgain()
    {
        Write("good", new Disk());
        using (var file = new StoreFile(m_folder.Path, new Disk()))
        {
            file.Read();
            file.KeepBackup("game");
        }
        for (int damage = 0; damage < 2; damage++)
        {
            File.WriteAllText(m_folder.File("store.json"), $"damaged {damage}");
            using var file = new StoreFile(m_folder.Path, new Disk());
            file.Read();
            // Reading a damaged store doesn't throw here; it sets ReadError, and a successful
            // restore clears it.
            Assert.NotNull(file.ReadError);
            Assert.Equal("good", file.Restore(file.Backups[0])["Key"]);
            Assert.Null(file.ReadError);
            file.Write(new() { ["Key"] = "played on" });
        }
        Assert.Equal("played on", Read());
        // Sorted by content, since the order in which the files are listed is not guaranteed.
        string[] damaged = [.. Directory.GetFiles(m_folder.File("backups"), "damaged-*").Select(File.ReadAllText).Order()];
        Assert.Equal(["damaged 0", "damaged 1"], damaged);
    }

    /// <summary>The damaged store is kept aside, at each try, then the backup written in its place.</summary>
    public static TheoryData<string, int> RestoreSteps()
    {
        // These names must match the steps at which the disk breaks, and the test below looks for
        // the last two by name.
        string[] steps = ["before create", "before write", "halfway", "before flush", "before replace", "after replace", "after folder flush"];
        // The two steps of keeping the damaged store aside go with 0 and the seven steps of a
        // write with 2, which makes nine cases.
        var cases = new TheoryData<string, int> { { "before keeping aside", 0 }, { "after keeping aside", 0 } };
        foreach (string step in steps)
            cases.Add(step, 2);
        return cases;
    }

    /// <summary>A restore keeps the damaged store aside, then writes the backup in its place: a full disk may stop either.</summary>
    [Theory]
    [MemberData(nameof(RestoreSteps))]
    public void ARestoreOnAFullDiskAtAnyStepOfEitherWriteLeavesTheDamagedStoreAndItsBackups(string step, int write)
    {
        byte[] damaged = DamagedStoreWithABackup();
        using (var file = new StoreFile(m_folder.Path, new BreakingDisk(step, write)))
        {
            file.Read();
            // The call throws at any step, even where the backup is already in place by then. The
            // open store goes on treating its file as unreadable, and the next start finds out
            // what is really there.
            Assert.Throws<IOException>(() => file.Restore(file.Backups[0]));
            // Still nothing is written over the store.
            Assert.NotNull(file.ReadError);
        }

        using (var next = new StoreFile(m_folder.Path, new Disk()))
        {
            var values = next.Read();
            // Temporary files left by the interrupted restore must be gone once the folder has
            // been opened again.
            Assert.Empty(Directory.GetFiles(m_folder.Path, "*.tmp", SearchOption.AllDirectories));
            // The "or" belongs to the pattern after "is", so the test for write 2 covers both step
            // names. In those two cases the replace had happened before the disk failed.
            if (write == 2 && step is "after replace" or "after folder flush")
            {
                Assert.Equal("good", values["Key"]);
            }
            else
            {
                Assert.Equal(damaged, File.ReadAllBytes(next.Path));
                Assert.NotNull(next.ReadError);
                // The player still has the same choice, and it works on a disk that has room.
                Assert.Equal("good", next.Restore(next.Backups[0])["Key"]);
            }
        }
        Assert.Equal("good", Read());
        // How many copies were kept aside depends on the step, and there may be none. Those that
        // exist must be whole, never half a file.
        Assert.All(Directory.GetFiles(m_folder.File("backups"), "damaged-*"), copy => Assert.Equal(damaged, File.ReadAllBytes(copy)));
    }

    /// <summary>
    /// The restore itself runs to its end; the disk records the folder at each step on the way.
    /// Each recorded moment is then opened like a folder found after a kill, and ReadError tells
    /// which of the two permitted outcomes it holds.
    /// </summary>
    [LinuxFact]
    public void ARestoreKilledAtAnyStepLeavesEitherTheRestoredStoreOrTheSameChoiceAtTheNextStart()
    {
        byte[] damaged = DamagedStoreWithABackup();
        using var snapshots = new TempFolder();
        var disk = new KilledDisk(m_folder.Path, snapshots.Path);
        using (var file = new StoreFile(m_folder.Path, disk))
        {
            file.Read();
            file.Restore(file.Backups[0]);
        }

        int restored = 0;
        foreach (string moment in disk.Moments)
        {
            using var next = new StoreFile(moment, new Disk());
            var values = next.Read();
            if (next.ReadError is null)
            {
                Assert.Equal("good", values.GetValueOrDefault("Key"));
                restored++;
            }
            else
            {
                Assert.Equal(damaged, File.ReadAllBytes(next.Path));
                // Exactly one backup is listed even where the damaged store has already been kept
                // aside, so a damaged copy is never offered as a backup.
                Assert.Equal("good", StoreFile.ReadBackup(Assert.Single(next.Backups))!["Key"]);
            }
            Assert.Empty(Directory.GetFiles(moment, "*.tmp", SearchOption.AllDirectories));
        }
        // The damaged store kept aside (before, its folder flushed, after), and a write of seven steps; only the last two
        // of the write have the backup in place.
        Assert.Equal((10, 2), (disk.Moments.Count, restored));
    }

    /// <summary>
    /// A bad backup gives null instead of throwing. The cases are a number above the largest int
    /// (2147483647), a fraction, a boolean, a root that is not an object, a string cut short and a
    /// file that is too large.
    /// </summary>
    [Theory]
    [InlineData("""{"FirstEnter": 3000000000}""")]
    [InlineData("""{"FirstEnter": 1.5}""")]
    [InlineData("""{"FirstEnter": true}""")]
    [InlineData("""["Key"]""")]
    [InlineData("""{"Key": "cut""")]
    [InlineData("larger than a store can be")]
    public void ABackupThatCannotBeReadForAnyReasonReadsAsNothing(string text)
    {
        Directory.CreateDirectory(m_folder.File("backups"));
        // The name has the form that the store lists as a backup; otherwise Backups would be empty
        // and Single would fail before anything was read.
        string path = m_folder.File("backups/store-game-20260101T000000000.json");
        // The last case is only a label, since the text would be too long for an attribute: it is
        // replaced by a value of 17 << 20 characters, about 17.8 million.
        File.WriteAllText(path, text == "larger than a store can be" ? $$"""{"Key": "{{new string('x', 17 << 20)}}"}""" : text);
        using var file = new StoreFile(m_folder.Path, new Disk());
        Assert.Null(StoreFile.ReadBackup(Assert.Single(file.Backups)));
    }

    [LinuxFact]
    public void AByteOrderMarkIsReadAsUtf8AndALinkOrALeftoverWhereATemporaryFileGoesIsRemovedNotFollowed()
    {
        // The three bytes are the UTF-8 byte order mark, which a JSON reader given the raw bytes
        // would refuse.
        File.WriteAllBytes(m_folder.File("store.json"), [0xEF, 0xBB, 0xBF, .. """{"Key": "marked"}"""u8]);
        Directory.CreateDirectory(m_folder.File("backups"));
        string leftover = m_folder.File("backups/store-game-20260101T000000000.json.tmp");
        File.WriteAllText(leftover, "half a copy");
        string elsewhere = m_folder.File("elsewhere");
        File.WriteAllText(elsewhere, "another program's file");
        using (var file = new StoreFile(m_folder.Path, new Disk()))
        {
            // Opening alone removes the leftover; nothing has been read or written yet.
            Assert.False(File.Exists(leftover));
            Assert.Equal("marked", file.Read()["Key"]);
            // Made after opening, so that the write is what meets the link. If it were followed,
            // the other program's file would receive the store's text.
            File.CreateSymbolicLink(file.Path + ".tmp", elsewhere);
            file.Write(new() { ["Key"] = "written" });
        }
        Assert.Equal("written", Read());
        Assert.Equal("another program's file", File.ReadAllText(elsewhere));
    }

    /// <summary>
    /// A long text given a piece at a time makes the very file that the runtime's serializer made of the same text as one
    /// string: quotes and escapes, other scripts, a pair of surrogates cut between two pieces, a piece longer than what is
    /// gathered, and thousands of short ones.
    /// </summary>
    [Fact]
    public void ATextWrittenAPieceAtATimeMakesTheFileThatTheWholeStringMade()
    {
        // The second piece ends with the first half of a surrogate pair and the third begins with
        // the other half, so encoding each piece on its own would spoil the character. The
        // repeated piece needs escapes and adds 9,000 characters in small steps.
        string[] pieces =
        [
            "{\"A\":\"\\\"+</\\\\\\n", "\u0001é潮\ud83d", "\ude00\t", new string('x', 10_000), .. Enumerable.Repeat("\"q\\", 3000), "}",
        ];
        using (var file = new StoreFile(m_folder.Path, new Disk()))
            file.Write(new() { ["FirstEnter"] = 1, ["PlayerData"] = new Pieces(pieces), ["Name"] = "潮督 \"x\"" });

        // The keys are added in the same order as above, because the files are compared byte for
        // byte.
        var whole = new Dictionary<string, object> { ["FirstEnter"] = 1, ["PlayerData"] = string.Concat(pieces), ["Name"] = "潮督 \"x\"" };
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(whole, s_formatBefore), File.ReadAllBytes(m_folder.File("store.json")));
        Assert.Equal(string.Concat(pieces), new Pieces(pieces).ToString());
    }

    /// <summary>
    /// Hands over its pieces one at a time and never joins them. It keeps the array, so it can be
    /// written more than once, which the test needs: once into the file and once for ToString.
    /// </summary>
    private sealed class Pieces(string[] pieces) : StoreText
    {
        public override void WriteTo(ITextPieces into)
        {
            foreach (string piece in pieces)
                into.Append(piece);
        }
    }

    /// <summary>A store that does not read, and one backup of it from when it did; gives the damaged store.</summary>
    private byte[] DamagedStoreWithABackup()
    {
        Write("good", new Disk());
        using (var file = new StoreFile(m_folder.Path, new Disk()))
        {
            // Needed before KeepBackup, which copies the store as it was read.
            file.Read();
            file.KeepBackup("game");
        }
        byte[] damaged = """{"Key": "cut of"""u8.ToArray();
        File.WriteAllBytes(m_folder.File("store.json"), damaged);
        return damaged;
    }

    /// <summary>
    /// Opens, writes and closes. Disposing finishes the write, or its failure, before this returns,
    /// so the caller can look at the disk at once; a failure on a breaking disk is not thrown. No
    /// other store may be open on the folder.
    /// </summary>
    private void Write(string value, Disk disk)
    {
        using var file = new StoreFile(m_folder.Path, disk);
        file.Write(new() { ["Key"] = value });
    }

    /// <summary>
    /// Reads through a new store, so it sees only what reached the disk and also proves that the
    /// lock was released. It fails if the key is missing.
    /// </summary>
    private object Read()
    {
        using var file = new StoreFile(m_folder.Path, new Disk());
        return file.Read()["Key"];
    }
}
