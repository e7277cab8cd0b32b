namespace Tidemarch.Desktop;

using System.Runtime.InteropServices;

/// <summary>The C allocator, which keeps what the driver and Skia free, in case they ask again.</summary>
internal static partial class NativeMemory
{
    // The C library's names for the size from which a block gets pages of its own, and for how many heaps it may keep.
    private const int MmapThresholdOption = -3;
    private const int ArenaCountOption = -8;

    // Left to itself the C library gives each of the many threads that the software driver and the runtime start a heap
    // of its own, as many as eight for each core, and the free room of each is kept apart from the others.
    private const int Arenas = 2;

    // The C library's own starting value. Left to itself it raises it to the largest block ever freed, so that a freed
    // atlas page would make every later one come out of the heap and stay there when it goes.
    private const int OwnPagesFrom = 128 << 10;

    /// <summary>
    /// Gives large blocks, such as the driver's copy of an atlas page or a picture's raster, pages of their own for good,
    /// so that they go back to the system when they are freed, and lets the threads share a few heaps. Called before
    /// the window starts the driver's threads.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Call(() => mallopt(MmapThresholdOption, OwnPagesFrom));
        Call(() => mallopt(ArenaCountOption, Arenas));
    }

    // Pictures that come and go leave free room in the middle of the heaps, several megabytes of it, which the C library
    // keeps touched until a trim gives it back. A trim takes from under a millisecond to several on a busy machine, too
    // long for a frame that is being drawn, so it is done while nothing is.
    private const long StepsBetweenTrims = 2 * Time.StepsPerSecond;
    private static long s_nextTrim;

    /// <summary>Gives memory that is free but kept back to the system, where the C library allows it.</summary>
    public static void ReturnFreed()
    {
        if (OperatingSystem.IsLinux())
            Call(() => malloc_trim(0));
    }

    /// <summary>As <see cref="ReturnFreed"/>, every few seconds of the game's steps.</summary>
    public static void ReturnFreedNowAndThen(long step)
    {
        if (step < s_nextTrim)
            return;
        s_nextTrim = step + StepsBetweenTrims;
        ReturnFreed();
    }

    private static void Call(Func<int> function)
    {
        try
        {
            _ = function();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without it keeps its memory as it sees fit.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
