namespace Tidemarch.Tests;

// The live heap is the whole process's, so this runs when no other test does.
[Collection(nameof(LongRunTests))]
[CollectionDefinition(nameof(LongRunTests), DisableParallelization = true)]
public class LongRunTests
{
    // The game is left open for days, so whatever a wave, a kill or a save leaves behind adds up. Half an hour is played
    // in the bench's stretches; the live heap after the last may differ from that after the second by noise alone.
    private const double HoursPlayed = 0.5;
    private const double GrowthAllowedMb = 0.25;

    [Fact]
    public void HalfAnHourOfTheLateBattleLeavesTheLiveHeapFlat()
    {
        using var game = GameDriver.StartAt(EScene.Late, new GameOptions { Measured = true });
        double[] figures = game.Get(() => LogicBench.Play(HoursPlayed));
        double growth = LogicBench.HeapAfter(figures, LogicBench.Parts - 1) - LogicBench.HeapAfter(figures, 1);

        Assert.InRange(growth, double.NegativeInfinity, GrowthAllowedMb);
    }
}
