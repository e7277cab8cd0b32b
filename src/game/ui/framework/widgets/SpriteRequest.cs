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
        // A widget that shows nothing yet is a hole in the screen until its first picture comes.
        bool first = Name is null;
        Name = name;
        var loading = Assets.LoadAsync<Sprite>(name);
        if (first)
            ScreenWork.Await(() => !loading.IsDone);
        loading.OnDone(load =>
        {
            if (load.Result is { } sprite && name == Name && owner.Exists())
                show(sprite);
        });
    }
}
