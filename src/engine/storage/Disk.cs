namespace Tidemarch.Engine.Storage;

using System.Runtime.InteropServices;

/// <summary>The steps of a safe write, kept apart so that a test can break each in turn.</summary>
internal class Disk
{
    private const int PieceBytes = 1 << 20;

    /// <summary>At every moment the file at <paramref name="path"/> is wholly old or wholly new.</summary>
    public void WriteWhole(string path, ReadOnlyMemory<byte> bytes) => WriteWhole(path, stream => Write(stream, bytes.Span));

    /// <summary>As <see cref="WriteWhole(string, ReadOnlyMemory{byte})"/>, with a copy of <paramref name="source"/>, read a piece at a time whatever its size.</summary>
    public void CopyWhole(string source, string path)
    {
        using var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        WriteWhole(path, stream =>
        {
            byte[] piece = new byte[PieceBytes];
            for (int read; (read = from.Read(piece)) > 0;)
                Write(stream, piece.AsSpan(0, read));
        });
    }

    private void WriteWhole(string path, Action<FileStream> fill)
    {
        string temporary = path + ".tmp";
        // One left by a kill, or a link that someone put there: it goes, and the write begins a file of its own.
        Remove(temporary);
        try
        {
            using (var stream = Create(temporary))
            {
                fill(stream);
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
    // failure is what matters, so a folder that refuses this too is left as it is; the new file is then refused instead.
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

    // Never an existing file: opening one would write through a link there to wherever it points.
    protected virtual FileStream Create(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    protected virtual void Write(FileStream stream, ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    protected virtual void Replace(string temporary, string path) => File.Move(temporary, path, overwrite: true);

    protected virtual void FlushFolder(string folder) => Folder.Flush(folder);

    /// <summary>
    /// Keeps the file at <paramref name="path"/> under a second name as well: as a second name of the same file where the
    /// file system has them, which takes no room however large the file, and as a copy where it has not.
    /// </summary>
    public virtual void KeepAside(string path, string aside)
    {
        try
        {
            Folder.Link(path, aside);
        }
        catch (IOException exception) when (Folder.HasNoLinks(exception))
        {
            CopyWhole(path, aside);
            return;
        }
        FlushFolder(Path.GetDirectoryName(aside)!);
    }

    /// <summary>Which folder a handle holds, wherever it has been moved since.</summary>
    public virtual FolderId IdOf(SafeHandle folder) => Folder.IdOf(folder);

    /// <summary>Which folder is at a path now; null when there is none.</summary>
    public virtual FolderId? IdAt(string path) => Folder.IdAt(path);
}
