namespace Tidemarch.Engine.Storage;

/// <summary>Why the store cannot be written, as far as the player can do something about it.</summary>
public enum StoreTrouble
{
    None,
    NoSpace,
    NoWriteRight,

    /// <summary>The folder that the game locked is no longer at its path: deleted, or moved and maybe replaced.</summary>
    FolderGone,
    Other,
}

/// <summary>The folder at the store's path is not the one that this game locked.</summary>
internal sealed class FolderGoneException(string folder)
    : IOException($"{folder} is no longer the folder that this game locked: it was deleted or moved");

internal static class StoreTroubles
{
    // The system's error numbers, which the runtime leaves in an error that it has no type of its own for.
    private const int NoSpaceHere = 28, ReadOnlyFileSystem = 30;
    private const int OverQuotaOnLinux = 122, OverQuotaOnMacOS = 69;
    private const int DiskFullOnWindows = unchecked((int)0x80070070), HandleDiskFullOnWindows = unchecked((int)0x80070027);

    public static StoreTrouble Of(Exception exception) => exception switch
    {
        FolderGoneException or DirectoryNotFoundException => StoreTrouble.FolderGone,
        UnauthorizedAccessException => StoreTrouble.NoWriteRight,
        IOException { HResult: var error } when IsNoSpace(error) => StoreTrouble.NoSpace,
        IOException { HResult: ReadOnlyFileSystem } when !OperatingSystem.IsWindows() => StoreTrouble.NoWriteRight,
        _ => StoreTrouble.Other,
    };

    private static bool IsNoSpace(int error)
    {
        if (OperatingSystem.IsWindows())
            return error is DiskFullOnWindows or HandleDiskFullOnWindows;
        return error == NoSpaceHere || error == (OperatingSystem.IsMacOS() ? OverQuotaOnMacOS : OverQuotaOnLinux);
    }
}
