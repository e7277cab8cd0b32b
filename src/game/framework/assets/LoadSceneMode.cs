namespace Tidemarch.Game.Framework.Assets;

public enum LoadSceneMode
{
    /// <summary>Takes the place of the scenes that <see cref="AssetManager"/> has loaded before.</summary>
    Single,
    Additive,
}
