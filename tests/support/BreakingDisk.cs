/*
 * Fails a write at one named step: the overrides call Reach around the base call, and Reach throws
 * an IOException when the step's name equals BreakAt.
 */
namespace Tidemarch.Tests;

using Tidemarch.Engine.Storage;

/// <summary>A disk that fails, as a full one does, at one step of a write.</summary>
internal sealed class BreakingDisk(string breakAt) : Disk
{
    public string BreakAt { get; set; } = breakAt;

    protected override FileStream Create(string path)
    {
        Reach("before create");
        return base.Create(path);
    }

    protected override void Write(FileStream stream, byte[] bytes)
    {
        Reach("before write");
        // Split in two so that a break at "halfway" comes with only part of the bytes handed on:
        // of 5 bytes, 2 go before it and 3 after.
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

    private void Reach(string step)
    {
        if (step == BreakAt)
            throw new IOException("No space left on device");
    }
}
