namespace Tidemarch.Engine.Storage;

using System.Runtime.InteropServices;

/// <summary>What a name in a folder is, for what the store may read there.</summary>
internal enum EntryKind
{
    Missing,
    File,
    Folder,

    /// <summary>A pipe, a device or a socket: reading one may wait for ever, or never end.</summary>
    Special,
}

/// <summary>What the system says of an entry: its kind and its identity, through a link to where it leads.</summary>
/// <remarks>
/// Linux asks with <c>statx</c>, through the system-call gate that every C library has had for ever: the C library's own
/// <c>stat</c> functions came late to some of them, and their record's layout differs by processor, where that of
/// <c>statx</c> is one on all. macOS has one layout for its 64-bit entry numbers, under another name on Intel.
/// </remarks>
internal readonly record struct EntryStatus(EntryKind Kind, FolderId Id)
{
    private const int RecordBytes = 256;
    private const int CurrentFolder = -100, OfTheHandleItself = 0x1000;
    private const uint AskTypeAndNode = 0x1 | 0x100;
    private const int ModeAtOnLinux = 28, NodeAtOnLinux = 32, DeviceAtOnLinux = 136;
    private const int ModeAtOnMacOS = 4, NodeAtOnMacOS = 8;
    private const int TypeBits = 0xF000, FileType = 0x8000, FolderType = 0x4000;
    private const int NoSuchEntry = 2, NotAFolder = 20;

    /// <exception cref="IOException">The system would not say.</exception>
    public static EntryStatus At(string path)
    {
        if (OperatingSystem.IsWindows())
            return OnWindows(path);
        byte[] record = new byte[RecordBytes];
        int result = Ask(() => OperatingSystem.IsMacOS() ? StatOnMacOS(path, record) : Statx(CurrentFolder, path, 0, record));
        if (result == 0)
            return Read(record);
        int error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder ? new(EntryKind.Missing, default) : throw Folder.Failure($"Could not read the status of {path}", error);
    }

    /// <exception cref="IOException">The system would not say.</exception>
    public static EntryStatus Of(SafeHandle handle)
    {
        int descriptor = (int)handle.DangerousGetHandle();
        byte[] record = new byte[RecordBytes];
        int result = Ask(() => OperatingSystem.IsMacOS() ? FstatOnMacOS(descriptor, record) : Statx(descriptor, "", OfTheHandleItself, record));
        return result == 0 ? Read(record) : throw Folder.Failure("Could not read the status of a folder", Marshal.GetLastPInvokeError());
    }

    private static EntryStatus Read(byte[] record)
    {
        bool mac = OperatingSystem.IsMacOS();
        int type = BitConverter.ToUInt16(record, mac ? ModeAtOnMacOS : ModeAtOnLinux) & TypeBits;
        ulong device = mac
            ? BitConverter.ToUInt32(record, 0)
            : (ulong)BitConverter.ToUInt32(record, DeviceAtOnLinux) << 32 | BitConverter.ToUInt32(record, DeviceAtOnLinux + 4);
        var id = new FolderId(device, BitConverter.ToUInt64(record, mac ? NodeAtOnMacOS : NodeAtOnLinux));
        EntryKind kind = type switch
        {
            FileType => EntryKind.File,
            FolderType => EntryKind.Folder,
            _ => EntryKind.Special,
        };
        return new(kind, id);
    }

    // A system without the call is one the store must still start on; the caller decides what it can do without.
    private static int Ask(Func<int> call)
    {
        try
        {
            return call();
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            throw new IOException($"This system offers no way to read a file's status: {exception.Message}", exception);
        }
    }

    private static int Statx(int folder, string path, int flags, byte[] record)
    {
        nint number = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 332,
            Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => 291,
            Architecture.X86 or Architecture.Ppc64le => 383,
            Architecture.Arm => 397,
            Architecture.S390x => 379,
            var other => throw new PlatformNotSupportedException($"No status call is known on {other}."),
        };
        return (int)syscall(number, folder, path, flags, (nint)AskTypeAndNode, record);
    }

    private static int StatOnMacOS(string path, byte[] record) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64OnIntel(path, record) : stat(path, record);

    private static int FstatOnMacOS(int descriptor, byte[] record) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstat64OnIntel(descriptor, record) : fstat(descriptor, record);

    private static EntryStatus OnWindows(string path)
    {
        var entry = new FileInfo(path);
        if (!entry.Exists)
            return new(Directory.Exists(path) ? EntryKind.Folder : EntryKind.Missing, default);
        return new(entry.Attributes.HasFlag(FileAttributes.Device) ? EntryKind.Special : EntryKind.File, default);
    }

#pragma warning disable SYSLIB1054 // The engine has no unsafe code, which the generated marshalling would need.
    [DllImport("libc", SetLastError = true)]
    private static extern nint syscall(nint number, nint folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, nint flags, nint mask, byte[] record);

    [DllImport("libc", SetLastError = true)]
    private static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(int descriptor, byte[] record);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat64OnIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat64OnIntel(int descriptor, byte[] record);
#pragma warning restore SYSLIB1054
}
