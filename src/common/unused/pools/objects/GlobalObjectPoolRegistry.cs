namespace KestroCommon;

using System.Collections.Concurrent;

/// <summary>The process's object pools by type. Any thread may use it.</summary>
public static class GlobalObjectPoolRegistry
{
    private static readonly ConcurrentDictionary<Type, IObjectPoolBase> s_AllObjectPools = new();

    /// <summary>A second pool for a type is refused.</summary>
    public static void Register(Type t, IObjectPoolBase pool)
    {
        if (!s_AllObjectPools.TryAdd(t, pool))
            DL.Error("{0}: 禁止重复注册对象池实例。t = {1}", nameof(Register), t);
    }

    public static IObjectPoolBase? Get(Type t) => s_AllObjectPools.GetValueOrDefault(t);

    /// <summary>Empties every pool; they stay registered.</summary>
    public static void Clear()
    {
        foreach (var pool in s_AllObjectPools.Values)
            pool.Clear();
    }
}
