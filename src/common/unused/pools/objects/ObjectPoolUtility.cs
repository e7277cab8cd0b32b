namespace KestroCommon;

public static class ObjectPoolUtility
{
    public const string ObjectPoolLogTag = "ObjectPool";

    /// <summary>Releases to the pool registered for the object's exact type. False if there is none.</summary>
    public static bool ReleaseToPool(object? instance)
    {
        if (instance is null)
        {
            DL.ErrorT(ObjectPoolLogTag, "{0}: 要释放的实例为null。操作已被忽略。", nameof(ReleaseToPool));
            return false;
        }
        var pool = GlobalObjectPoolRegistry.Get(instance.GetType());
        pool?.Release(instance);
        return pool is not null;
    }

    public static void ClearAllPools() => GlobalObjectPoolRegistry.Clear();
}
