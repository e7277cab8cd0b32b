namespace Tidemarch.Engine.Storage;

/// <summary>The steps of a safe write, kept apart so that a test can break each in turn.</summary>
internal class Disk
{
    /// <summary>At every moment the file at <paramref name="path"/> is wholly old or wholly new.</summary>
    public void WriteWhole(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = Create(temporary))
            {
                Write(stream, bytes);
                Flush(stream);
            }
            Replace(temporary, path);
        }
        catch
        {
            Remove(temporary);
            throw;
        }
        // Until the folder is flushed, a power cut may bring back the old file's entry, or none.
        FlushFolder(Path.GetDirectoryName(path)!);
    }

    // What did fit of it would hold the last room on a full disk, which the log and other programs need. The write's own
    // failure is what matters, so a folder that refuses this too is left as it is.
    private static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    protected virtual void Write(FileStream stream, byte[] bytes) => stream.Write(bytes);

    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    protected virtual void Replace(string temporary, string path) => File.Move(temporary, path, overwrite: true);

    protected virtual void FlushFolder(string folder) => Folder.Flush(folder);
}
