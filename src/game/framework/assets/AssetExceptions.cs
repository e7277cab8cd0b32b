/*
 * Builds the texts for asset failures; nothing is logged or thrown here, which is left to the
 * caller. Most texts come in two forms, one for a key and one for a reference, and both take the
 * identifier as a plain string. AssetManager uses NoInstanceKeyInitialized for its warning on
 * release and CannotInstantiateKey for its error on a failed instantiation.
 */
namespace Tidemarch.Game.Framework.Assets;

/// <summary>The messages of <see cref="AssetManager"/>.</summary>
public static class AssetExceptions
{
    public static string CannotFindAssetByKey(string key) => $"Cannot find any asset by key={key}.";

    public static string NoInstanceKeyInitialized(string key) =>
        $"No instance with key={key} has been instantiated through the asset manager.";

    /// <summary>
    /// Shares the key's text, so a change to that wording changes this one too.
    /// </summary>
    public static string NoInstanceReferenceInitialized(string key) => NoInstanceKeyInitialized(key);

    /// <summary>
    /// The name is the short one, without a namespace, so two types of the same name read alike in
    /// the log.
    /// </summary>
    public static string AssetKeyNotInstanceOf<T>(string key) =>
        $"The asset with key={key} is not an instance of {typeof(T).Name}.";

    public static string AssetReferenceNotInstanceOf<T>(string key) =>
        $"The asset with reference={key} is not an instance of {typeof(T).Name}.";

    public static string NoSceneKeyLoaded(string key) => $"No scene with key={key} has been loaded through the asset manager.";

    public static string NoSceneReferenceLoaded(string key) =>
        $"No scene with reference={key} has been loaded through the asset manager.";

    public static string CannotLoadAssetKey<T>(string key) => $"Cannot load any asset of type={typeof(T).Name} by key={key}.";

    public static string CannotLoadAssetReference<T>(string key) =>
        $"Cannot load any asset of type={typeof(T).Name} by reference={key}.";

    /// <summary>
    /// Takes the type as a value, not a type argument, so it also serves a caller that learns the
    /// type only at run time.
    /// </summary>
    public static string AssetKeyExist(Type type, string key) =>
        $"An asset of type={type.Name} has been already registered with key={key}.";

    public static string AssetReferenceExist(Type type, string key) =>
        $"An asset of type={type.Name} has been already registered with reference={key}.";

    public static string CannotInstantiateKey(string key) => $"Cannot instantiate key={key}.";

    public static string CannotInstantiateReference(string key) => $"Cannot instantiate reference={key}.";
}
