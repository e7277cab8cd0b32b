namespace Tidemarch.Playtest.Bench;

using System.Diagnostics;

/// <summary>Plays the battle on its home screen without drawing, as fast as it goes. Runs inside the game.</summary>
public static class LogicBench
{
    /// <summary>The equal stretches that the hours are played in. The first is left out of the figures, while the code is still being compiled.</summary>
    public const int Parts = 8;

    /// <summary>What <see cref="Play"/> gives for each stretch, one stretch after the other.</summary>
    public const int FiguresPerPart = 4;

    private const int HeapFigure = 3;

    // Lets the battle begin and the home screen's pages open before anything is counted.
    private const double SettlingSeconds = 5;

    private const double BytesPerMegabyte = 1 << 20;

    // A stretch's cost is that of its quickest slice, which the other programs on a busy machine disturb the least.
    private const int Slices = 20;

    /// <summary>
    /// Plays some hours in <see cref="Parts"/> equal stretches, and gives for each its wall seconds, the wall seconds of
    /// its quickest slice, the bytes it allocated and the live heap after it in megabytes.
    /// </summary>
    public static double[] Play(double hours)
    {
        Session.Wait(SettlingSeconds);
        int framesPerSlice = (int)(hours * 3600 * Time.StepsPerSecond / Parts / Slices);
        var figures = new double[FiguresPerPart * Parts];
        for (int part = 0; part < Parts; part++)
        {
            long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
            var at = figures.AsSpan(FiguresPerPart * part);
            at[1] = double.MaxValue;
            for (int slice = 0; slice < Slices; slice++)
            {
                var clock = Stopwatch.StartNew();
                Session.Step(framesPerSlice);
                at[0] += clock.Elapsed.TotalSeconds;
                at[1] = Math.Min(at[1], clock.Elapsed.TotalSeconds);
            }
            at[2] = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
            ErrorWatch.ForgetLines();
            at[HeapFigure] = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
        }
        return figures;
    }

    /// <summary>The live heap in megabytes after a stretch, from what <see cref="Play"/> gave.</summary>
    public static double HeapAfter(double[] figures, int part) => figures[FiguresPerPart * part + HeapFigure];
}
