/*
 * Checks when the two kinds of singleton are created, refused and replaced, with a small private
 * class for either kind.
 */
namespace Tidemarch.Tests;

public class SingletonTests
{
    [Fact]
    public void APlainSingletonIsMadeOnceAndRefusesASecond() => Sandbox.Run(() =>
    {
        // Must come before the first use of Instance, which would create the object.
        Assert.Null(PlainManager.InsanceNonAlloc);
        Assert.Same(PlainManager.Instance, PlainManager.Instance);
        Assert.Throws<InvalidOperationException>(() => new PlainManager());
    });

    [Fact]
    public void AComponentSingletonIsMadeOnDemandOutlivesARivalAndIsMadeAgainOnceDestroyed() => Sandbox.Run(() =>
    {
        ErrorWatch.Expect("more than once.");
        Manager first = Manager.Instance;
        Assert.Equal("SingletonRoot/Manager", first.Object.Path);

        // The rival is refused, and destroying it must not clear the reference to the first.
        new SceneObject("Rival").Add<Manager>().Object.Destroy();
        Session.Step();
        Assert.True(ErrorWatch.HasLogged("Can't create singleton instance of type"));
        Assert.Same(first, Manager.Instance);

        first.Object.Destroy();
        Session.Step();
        // Read before Instance, since that makes a new one.
        Assert.Null(Manager.InstanceNoAlloc);
        Assert.NotSame(first, Manager.Instance);
    });

    private sealed class PlainManager : SingletonManagerPlain<PlainManager>;

    private sealed class Manager : SingletonManagerMono<Manager>;
}
