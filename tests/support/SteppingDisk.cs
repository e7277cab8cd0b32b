namespace Tidemarch.Tests;

using System.Diagnostics;

/// <summary>A disk that tells each step of its writes, by name, before and after it is taken.</summary>
internal abstract class SteppingDisk : Disk
{
    /// <summary>Counts the writes begun, from 1.</summary>
    protected int Writes { get; private set; }

    protected override FileStream Create(string path)
    {
        Writes++;
        Reach("before create");
        return base.Create(path);
    }

    protected override void Write(FileStream stream, ReadOnlySpan<byte> bytes)
    {
        Reach("before write");
        base.Write(stream, bytes[..(bytes.Length / 2)]);
        Reach("halfway");
        base.Write(stream, bytes[(bytes.Length / 2)..]);
    }

    protected override void Flush(FileStream stream)
    {
        Reach("before flush");
        base.Flush(stream);
    }

    protected override void Replace(string temporary, string path)
    {
        Reach("before replace");
        base.Replace(temporary, path);
        Reach("after replace");
    }

    protected override void FlushFolder(string folder)
    {
        base.FlushFolder(folder);
        Reach("after folder flush");
    }

    public override void KeepAside(string path, string aside)
    {
        Writes++;
        Reach("before keeping aside");
        base.KeepAside(path, aside);
        Reach("after keeping aside");
    }

    protected abstract void Reach(string step);
}

/// <summary>A disk that fails, as a full one does, at one step of a write: of the first one, or of the one given.</summary>
internal sealed class BreakingDisk(string breakAt, int write = 0) : SteppingDisk
{
    private const int NoSpaceLeft = 28;

    public string BreakAt { get; set; } = breakAt;

    protected override void Reach(string step)
    {
        if (step == BreakAt && (write == 0 || write == Writes))
            throw new IOException("No space left on device", NoSpaceLeft);
    }
}

/// <summary>
/// A disk that copies its folder at every step, as a kill at that instant would leave it: nothing that the process held
/// in memory, and every file as far as it was written.
/// </summary>
internal sealed class KilledDisk(string folder, string snapshots) : SteppingDisk
{
    public List<string> Moments { get; } = [];

    protected override void Reach(string step)
    {
        string moment = Path.Combine(snapshots, $"{Moments.Count:00} write {Writes} {step}");
        // By a program of the system, which reads a file that the writer holds open without asking for a lock on it.
        using var copy = Process.Start("cp", ["-a", folder, moment]);
        copy.WaitForExit();
        Assert.Equal(0, copy.ExitCode);
        Moments.Add(moment);
    }
}
