namespace Tidemarch.Engine.Storage;

using System.ComponentModel;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

/// <summary>
/// What the system offers on a folder itself, beyond its files: a flush of its entries, and a lock held on the folder,
/// which no deletion of a file inside it can undo.
/// </summary>
/// <remarks>
/// Linux and macOS open a folder as they open a file. Windows has neither call for a folder; there a lock file held open
/// stands in, since Windows refuses to delete a file that is open, and its file system journals a rename.
/// </remarks>
internal static class Folder
{
    private const int ReadOnly = 0;

    // Not to be inherited: a program that the game started could then hold the lock after the game has quit.
    private const int CloseOnExecOnLinux = 0x80000, CloseOnExecOnMacOS = 0x1000000;
    private const int Exclusive = 2, WithoutWaiting = 4;
    private const int IsHeldOnLinux = 11, IsHeldOnMacOS = 35;

    // Some file systems keep no entries to flush, and say so.
    private const int NotSupportedOnLinux = 22, NotSupportedOnMacOS = 45;

    private static readonly TimeSpan s_childStartsWithin = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Whether the system can tell one folder from another by its handle. Where it cannot, the lock file held open keeps
    /// the folder from being deleted or moved.
    /// </summary>
    public static bool HasFolderHandles => !OperatingSystem.IsWindows();

    /// <summary>Makes a rename in the folder last through a power cut.</summary>
    public static void Flush(string folder)
    {
        if (!HasFolderHandles)
            return;
        using var handle = Open(folder);
        if (fsync((int)handle.DangerousGetHandle()) != 0 && Marshal.GetLastPInvokeError() is not (NotSupportedOnLinux or NotSupportedOnMacOS))
            throw Failure($"Could not flush {folder}", Marshal.GetLastPInvokeError());
    }

    /// <summary>Null if another process holds the folder. The lock goes with the handle, or with the process however it ends.</summary>
    public static SafeHandle? TryLock(string folder)
    {
        if (!HasFolderHandles)
            return TryLockWithFile(folder);
        var handle = Open(folder);
        int error = 0;
        // A program being started by this process holds a copy of every handle until it begins to run, and with it the
        // lock of a store that was closed a moment ago. Another copy of the game would hold it for longer than this.
        SpinWait.SpinUntil(
            () => (error = flock((int)handle.DangerousGetHandle(), Exclusive | WithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError())
                is not (IsHeldOnLinux or IsHeldOnMacOS),
            s_childStartsWithin);
        if (error == 0)
            return handle;
        var failure = Failure($"Could not lock {folder}", error);
        handle.Dispose();
        return failure.HResult is IsHeldOnLinux or IsHeldOnMacOS ? null : throw failure;
    }

    /// <summary>Which folder a handle holds, wherever it has been moved since.</summary>
    /// <exception cref="IOException">The system would not say.</exception>
    public static FolderId IdOf(SafeHandle folder) => EntryStatus.Of(folder).Id;

    /// <summary>Which folder is at a path now; null when there is none.</summary>
    /// <exception cref="IOException">The system would not say.</exception>
    public static FolderId? IdAt(string path) => EntryStatus.At(path) is { Kind: not EntryKind.Missing } status ? status.Id : null;

    /// <summary>Gives a file a second name in the same file system.</summary>
    public static void Link(string path, string name)
    {
        bool made = OperatingSystem.IsWindows() ? CreateHardLinkW(name, path, 0) : link(path, name) == 0;
        if (!made)
            throw Failure($"Could not give {path} the name {name}", Marshal.GetLastPInvokeError());
    }

    /// <summary>True when a link failed because the file system has no second names, or not across these folders.</summary>
    public static bool HasNoLinks(IOException failure)
    {
        const int NotPermittedOnUnix = 1, AcrossDevices = 18, TooManyLinks = 31, NotSupportedOnLinux95 = 95;
        const int InvalidFunctionOnWindows = 1, NotSameDeviceOnWindows = 17, TooManyLinksOnWindows = 1142;
        return OperatingSystem.IsWindows()
            ? failure.HResult is InvalidFunctionOnWindows or NotSameDeviceOnWindows or TooManyLinksOnWindows
            : failure.HResult is NotPermittedOnUnix or AcrossDevices or TooManyLinks or NotSupportedOnLinux95 or NotSupportedOnMacOS;
    }

    private static SafeFileHandle? TryLockWithFile(string folder)
    {
        const int SharingViolation = unchecked((int)0x80070020);
        string path = Path.Combine(folder, "store.lock");
        try
        {
            // A link there would be opened and held in the place of its target.
            if (Links.IsLink(path))
                File.Delete(path);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            return null;
        }
    }

    private static SafeFileHandle Open(string folder)
    {
        int descriptor = open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? CloseOnExecOnMacOS : CloseOnExecOnLinux));
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure($"Could not open {folder}", Marshal.GetLastPInvokeError());
    }

    internal static IOException Failure(string what, int error) => new($"{what}: {new Win32Exception(error).Message}", error);

#pragma warning disable SYSLIB1054 // The engine has no unsafe code, which the generated marshalling would need.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool CreateHardLinkW(string name, string existing, nint reserved);
#pragma warning restore SYSLIB1054
}

/// <summary>A folder's device and its number there: two folders that both exist never share them.</summary>
internal readonly record struct FolderId(ulong Device, ulong Node);
