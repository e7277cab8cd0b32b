using System.Runtime.InteropServices;

namespace Tidemarch.Desktop;

/// <summary>The C allocator, which keeps what the driver and Skia free, in case they ask again.</summary>
internal static partial class NativeMemory
{
    /// <summary>Gives memory that is free but kept back to the system, where the C library allows it.</summary>
    public static void ReturnFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without it keeps its memory, as before.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
