namespace Tidemarch.Engine.Assets;

/// <summary>A set of sprites that is loaded as one asset, when one of them is first needed.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> sprites) : Asset
{
    /// <summary>Raised with an atlas's name and the callback to hand it to. The game decides where atlases come from.</summary>
    public static event Action<string, Action<SpriteAtlas>?>? Requested;

    public IReadOnlyDictionary<string, Sprite> Sprites { get; } = sprites;

    public static void Request(string name, Action<SpriteAtlas>? onLoaded) => Requested?.Invoke(name, onLoaded);
}
