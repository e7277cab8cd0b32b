namespace Tidemarch.Engine;

/// <summary>The steps of a safe write, kept apart so that a test can break each in turn.</summary>
internal class Disk
{
    /// <summary>At every moment the file at <paramref name="path"/> is wholly old or wholly new.</summary>
    public void WriteWhole(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        using (var stream = Create(temporary))
        {
            Write(stream, bytes);
            Flush(stream);
        }
        Replace(temporary, path);
    }

    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    protected virtual void Write(FileStream stream, byte[] bytes) => stream.Write(bytes);

    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    protected virtual void Replace(string temporary, string path) => File.Move(temporary, path, overwrite: true);
}
