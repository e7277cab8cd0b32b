namespace KestroCommon;

/// <summary>A class whose one instance is made on first use, from any thread.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? s_instance;
    private static object? s_lock;

    public static T Instance => LazyInitializer.EnsureInitialized(ref s_instance, ref s_lock, static () => new T());
}
