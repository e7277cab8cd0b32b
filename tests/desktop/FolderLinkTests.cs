/*
 * Plants a link under one of three names in a data folder, then has the store and the log write
 * there inside Sandbox.Run. Both are closed before the files are read. The link's target must be
 * untouched, yet the log line and the saved value must have reached the folder.
 */
namespace Tidemarch.Tests;

/// <summary>A link in the data folder, put there by hand or by another program, must never carry a write out of it.</summary>
public sealed class FolderLinkTests : IDisposable
{
    private const string Elsewhere = "another program's file";

    private readonly TempFolder m_root = new();

    public void Dispose() => m_root.Dispose();

    [LinuxTheory]
    [InlineData("write.test")]
    [InlineData("tidemarch.log")]
    [InlineData("backups")]
    public void ALinkInTheDataFolderIsNeverWrittenThrough(string name)
    {
        string folder = m_root.File("data"), outside = m_root.File("outside");
        Directory.CreateDirectory(folder);
        File.WriteAllText(m_root.File("store.json"), """{"PlayerData": "a game"}""");
        File.Copy(m_root.File("store.json"), Path.Combine(folder, "store.json"));
        if (name == "backups")
        {
            Directory.CreateDirectory(outside);
            Directory.CreateSymbolicLink(Path.Combine(folder, name), outside);
        }
        else
        {
            File.WriteAllText(outside, Elsewhere);
            File.CreateSymbolicLink(Path.Combine(folder, name), outside);
        }

        Sandbox.Run(() =>
        {
            ErrorWatch.Expect("backup");
            DataFolder.OpenStore(folder);
            using (new LogFile(folder))
            {
                Log.Info("a line for the log");
                Store.KeepBackup("game");
                Store.SetString("PlayerData", "played on");
                Store.Close();
            }
        });

        // The linked folder starts empty and the linked file holds a known text, so an entry or a
        // change betrays a write.
        if (name == "backups")
            Assert.Empty(Directory.GetFileSystemEntries(outside));
        else
            Assert.Equal(Elsewhere, File.ReadAllText(outside));
        // With tidemarch.log as the link, this passes beside the check above only if a real file
        // has taken the link's place.
        Assert.Contains("a line for the log", File.ReadAllText(Path.Combine(folder, "tidemarch.log")));
        Assert.Contains("played on", File.ReadAllText(Path.Combine(folder, "store.json")));
    }
}
