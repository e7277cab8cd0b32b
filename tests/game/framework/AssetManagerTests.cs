/*
 * Checks asset loading by key and the life of instances and scenes made from templates. Both tests
 * run inside Sandbox.Run and register their factories before they ask for anything. Loads and
 * coroutines advance only as the session steps, so the number of steps before an assertion is part
 * of what is checked.
 */
namespace Tidemarch.Tests;

public class AssetManagerTests
{
    [Fact]
    public void AssetsAreRememberedByKeyAndFailuresFollowThePolicy() => Sandbox.Run(() =>
    {
        ErrorWatch.Expect("key=absent");
        Assets.Register("a", () => new BinaryAsset([1]));
        Assets.Register("b", () => new BinaryAsset([2]));
        List<string?> answers = [];

        AssetManager.LoadAssetLabelsAsync<BinaryAsset>(
            ["a", "absent", "b"], (key, _) => answers.Add(key), key => answers.Add("no " + key));
        // One step answers two keys in list order, the missing one through the failure callback,
        // and leaves "b" for later, so "b" is not in the answers yet.
        Session.Step();
        Assert.Equal(["a", "no absent"], answers);
        Assert.Null(AssetManager.GetAsset<Sprite>("a"));
        Assert.True(ErrorWatch.HasLogged("The asset with key=a is not an instance of Sprite."));

        BinaryAsset loaded = AssetManager.LoadAsset<BinaryAsset>("b")!;
        AssetManager.ReleaseAsset("b");
        Assert.Equal((0, false), (loaded.Holders, AssetManager.ContainsAsset("b")));

        // Until here a missing key was only logged, hence the expected error at the top. From here
        // the same key throws.
        AssetManager.ExceptionHandle = ExceptionHandleType.Throw;
        Assert.Throws<ArgumentException>(() => AssetManager.ReleaseAsset(""));
        Assert.Throws<KeyNotFoundException>(() => AssetManager.LoadAsset<BinaryAsset>("absent"));
    });

    [Fact]
    public void InstancesAndScenesComeAndGo() => Sandbox.Run(() =>
    {
        Assets.RegisterTemplate("Crab", () => new SceneObject("Crab"));
        Assets.RegisterTemplate("Reef", () => new SceneObject("Reef"));
        var host = new SceneObject("Host").Add<Board>();

        host.StartRoutine(AssetManager.InstantiateCoroutine("Crab", new Vector3(1, 2, 0), 90));
        Session.Step(2);
        SceneObject crab = Assert.Single(AssetManager.GetInstances("Crab"));
        Assert.Equal(new Vector3(1, 2, 0), crab.Transform.Position);
        // The host is no instance of Crab, so this call must leave it alone; the last assertion
        // checks that it survives.
        AssetManager.ReleaseInstance("Crab", host.Object);
        AssetManager.ReleaseInstance("Crab", crab);

        SceneObject reef = AssetManager.LoadScene("Reef", activateOnLoad: false)!;
        Assert.False(reef.IsActive);
        Assert.True(AssetManager.LoadScene("Reef")!.IsActive);
        host.StartRoutine(AssetManager.UnloadSceneCoroutine("Reef"));
        Session.Step(2);

        Assert.Empty(AssetManager.GetInstances("Crab"));
        Assert.Equal((true, true, false), (crab.IsDestroyed, reef.IsDestroyed, host.IsDestroyed));
    });
}
