/*
 * Loads assets by key, blocking or through callbacks, and records them in s_assets so that later
 * requests are answered without a new load. New loads end in Register, which makes the entry and
 * reports the outcome, while AnswerIfLoaded serves the callback loads whose key is already
 * recorded. Unusable keys and errors of blocking loads go to Fail, which logs or throws as
 * ExceptionHandle says. InitializeCoroutine has to run before ContainsKey can find a catalogue
 * key.
 */
namespace Tidemarch.Game.Framework.Assets;

using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tidemarch.Engine.Assets;

/// <summary>
/// A front for <see cref="Assets"/> that remembers, by key, the assets, instances and scenes that went through it.
/// The game's own pages and modules load from <see cref="Assets"/> directly.
/// </summary>
public static partial class AssetManager
{
    /// <summary>
    /// Filled by InitializeCoroutine for ContainsKey; the asset loads below do not consult it.
    /// </summary>
    private static readonly HashSet<object> s_keys = [];
    private static readonly Dictionary<string, Asset> s_assets = [];

    /// <summary>
    /// Starts as Log, the enum's zero value, so methods that call Require return null or false for
    /// a bad key until this is set to Throw.
    /// </summary>
    public static ExceptionHandleType ExceptionHandle { get; set; }

    public static bool SuppressWarningLogs { get; set; }

    /// <summary>
    /// Silences the error that Register logs; Fail logs its exceptions regardless.
    /// </summary>
    public static bool SuppressErrorLogs { get; set; }

    /// <summary>Forgets everything and reads the catalogue's keys. It fails if there is no catalogue.</summary>
    public static IEnumerator InitializeCoroutine(Action? onSucceeded = null, Action? onFailed = null)
    {
        // UnionWith only adds, so without this a second run would keep keys that have left the
        // catalogue and could report success with no catalogue at all.
        Clear();
        yield return null;
        s_keys.UnionWith(Assets.Addresses);
        (s_keys.Count > 0 ? onSucceeded : onFailed)?.Invoke();
    }

    /// <summary>Forgets everything and releases nothing.</summary>
    public static void Clear()
    {
        s_keys.Clear();
        s_assets.Clear();
        s_scenes.Clear();
        s_instances.Clear();
    }

    public static bool ContainsKey(object key) => s_keys.Contains(key);

    public static bool ContainsAsset(string key) => s_assets.ContainsKey(key);

    /// <summary>
    /// Never loads. An absent key and an asset of another type both give null, each with its own
    /// warning.
    /// </summary>
    public static T? GetAsset<T>(string? key) where T : Asset
    {
        if (!Require(key))
            return null;
        if (!s_assets.TryGetValue(key, out Asset? asset))
            Warn(AssetExceptions.CannotFindAssetByKey(key));
        else if (asset is not T)
            Warn(AssetExceptions.AssetKeyNotInstanceOf<T>(key));
        return asset as T;
    }

    public static bool TryGetAsset<T>(string? key, [NotNullWhen(true)] out T? asset) where T : Asset =>
        (asset = GetAsset<T>(key)) != null;

    /// <summary>The blocking load.</summary>
    public static T? LoadAsset<T>(string? key) where T : Asset
    {
        if (!Require(key))
            return null;
        // A key recorded with another type gives null and a warning here, not a second load.
        if (ContainsAsset(key))
            return GetAsset<T>(key);
        T? asset = Finish(Assets.LoadAsync<T>(key));
        Register(key, asset, null, null);
        return asset;
    }

    public static void LoadAssetAsync<T>(string? key, Action<string, T>? onSucceeded = null, Action<string?>? onFailed = null)
        where T : Asset =>
        StaticCoroutine.Start(LoadAssetCoroutine(key, onSucceeded, onFailed));

    /// <summary>
    /// An unusable key is answered through onFailed and does not reach Fail, so it raises nothing
    /// even when ExceptionHandle is Throw.
    /// </summary>
    public static IEnumerator LoadAssetCoroutine<T>(
        string? key, Action<string, T>? onSucceeded = null, Action<string?>? onFailed = null)
        where T : Asset
    {
        if (string.IsNullOrEmpty(key))
        {
            onFailed?.Invoke(key);
        }
        else if (!AnswerIfLoaded(key, onSucceeded, onFailed))
        {
            AssetLoad<T> load = Assets.LoadAsync<T>(key);
            yield return load.Task;
            Register(key, load.Result, onSucceeded, onFailed);
        }
    }

    /// <summary>Loads one asset for each key and answers for each in turn, up to the first failure.</summary>
    /// <remarks>If any key is loaded already, it answers for the first such key alone and loads nothing.</remarks>
    public static void LoadAssetLabelsAsync<T>(
        IReadOnlyList<string> keys, Action<string, T>? onSucceeded = null, Action<string?>? onFailed = null) where T : Asset
    {
        // AnswerIfLoaded makes the callback itself, and Any stops at the first key for which it
        // returns true.
        if (keys.Any(key => AnswerIfLoaded(key, onSucceeded, onFailed)))
            return;
        // The callback below reads keys again when the loads end, so the caller must not change
        // the list before then. An empty list starts no load and gets no callback.
        List<AssetLoad<T>> loads = [.. keys.Select(Assets.LoadAsync<T>)];
        // Loads end in the order in which they were asked for.
        loads.LastOrDefault()?.OnDone(_ =>
        {
            // Register returns false at the first failure, which leaves next on the failed load.
            // With four keys and a failure at index 1, key 0 succeeds, key 1 is reported as
            // failed, and loads 2 and 3 are released without an answer. If all succeed, next is 4
            // and Skip leaves nothing.
            int next = 0;
            while (next < loads.Count && Register(keys[next], loads[next].Result, onSucceeded, onFailed))
                next++;
            foreach (AssetLoad<T> unused in loads.Skip(next + 1))
                Assets.Release(unused.Result);
        });
    }

    /// <summary>
    /// The entry goes as well, so the next load of the key asks Assets again. A usable key that is
    /// not recorded is ignored without a warning.
    /// </summary>
    public static void ReleaseAsset(string? key)
    {
        if (Require(key) && s_assets.Remove(key, out Asset? asset))
            Assets.Release(asset);
    }

    /// <summary>Whether a key is usable; <paramref name="result"/> is the key, never null.</summary>
    public static bool GuardKey([NotNullWhen(true)] string? key, out string result) => (result = key ?? "").Length > 0;

    /// <summary>
    /// Throws only when ExceptionHandle is Throw; otherwise it logs and returns, so callers must
    /// still stop by themselves.
    /// </summary>
    public static void ThrowInvalidKeyException(string? key) =>
        Fail(new ArgumentException($"'{key}' is not a valid asset key.", nameof(key)));

    /// <summary>
    /// True means that the key was recorded and one callback was due, not that it succeeded: a
    /// recorded asset of another type goes to onFailed and still returns true.
    /// </summary>
    private static bool AnswerIfLoaded<T>(string key, Action<string, T>? onSucceeded, Action<string?>? onFailed) where T : Asset
    {
        if (!ContainsAsset(key))
            return false;
        if (GetAsset<T>(key) is { } asset)
            onSucceeded?.Invoke(key, asset);
        else
            onFailed?.Invoke(key);
        return true;
    }

    /// <summary>
    /// If overlapping loads bring the same key twice, the first entry stays, and the second load
    /// also succeeds provided that the entry is a T. An entry of another type, or a null result,
    /// logs an error and calls onFailed.
    /// </summary>
    private static bool Register<T>(string key, T? loaded, Action<string, T>? onSucceeded, Action<string?>? onFailed)
        where T : Asset
    {
        if (loaded != null && (s_assets.TryAdd(key, loaded) || s_assets[key] is T))
        {
            onSucceeded?.Invoke(key, loaded);
            return true;
        }
        if (!SuppressErrorLogs)
        {
            Log.Error(loaded == null
                ? AssetExceptions.CannotLoadAssetKey<T>(key)
                : AssetExceptions.AssetKeyExist(s_assets[key].GetType(), key));
        }
        onFailed?.Invoke(key);
        return false;
    }

    /// <summary>
    /// Null and empty keys fail; a key of blanks passes.
    /// </summary>
    private static bool Require([NotNullWhen(true)] string? key)
    {
        if (GuardKey(key, out _))
            return true;
        ThrowInvalidKeyException(key);
        return false;
    }

    private static T? Finish<T>(AssetLoad<T> load) where T : class
    {
        // Ends the load on the spot, so that Error and Result can be read in the same frame.
        load.WaitForCompletion();
        if (load.Error != null)
            Fail(load.Error);
        return load.Result;
    }

    private static void Fail(Exception error)
    {
        if (ExceptionHandle == ExceptionHandleType.Throw)
            throw error;
        Log.Exception(error);
    }

    private static void Warn(string message)
    {
        if (!SuppressWarningLogs)
            Log.Warning(message);
    }
}
