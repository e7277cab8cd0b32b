/*
 * Hands out component instances by asset key and takes them back for reuse. GetAsset pops a spare
 * from the key's pool, or else loads the template and instantiates it; RecycleAsset switches the
 * instance off and pushes it under the key it is given. Both are static and reach the pools
 * through s_instance, which is set from OnInit to OnRelease.
 */
namespace Tidemarch.Game.Battle.Modes.Parts;

/// <summary>A cache of pooled instances by address that lives as long as the main mode.</summary>
public sealed class GameModeAssetManager : ActorComponent<GameModeMain>
{
    private static GameModeAssetManager? s_instance;

    private readonly Dictionary<string, Pool<IPoolElement>> m_pool = [];

    /// <summary>A pooled instance comes back inactive; the caller activates it.</summary>
    public static async Task<T?> GetAsset<T>(string assetKey) where T : Component, IPoolElement
    {
        if (s_instance?.m_pool.GetValueOrDefault(assetKey)?.Pop() is { } pooled)
            return pooled as T;
        if (await Assets.LoadAsync<Template>(assetKey) is { } template)
            return template.Instantiate<T>();

        Log.Error($"Asset key [{assetKey}] is missing from the asset groups");
        return null;
    }

    public static void RecycleAsset<T>(string assetKey, T asset) where T : Component, IPoolElement
    {
        // With no live manager there is no pool to hold the instance, so it is destroyed.
        if (s_instance == null)
        {
            asset.Object.Destroy();
            return;
        }

        if (!s_instance.m_pool.TryGetValue(assetKey, out var pool))
            s_instance.m_pool[assetKey] = pool = new Pool<IPoolElement>();
        asset.Object.SetActive(false);
        pool.Push(asset);
    }

    protected override void OnInit() => s_instance = this;

    protected override void OnRelease()
    {
        // Cleared first, so that anything recycled from here on is destroyed instead of entering a
        // pool being emptied.
        s_instance = null;
        foreach (var pool in m_pool.Values)
        {
            while (pool.Pop() is Component pooled)
                pooled.Object.Destroy();
        }

        m_pool.Clear();
    }
}
