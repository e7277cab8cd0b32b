/*
 * Checks that log items arrive complete, in order and in the right form, and that the queue type
 * keeps all items in its three modes. Output turns up some time after the logging call, so the log
 * tests wait in AwaitLines for a number of lines before they compare.
 */
namespace Tidemarch.Tests;

public class LoggingTests
{
    [Fact]
    public void ItemsFromEightThreadsAllArriveEachThreadsInOrder() => Sandbox.Run(() =>
    {
        const int Threads = 8, Items = 40;
        // Whole lines are compared below, so no stack trace may follow the text.
        KestroLoggerSetting.DisableGlobalStackTrace();
        var threads = Enumerable.Range(0, Threads).Select(thread => new Thread(() =>
        {
            for (int item = 0; item < Items; item++)
                DL.InfoT($"T{thread}", "{0}", item);
        })).ToList();
        threads.ForEach(thread => thread.Start());

        string[] lines = AwaitLines(Threads * Items);
        // Lines of different threads may mix freely; only the order within one thread is fixed.
        for (int thread = 0; thread < Threads; thread++)
            Assert.Equal(Enumerable.Range(0, Items).Select(item => $"[T{thread}]{item}"), lines.Where(line => line.StartsWith($"[T{thread}]")));
    });

    [Fact]
    public void ItemsAreRenderedWithTagColourAndTraceAndABadFormatStopsNothing() => Sandbox.Run(() =>
    {
        ErrorWatch.Expect("");
        // Fails, since 3 is not null, and comes before traces are switched off, so its line
        // carries one.
        AS.IsNull(3);
        KestroLoggerSetting.DisableGlobalStackTrace();
        EL.Info("{0} stays");
        DL.Warn("black");
        DL.ErrorT("Tag", "{0}{1}", new Color(1, 0, 0, 0), "a", null);
        // Asks for a second argument that is not there. This one call yields two error lines,
        // which is why six calls make seven lines.
        DL.Info("{1}", 0);
        DL.Error("{0} after", "still");

        string[] lines = AwaitLines(7);
        Assert.StartsWith("[断言]<color=#000000>断言失败,对象需要为空</color>\n堆栈信息:\n   at Tidemarch.Tests.LoggingTests", lines[0]);
        Assert.Equal(["{0} stays", "<color=#000000>black</color>", "[Tag]<color=#FF0000>a</color>"], lines[1..4]);
        Assert.StartsWith("[KestroLogger]输出时StringFromat异常: ", lines[4]);
        Assert.StartsWith("[KestroLogging] UpdateFrame: ", lines[5]);
        Assert.Equal("still after", lines[6]);
    });

    [Theory]
    [InlineData(KestroThreadQueueType.Lock)]
    [InlineData(KestroThreadQueueType.SpinLock)]
    [InlineData(KestroThreadQueueType.ConcurrentQueue)]
    public void TheQueueLosesNothingUnderContention(KestroThreadQueueType mode)
    {
        var queue = new KestroThreadSafeQueue<int>(mode);
        Assert.False(queue.TryDequeue(out _));
        Parallel.For(0, 2000, queue.Enqueue);
        // A failed dequeue shows as -1. Sorting is needed because parallel readers finish in no
        // fixed order.
        Assert.Equal(Enumerable.Range(0, 2000), Enumerable.Range(0, 2000).AsParallel().Select(_ => queue.TryDequeue(out int item) ? item : -1).ToList().Order());
    }

    private static string[] AwaitLines(int count)
    {
        Assert.True(SpinWait.SpinUntil(() => ErrorWatch.Lines.Length >= count, TimeSpan.FromMinutes(1)));
        return ErrorWatch.Lines;
    }
}
