using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime;

namespace Tidemarch.Tests;

public class CompileAheadTests
{
    // The game's packages, as the output holds them; the test framework's are not the game's and come as they are.
    private static readonly string[] s_gamePackages = ["SkiaSharp", "HarfBuzzSharp", "Svg.", "ShimSkiaSharp", "ExCSS", "Sep", "SDL3-CS", "Serilog"];

    // A Release build ships the engine compiled, and then its first call needs no compiler either.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CodeCompiledAheadOrShippedCompiledIsNotCompiledAgainAtItsFirstCall(bool ahead) => new Sandbox().Do(() =>
    {
        if (ahead)
            Assert.True(CompileAhead.Start(typeof(Runtime).Assembly).Result > 0);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        float delta = Mathx.DeltaAngle(350, 10);
        // Read before asserting: the assertions' own code may be compiled as they are first called.
        bool compiled = JitInfo.GetCompiledMethodCount(currentThread: true) > before;
        Assert.Equal(20, delta);
        Assert.Equal(!ahead && !ShipsCompiled(typeof(Runtime).Assembly.Location), compiled);
    });

    [Fact]
    public void OurAssembliesAndTheGamesPackagesShipCompiledAllOrNone()
    {
        bool compiled = ShipsCompiled(Assembly.GetExecutingAssembly().Location);
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "*.dll")
            .Where(path => Path.GetFileName(path) is var name && (name.StartsWith("Tidemarch.", StringComparison.Ordinal)
                || name == "tidemarch.dll" || s_gamePackages.Any(package => name.StartsWith(package, StringComparison.Ordinal))))
            .ToList();
        Assert.True(assemblies.Count > s_gamePackages.Length);
        Assert.All(assemblies, path => Assert.True(ShipsCompiled(path) == compiled, $"{Path.GetFileName(path)} differs"));
    }

    private static bool ShipsCompiled(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0;
    }
}
