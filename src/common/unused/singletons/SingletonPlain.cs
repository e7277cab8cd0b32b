namespace KestroCommon;

/// <summary>Like <see cref="Singleton{T}"/>, but once the instance exists no second one can be constructed.</summary>
public abstract class SingletonPlain<T> where T : SingletonPlain<T>, new()
{
    private static T? s_instance;
    private static object? s_lock;

    protected SingletonPlain()
    {
        if (s_instance != null)
            throw new InvalidOperationException("Can't create singleton instance more than once.");
    }

    public static T Instance => LazyInitializer.EnsureInitialized(ref s_instance, ref s_lock, static () => new T());

    /// <summary>The instance if it has been made.</summary>
    public static T? InsanceNonAlloc => s_instance;
}
