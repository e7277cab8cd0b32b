namespace Tidemarch.Tests;

public class SandboxTests
{
    [Fact]
    public void WhatALambdaCapturesArrivesAsItWasOrIsRefusedByName()
    {
        int level = 7;
        string name = "潮督";
        var scene = EScene.Mid;
        Func<int> twice = () => level * 2;
        Assert.Equal($"7 潮督 {EScene.Mid} 14", new Sandbox().Get(() => $"{level} {name} {scene} {twice()}"));

        var options = new GameOptions { Seed = 5 };
        var refused = Assert.Throws<NotSupportedException>(() => new Sandbox().Get(() => options.Seed));
        Assert.Contains($"the variable 'options', a {typeof(GameOptions).FullName}", refused.Message, StringComparison.Ordinal);

        List<GameOptions> several = [options];
        refused = Assert.Throws<NotSupportedException>(() => new Sandbox().Get(() => several.Count));
        Assert.Contains("the variable 'several'", refused.Message, StringComparison.Ordinal);
    }
}
