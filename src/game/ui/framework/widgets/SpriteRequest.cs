namespace Tidemarch.Game.UI.Framework.Widgets;

/// <summary>The picture that a widget last asked for. An earlier request that ends later is dropped.</summary>
public sealed class SpriteRequest
{
    public string? Name { get; private set; }

    /// <summary>Starts a load, unless this picture is the one last asked for. A failed load shows nothing.</summary>
    public void Load(Component owner, string name, Action<Sprite> show)
    {
        if (name == Name)
            return;
        Name = name;
        Assets.LoadAsync<Sprite>(name).OnDone(load =>
        {
            if (load.Result is { } sprite && name == Name && owner.Exists())
                show(sprite);
        });
    }
}
