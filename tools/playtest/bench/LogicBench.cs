using System.Diagnostics;

namespace Tidemarch.Playtest;

/// <summary>Plays the battle on its home screen without drawing, as fast as it goes. Runs inside the game.</summary>
public static class LogicBench
{
    /// <summary>Stretches the first part is left out of, while the code is still being compiled.</summary>
    public const int Parts = 8;

    // Lets the battle begin and the home screen's pages open before anything is counted.
    private const double SettlingSeconds = 5;

    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// Plays some hours in <see cref="Parts"/> equal stretches, and gives for each its wall seconds, the bytes it
    /// allocated and the live heap after it in megabytes, one after the other.
    /// </summary>
    public static double[] Play(double hours)
    {
        Session.Wait(SettlingSeconds);
        int framesPerPart = (int)(hours * 3600 * Time.StepsPerSecond / Parts);
        var figures = new double[3 * Parts];
        for (int part = 0; part < Parts; part++)
        {
            long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
            var clock = Stopwatch.StartNew();
            Session.Step(framesPerPart);
            figures[3 * part] = clock.Elapsed.TotalSeconds;
            figures[3 * part + 1] = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
            figures[3 * part + 2] = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
        }
        return figures;
    }
}
