namespace Tidemarch.Tests;

using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime;

public class PrecompiledCodeTests
{
    [Fact]
    public void OurAssembliesShipCompiledAllOrNone()
    {
        bool compiled = ShipsCompiled(Assembly.GetExecutingAssembly().Location);
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "*.dll")
            .Where(path => Path.GetFileName(path).StartsWith("Tidemarch.", StringComparison.Ordinal) || Path.GetFileName(path) == "tidemarch.dll")
            .ToList();
        Assert.Equal(7, assemblies.Count);
        Assert.All(assemblies, path => Assert.True(ShipsCompiled(path) == compiled, $"{Path.GetFileName(path)} differs"));
    }

    // This test's own context has loaded the engine already, as a test run always has: a sandbox that loaded the same file
    // would be left to compile all of it, and measure pages slower than the window opens them.
    [Fact]
    public void AGameUnderTestRunsTheShippedMachineCodeAsTheWindowDoes()
    {
        bool shipped = ShipsCompiled(typeof(Runtime).Assembly.Location);
        var sandbox = new Sandbox(measured: true);
        bool compiled = sandbox.Get(() =>
        {
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            _ = Mathx.DeltaAngle(350, 10);
            return JitInfo.GetCompiledMethodCount(currentThread: true) > before;
        });
        // Late in a long run a copy may have been made one that is freed, for want of room for one more that stays.
        Assert.Equal(!(shipped && sandbox.RunsShippedCode), compiled);
    }

    private static bool ShipsCompiled(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0;
    }
}
