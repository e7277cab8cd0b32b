/*
 * Instantiates assets by key and remembers the instances, so that they can be listed and released
 * by key later. The public coroutines differ only in how they place the instance; both pass that
 * step to the private Instantiate, which loads, places, records and then calls back. The
 * InstantiateAsync methods start those coroutines without waiting. LoadAsync goes its own way: it
 * returns the instance and records nothing, so the release methods here do not know it.
 */
namespace Tidemarch.Game.Framework.Assets;

using System.Collections;
using Tidemarch.Engine.Assets;

public static partial class AssetManager
{
    /// <summary>
    /// A key is present only while it has instances: Instantiate adds it with the first, and
    /// ReleaseInstance drops it with the last.
    /// </summary>
    private static readonly Dictionary<string, List<SceneObject>> s_instances = [];

    /// <summary>
    /// Returns at once; the instance, or the failure, reaches the caller only through the
    /// callbacks.
    /// </summary>
    public static void InstantiateAsync(
        string? key, Action<string, SceneObject>? onSucceeded = null, Action<string?>? onFailed = null,
        Transform? parent = null, bool inWorldSpace = false) =>
        StaticCoroutine.Start(InstantiateCoroutine(key, onSucceeded, onFailed, parent, inWorldSpace));

    /// <summary>
    /// Takes no failure callback, so a caller that must react to a failed load has to use the
    /// coroutine instead.
    /// </summary>
    public static void InstantiateAsync(
        string? key, Action<string, SceneObject>? onSucceeded, Vector3 position, float rotation, Transform? parent = null) =>
        StaticCoroutine.Start(InstantiateCoroutine(key, position, rotation, parent, onSucceeded));

    /// <summary>With <paramref name="inWorldSpace"/>, the template's position counts in the world, not in the parent.</summary>
    public static IEnumerator InstantiateCoroutine(
        string? key, Action<string, SceneObject>? onSucceeded = null, Action<string?>? onFailed = null,
        Transform? parent = null, bool inWorldSpace = false) =>
        Instantiate(key, parent, placed => KeepWorldPlace(placed, inWorldSpace), onSucceeded, onFailed);

    /// <summary>
    /// The position and rotation are set in the world, whatever the parent's own place is.
    /// </summary>
    public static IEnumerator InstantiateCoroutine(
        string? key, Vector3 position, float rotation, Transform? parent = null,
        Action<string, SceneObject>? onSucceeded = null, Action<string?>? onFailed = null) =>
        Instantiate(key, parent, placed => (placed.Position, placed.Rotation) = (position, rotation), onSucceeded, onFailed);

    /// <summary>Instantiates a key without remembering the instance. The task fails if the load does.</summary>
    public static async Task<SceneObject?> LoadAsync(string? key, Transform? parent = null, bool inWorldSpace = false)
    {
        if (!Require(key))
            return null;
        AssetLoad<SceneObject> load = Assets.InstantiateAsync(key, parent);
        SceneObject? instance = await load;
        if (instance == null)
            LogUtil.AsyncException(load.Error!, key);
        KeepWorldPlace(instance.Transform, inWorldSpace);
        return instance;
    }

    /// <summary>The key's instances, oldest first.</summary>
    public static IReadOnlyList<SceneObject> GetInstances(string key) => s_instances.GetValueOrDefault(key) ?? [];

    /// <summary>
    /// Does nothing for a key without instances. The list leaves the dictionary before the releases
    /// begin, so code that runs during them already finds the key gone.
    /// </summary>
    public static void ReleaseInstances(string key)
    {
        if (s_instances.Remove(key, out List<SceneObject>? instances))
            instances.ForEach(Assets.ReleaseInstance);
    }

    public static void ReleaseInstance(string? key, SceneObject? instance)
    {
        if (!Require(key) || !instance.Exists())
            return;
        // An instance that is not recorded under this key, such as one from LoadAsync or one made
        // with another key, gets a warning and is not released.
        if (!s_instances.TryGetValue(key, out List<SceneObject>? instances) || !instances.Remove(instance))
        {
            Warn(AssetExceptions.NoInstanceKeyInitialized(key));
            return;
        }
        Assets.ReleaseInstance(instance);
        if (instances.Count == 0)
            s_instances.Remove(key);
    }

    private static IEnumerator Instantiate(
        string? key, Transform? parent, Action<Transform> place,
        Action<string, SceneObject>? onSucceeded, Action<string?>? onFailed)
    {
        // A null or empty key is reported through onFailed alone, with nothing logged here and no
        // load begun.
        if (string.IsNullOrEmpty(key))
        {
            onFailed?.Invoke(key);
            yield break;
        }

        // Placing is tied to the load's completion, not to the coroutine's next turn, so the
        // instance need not wait at the template's place until then. A failed load has no result
        // and is not placed.
        AssetLoad<SceneObject> load = Assets.InstantiateAsync(key, parent).OnDone(done =>
        {
            if (done.Result is { } made)
                place(made.Transform);
        });
        yield return load.Task;

        // Also true when the load succeeded but the instance was destroyed before the coroutine
        // resumed. There is no load error then, so the message below is the one logged; a load
        // that has an error is not logged here. onFailed is called in both cases.
        if (!load.Result.Exists())
        {
            if (load.Error == null && !SuppressErrorLogs)
                Log.Error(AssetExceptions.CannotInstantiateKey(key));
            onFailed?.Invoke(key);
            yield break;
        }
        // TryAdd leaves an existing list alone. Recording comes before the callback, so
        // onSucceeded can already find the instance under its key, or release it.
        s_instances.TryAdd(key, []);
        s_instances[key].Add(load.Result);
        onSucceeded?.Invoke(key, load.Result);
    }

    /// <summary>
    /// Reads the local values as world ones. Under an unrotated, unscaled parent at x = 10, a
    /// template at x = 2 would stand at 12 in the world; this moves it to 2, and it stays a child
    /// of that parent.
    /// </summary>
    private static void KeepWorldPlace(Transform instance, bool inWorldSpace)
    {
        if (inWorldSpace)
            (instance.Position, instance.Rotation) = (instance.LocalPosition, instance.LocalRotation);
    }
}
