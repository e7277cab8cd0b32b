using System.Runtime;

namespace Tidemarch.Tests;

public class CompileAheadTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CodeCompiledAheadOnAnotherThreadIsNotCompiledAgainAtItsFirstCall(bool ahead) => new Sandbox().Do(() =>
    {
        if (ahead)
            Assert.True(CompileAhead.Start(typeof(Runtime).Assembly).Result > 0);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(20, Mathx.DeltaAngle(350, 10));
        Assert.Equal(!ahead, JitInfo.GetCompiledMethodCount(currentThread: true) > before);
    });
}
