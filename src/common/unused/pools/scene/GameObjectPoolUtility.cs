namespace KestroCommon;

/// <summary>The way into the scene-object pools. An original must have been built by a template.</summary>
public static class GameObjectPoolUtility
{
    /// <summary>An inactive instance. Passing an instance gives another of the same original.</summary>
    public static SceneObject? GetFromPool(SceneObject original) => LivePool(original, autoCreate: true)?.GetFromPool();

    public static T? GetFromPool<T>(T original)
        where T : Component => GetFromPool(original.Object)?.Get<T>();

    /// <summary>An object that no pool takes is destroyed rather than leaked.</summary>
    public static bool ReleaseToPool(SceneObject instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (LivePool(instance, autoCreate: false)?.ReleaseToPool(instance) == true)
            return true;
        DL.ErrorT(GameObjectPool.GameObjectPoolLogTag, "[{0}]: {1}: 对象未能回收到对象池: {2}, 将直接销毁对象",
            nameof(GameObjectPoolUtility), nameof(ReleaseToPool), instance.Name);
        instance.Destroy();
        return false;
    }

    public static bool ReleaseToPool<T>(T component)
        where T : Component => ReleaseToPool(component.Object);

    public static bool SafeReleaseToPool(ref SceneObject? instance) => ReleaseToPool(Interlocked.Exchange(ref instance, null)!);

    public static bool SafeReleaseToPool<T>(ref T? component)
        where T : Component => Interlocked.Exchange(ref component, null) is { IsDestroyed: false } taken && ReleaseToPool(taken);

    public static bool SetAsOriginalObject(SceneObject instance) => GameObjectPoolManager.Instance.SetAsOriginalObject(instance);

    private static GameObjectPool? LivePool(SceneObject go, bool autoCreate) =>
        GameObjectPoolManager.Instance.GetPool(go, autoCreate, originate: false) is { IsDestroyed: false } pool ? pool : null;
}
