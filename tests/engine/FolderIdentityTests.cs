/*
 * Checks that a store still starts, saves and locks its folder when the disk cannot tell which
 * folder it is, and that on Linux the identity is the system's own number. DiskWithoutIdentity
 * makes both identity calls throw, while its other work is inherited from Disk. xUnit builds the
 * class anew for each case, so no two cases share m_folder.
 */
namespace Tidemarch.Tests;

using System.Runtime.InteropServices;

public sealed class FolderIdentityTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    /// <summary>As on a C library without the status functions, or a system that keeps them under other names.</summary>
    [Theory]
    [InlineData("no such function")]
    [InlineData("a refusal")]
    public void AStartOnASystemThatWillNotSayWhichFolderItIsStillStartsSavesAndHoldsTheLock(string failure)
    {
        var disk = new DiskWithoutIdentity(failure);
        using (var file = new StoreFile(m_folder.Path, disk))
        {
            file.Read();
            // The second opener uses an ordinary disk, so the lock must hold even though its owner
            // never learned the folder's identity.
            Assert.Throws<StoreLockedException>(() => new StoreFile(m_folder.Path, new Disk()));
            file.Write(new() { ["Key"] = "saved" });
        }
        // Opens only because the block above has disposed the first store and so released its
        // lock.
        using var next = new StoreFile(m_folder.Path, new Disk());
        Assert.Equal("saved", next.Read()["Key"]);
        Assert.False(next.IsFailing);
    }

    [LinuxFact]
    public void TheFolderIsToldByTheNumberThatTheSystemGivesIt()
    {
        using var file = new StoreFile(m_folder.Path, new Disk());
        var listing = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("stat", ["-c", "%i", m_folder.Path]) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, since a child blocked on a full pipe would never exit.
        ulong node = ulong.Parse(listing.StandardOutput.ReadToEnd().Trim(), System.Globalization.CultureInfo.InvariantCulture);
        listing.WaitForExit();
        Assert.Equal(node, Assert.NotNull(new Disk().IdAt(m_folder.Path)).Node);
        // A path with nothing at it gives null, not an exception.
        Assert.Null(new Disk().IdAt(m_folder.File("none")));
    }

    private sealed class DiskWithoutIdentity(string failure) : Disk
    {
        public override FolderId IdOf(SafeHandle folder) => throw Failure();

        public override FolderId? IdAt(string path) => throw Failure();

        /// <summary>
        /// The first is what .NET throws when a native library lacks the function; any other text
        /// gives the refused call.
        /// </summary>
        private Exception Failure() => failure == "no such function"
            ? new EntryPointNotFoundException("Unable to find an entry point named 'fstat' in shared library 'libc'.")
            : new IOException("Could not read the status of a folder: Operation not permitted", 1);
    }
}
