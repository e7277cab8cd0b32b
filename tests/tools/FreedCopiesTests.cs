namespace Tidemarch.Tests;

// The mappings are the whole process's, so this runs when no other test does.
[Collection(nameof(FreedCopiesTests))]
[CollectionDefinition(nameof(FreedCopiesTests), DisableParallelization = true)]
public class FreedCopiesTests
{
    // A copy that left five mappings of its files behind, as one loaded from them did, would leave 120.
    private const int Copies = 24;

    // A copy that stays holds about eighty; the runtime keeps a few of a freed one's until later copies use them again.
    private const int MappingsLeftPerCopy = 20;

    [Fact]
    public void FreedCopiesGiveBackTheirMemoryMappings()
    {
        Sandbox.Run(() => _ = Screen.Width);
        var (before, ofOursBefore) = Mappings();
        for (int i = 0; i < Copies; i++)
            Sandbox.Run(() => _ = Screen.Width);
        // The first collection runs the finalizers that let a context's memory go, the second frees it.
        for (int pass = 0; pass < 2; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        var (after, ofOursAfter) = Mappings();

        Assert.True(ofOursAfter == ofOursBefore,
            $"{Copies} freed copies left {ofOursAfter - ofOursBefore} mappings of our assemblies' files behind");
        Assert.True(after - before <= Copies * MappingsLeftPerCopy,
            $"{Copies} freed copies left {after - before} memory mappings behind");
    }

    // All the process's mappings, and those of our assemblies' files.
    private static (int All, int OfOurs) Mappings()
    {
        string[] lines = File.ReadAllLines("/proc/self/maps");
        return (lines.Length, lines.Select(line => Path.GetFileName(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1]))
            .Count(file => file.StartsWith("Tidemarch.", StringComparison.Ordinal) || file == "tidemarch.dll"));
    }
}
