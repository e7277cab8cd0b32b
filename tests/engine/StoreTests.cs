namespace Tidemarch.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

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

        Write("newer", new Disk());
        Assert.Equal("newer", Read());
    }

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
        using var game = new GameDriver(new GameOptions { DataFolder = m_folder.Path, Now = DateTimeOffset.UtcNow });
        game.ExpectError("Could not write");
        game.WaitFor("SaveFailingLine");
        Assert.Contains("存档失败", game.Text("SaveFailingLine"));
        game.Wait(10);
        Assert.True(game.IsShown("SaveFailingLine"));

        Directory.Delete(blocker);
        game.WaitUntil(() => !Controls.IsShown("SaveFailingLine"));
        Assert.True(File.Exists(m_folder.File("store.json")));
    }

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
            Store.KeepBackup();
            Runtime.Quit();
        });
        Assert.Equal(text, File.ReadAllText(m_folder.File("store.json")));
        Assert.False(File.Exists(m_folder.File("store.json.bak")));
    }

    [Fact]
    public void TheBackupIsTheStoreAsItWasAtTheStartAndTheFolderIsLockedMeanwhile()
    {
        Write("at the start", new Disk());
        using (var file = new StoreFile(m_folder.Path, new Disk()))
        {
            file.Read();
            file.Write(new() { ["Key"] = "later" });
            file.KeepBackup();
            Assert.Throws<StoreLockedException>(() => new StoreFile(m_folder.Path, new Disk()));
        }
        Assert.Contains("at the start", File.ReadAllText(m_folder.File("store.json.bak")));
        Assert.Equal("later", Read());
    }

    private void Write(string value, Disk disk)
    {
        using var file = new StoreFile(m_folder.Path, disk);
        file.Write(new() { ["Key"] = value });
    }

    private object Read()
    {
        using var file = new StoreFile(m_folder.Path, new Disk());
        return file.Read()["Key"];
    }
}
