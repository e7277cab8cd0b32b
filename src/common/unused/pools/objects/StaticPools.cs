namespace KestroCommon;

/// <summary>Says how the one pool behind a <see cref="StaticPool{T, TSelf}"/> is made.</summary>
public interface IStaticPool<T>
    where T : class, new()
{
    static abstract ObjectPoolBase<T> CreatePool();
}

/// <summary>The static face of one shared pool, which is made and registered on first use.</summary>
public abstract class StaticPool<T, TSelf>
    where T : class, new()
    where TSelf : IStaticPool<T>
{
    private static readonly Lazy<ObjectPoolBase<T>> s_SingletonPool = new(TSelf.CreatePool);

    protected static ObjectPoolBase<T> Shared => s_SingletonPool.Value;

    public static T Get() => Shared.Get();

    public static ObjectPoolBase<T>.PoolObjectHandle Get(out T obj) => Shared.Get(out obj);

    public static void Release(T toRelease) => Shared.Release(toRelease);

    /// <summary>Clears the caller's variable and releases what it held, if anything.</summary>
    public static void SafeRelease(ref T? toRelease)
    {
        if (Interlocked.Exchange(ref toRelease, null) is { } element)
            Release(element);
    }

    protected static ObjectPoolBase<T> Registered(Type key, Action<T>? onGet, Action<T> onRelease)
    {
        var pool = new ObjectPoolBase<T>(onGet, onRelease);
        GlobalObjectPoolRegistry.Register(key, pool);
        return pool;
    }
}

public sealed class GenericObjectPool<T> : StaticPool<T, GenericObjectPool<T>>, IStaticPool<T>
    where T : class, new()
{
    public static void SetInstanceCallbacks(Func<T>? createInstanceCallback, Action<T>? destroyInstanceCallback) =>
        Shared.SetInstanceCallbacks(createInstanceCallback, destroyInstanceCallback);

    /// <summary>Replaces the calls to <see cref="IPoolObject"/>.</summary>
    public static void SetPoolCallbacks(Action<T>? actionOnGet, Action<T>? actionOnRelease) =>
        Shared.SetPoolCallbacks(actionOnGet, actionOnRelease);

    static ObjectPoolBase<T> IStaticPool<T>.CreatePool() => GlobalObjectPoolRegistry.Get(typeof(T)) as ObjectPoolBase<T>
        ?? Registered(typeof(T), element => (element as IPoolObject)?.GetFromPool(), element => (element as IPoolObject)?.ReleaseToPool());
}

public sealed class DictPool<TKey, TValue> : StaticPool<Dictionary<TKey, TValue>, DictPool<TKey, TValue>>, IStaticPool<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    static ObjectPoolBase<Dictionary<TKey, TValue>> IStaticPool<Dictionary<TKey, TValue>>.CreatePool() =>
        Registered(typeof(Dictionary<TKey, TValue>), null, dictionary => dictionary.Clear());
}

/// <summary>
/// A pool of collections that are emptied as they come back. It is registered under the pool's type, so
/// <see cref="ObjectPoolUtility.ReleaseToPool"/> does not find it.
/// </summary>
public abstract class CollectionPool<TCollection, TItem> : StaticPool<TCollection, CollectionPool<TCollection, TItem>>, IStaticPool<TCollection>
    where TCollection : class, ICollection<TItem>, new()
{
    static ObjectPoolBase<TCollection> IStaticPool<TCollection>.CreatePool() =>
        Registered(typeof(ObjectPoolBase<TCollection>), null, collection => collection.Clear());
}

public sealed class ListPool<T> : CollectionPool<List<T>, T>;

public sealed class HashSetPool<T> : CollectionPool<HashSet<T>, T>;

public sealed class FastListPool<T> : CollectionPool<FastList<T>, T>;
