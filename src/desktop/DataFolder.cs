namespace Tidemarch.Desktop;

/// <summary>The folder that holds the store and the log.</summary>
internal static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tidemarch");

    public static void OpenStore(string folder)
    {
        try
        {
            Store.OpenFolder(folder);
            // Better to refuse now than to let someone play for hours with nothing saved. Made anew: a link of that name
            // would have its target emptied.
            string probe = Path.Combine(folder, "write.test");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (StoreLockedException)
        {
            throw new StartException($"Tidemarch is already running on {folder}. Close it first, or give another --data-dir.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"Cannot write to the data folder '{folder}' ({exception.Message}). Give another with --data-dir.");
        }
    }
}
