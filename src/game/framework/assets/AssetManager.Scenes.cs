/*
 * Loads scene templates by key, instantiates them and records each instance in s_scenes, so that a
 * second load of a key finds the scene already there. LoadSceneCoroutine and the blocking
 * LoadScene both end in AddScene, which unloads the other scenes for a Single load and makes the
 * entry. UnloadScene takes the entry out again. The coroutines answer an unusable key through
 * onFailed, whereas LoadScene, UnloadScene and TryGetScene pass it to Require, which logs or
 * throws.
 */
namespace Tidemarch.Game.Framework.Assets;

using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tidemarch.Engine.Assets;

// A scene is the instance of a template at the top of the hierarchy. It is active once it has been activated.
public static partial class AssetManager
{
    private static readonly Dictionary<string, SceneObject> s_scenes = [];

    public static void LoadSceneAsync(
        string? key, Action<SceneObject>? onSucceeded = null, Action<string?>? onFailed = null,
        LoadSceneMode loadMode = LoadSceneMode.Single, bool activateOnLoad = true) =>
        StaticCoroutine.Start(LoadSceneCoroutine(key, onSucceeded, null, onFailed, loadMode, activateOnLoad));

    /// <summary>
    /// For a scene that is already recorded, loadMode has no effect, so the other scenes stay, and
    /// activateOnLoad = false does not switch it off.
    /// </summary>
    public static IEnumerator LoadSceneCoroutine(
        string? key, Action<SceneObject>? onSucceeded, Action<float>? onProgress, Action<string?>? onFailed = null,
        LoadSceneMode loadMode = LoadSceneMode.Single, bool activateOnLoad = true)
    {
        SceneObject? scene = null;
        // An unusable key leaves scene null, which skips the else branch and ends in onFailed.
        if (GuardKey(key, out _) && !s_scenes.TryGetValue(key, out scene))
        {
            AssetLoad<Template> load = Assets.LoadAsync<Template>(key);
            while (!load.IsDone)
            {
                // A load has no steps in between.
                onProgress?.Invoke(0);
                yield return null;
            }
            scene = AddScene(key, load.Result, loadMode, activateOnLoad);
        }
        else if (scene != null && activateOnLoad)
        {
            yield return ActivateSceneCoroutine(scene);
        }

        if (scene == null)
            onFailed?.Invoke(key);
        else
            onSucceeded?.Invoke(scene);
    }

    /// <summary>The blocking load.</summary>
    public static SceneObject? LoadScene(string? key, LoadSceneMode loadMode = LoadSceneMode.Single, bool activateOnLoad = true)
    {
        if (!Require(key))
            return null;
        if (!s_scenes.TryGetValue(key, out SceneObject? scene))
            return AddScene(key, Finish(Assets.LoadAsync<Template>(key)), loadMode, activateOnLoad);
        if (activateOnLoad)
            ActivateSceneSync(scene);
        return scene;
    }

    public static void ActivateScene(SceneObject scene, Action<SceneObject>? onSucceeded = null)
    {
        StaticCoroutine.Start(Activate());

        IEnumerator Activate()
        {
            yield return ActivateSceneCoroutine(scene);
            onSucceeded?.Invoke(scene);
        }
    }

    public static IEnumerator ActivateSceneCoroutine(SceneObject scene)
    {
        // Activation comes a frame after the routine starts; ActivateSceneSync does it at once.
        yield return null;
        ActivateSceneSync(scene);
    }

    public static void ActivateSceneSync(SceneObject scene) => scene.SetActive(true);

    public static void UnloadSceneAsync(string? key, Action<string>? onSucceeded = null, Action<string?>? onFailed = null) =>
        StaticCoroutine.Start(UnloadSceneCoroutine(key, onSucceeded, onFailed));

    public static IEnumerator UnloadSceneCoroutine(
        string? key, Action<string>? onSucceeded = null, Action<string?>? onFailed = null)
    {
        // Answered here because UnloadScene would log or throw for an unusable key and warn about
        // an unknown one.
        if (key == null || !s_scenes.ContainsKey(key))
        {
            onFailed?.Invoke(key);
            yield break;
        }
        UnloadScene(key);
        // The object lives until the end of the frame, so success is reported on the next one.
        yield return null;
        onSucceeded?.Invoke(key);
    }

    /// <summary>Switches the scene off at once, has it destroyed at the end of the frame, and returns it.</summary>
    public static SceneObject? UnloadScene(string? key)
    {
        if (!Require(key))
            return null;
        if (!s_scenes.Remove(key, out SceneObject? scene))
            Warn(AssetExceptions.NoSceneKeyLoaded(key));
        scene?.SetActive(false);
        Assets.ReleaseInstance(scene);
        return scene;
    }

    public static bool TryGetScene(string? key, [NotNullWhen(true)] out SceneObject? scene)
    {
        // The lookup is skipped for an unusable key, so the out value has to be set beforehand.
        scene = null;
        if (Require(key) && !s_scenes.TryGetValue(key, out scene))
            Warn($"No scene with key={key} has been loaded through AssetManager.");
        return scene != null;
    }

    /// <summary>
    /// A null template returns before anything is unloaded, so a failed Single load leaves the old
    /// scenes in place.
    /// </summary>
    private static SceneObject? AddScene(string key, Template? template, LoadSceneMode loadMode, bool activate)
    {
        if (template == null)
            return null;
        // Two loads of one key may have overlapped.
        if (s_scenes.TryGetValue(key, out SceneObject? loadedMeanwhile))
        {
            // The first instance wins and keeps its active state, whatever activate says; this
            // load's template is not needed.
            Assets.Release(template);
            return loadedMeanwhile;
        }
        // ToList copies the keys, because UnloadScene removes entries while the loop runs. With A
        // and B recorded, a Single load of C unloads both and then records C.
        if (loadMode == LoadSceneMode.Single)
            s_scenes.Keys.ToList().ForEach(other => UnloadScene(other));
        return s_scenes[key] = template.Instantiate(prepare: scene => scene.SetActive(activate));
    }
}
