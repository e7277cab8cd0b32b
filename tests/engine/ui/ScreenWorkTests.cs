namespace Tidemarch.Tests;

using System.Runtime.CompilerServices;

public class ScreenWorkTests
{
    [Fact]
    public void WorkPastItsPatienceIsLetGoOfWhileNothingIsDrawn() => Sandbox.Run(() =>
    {
        // A minimised window draws nothing for days, so nothing asks whether the screen is whole, while its pages are
        // still opened and closed and each piece of work holds on to the page it was made for.
        var page = AwaitWorkThatNeverEnds();
        for (long frame = 0; frame <= 2 * ScreenWork.PatienceFrames; frame++)
        {
            ScreenWork.Await(static () => false);
            Runtime.Step();
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(page.IsAlive);
        Assert.True(ScreenWork.IsDone);
    });

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AwaitWorkThatNeverEnds()
    {
        var page = new byte[1 << 20];
        ScreenWork.Await(() => page.Length > 0);
        return new WeakReference(page);
    }
}
