namespace Tidemarch.Engine.Assets;

using SkiaSharp;

/// <summary>Where pictures and texts are rasterised ahead, so that no frame waits for one.</summary>
internal static class PictureThread
{
    // One thread, so that rasterising takes at most a core from the rest of the machine.
    private static readonly TaskFactory s_thread =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 1).ConcurrentScheduler);

    public static Task<SKImage> Rasterise(Func<SKImage> work) => s_thread.StartNew(work);

    public static void Run(Action work) => s_thread.StartNew(work);

    /// <summary>Throws away a raster no longer wanted once it is made.</summary>
    public static void Forget(Task<SKImage>? raster) =>
        raster?.ContinueWith(static task =>
        {
            if (task.IsCompletedSuccessfully)
                task.Result.Dispose();
        }, TaskScheduler.Default);
}
