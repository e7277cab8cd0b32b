namespace Tidemarch.Tests;

/// <summary>Measures what a stretch of frames allocates once the runtime has finished compiling it.</summary>
internal static class Allocations
{
    private const int MostTries = 5;

    /// <summary>
    /// Zero once a stretch allocates nothing; otherwise what the last of a few stretches allocated. The first code that
    /// the runtime makes of a method may allocate what its later, optimised code keeps on the stack, and on a busy
    /// machine that later code can come after the first stretch measured. A frame that allocates for good allocates in
    /// every stretch.
    /// </summary>
    public static long OnceCompiled(Func<long> stretch)
    {
        long bytes = 0;
        for (int i = 0; i < MostTries; i++)
        {
            bytes = stretch();
            if (bytes == 0)
                break;
        }
        return bytes;
    }
}
