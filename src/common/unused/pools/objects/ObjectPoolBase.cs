/*
 * Hands out objects and takes them back for reuse. Get pops a waiting object or makes one, Release
 * pushes it back, and Clear destroys those waiting. The stack gives the order and the set spots an
 * object that is already waiting, so both must hold the same objects and change together under the
 * lock. Objects that are out are not tracked.
 */
namespace KestroCommon;

/// <summary>A last-in-first-out pool for any thread. It refuses a second release, and runs its callbacks outside its lock.</summary>
public sealed class ObjectPoolBase<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null) : IObjectPoolBase
    where T : class, new()
{
    private const string LogTag = ObjectPoolUtility.ObjectPoolLogTag;

    private readonly Lock m_LockHelper = new();
    private readonly Stack<T> m_Stack = new();
    private readonly HashSet<T> m_HashSet = [];
    private int m_CountAll;
    private Func<T>? m_CreateInstanceCallback;
    private Action<T>? m_DestroyInstanceCallback;
    private Action<T>? m_ActionOnGet = actionOnGet;
    private Action<T>? m_ActionOnRelease = actionOnRelease;

    /// <summary>How many objects the pool has ever made.</summary>
    public int countAll => m_CountAll;

    public int countInPool => m_Stack.Count;

    public T Get()
    {
        T? element;
        lock (m_LockHelper)
        {
            if (m_Stack.TryPop(out element))
                m_HashSet.Remove(element);
        }
        if (element is null)
        {
            element = m_CreateInstanceCallback?.Invoke() ?? new T();
            // Atomic because it runs outside the lock, where two threads may be creating at once.
            Interlocked.Increment(ref m_CountAll);
        }
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Disposing the handle gives the object back.</summary>
    public PoolObjectHandle Get(out T obj) => new(this, obj = Get());

    public void Release(T? element)
    {
        if (element is null)
        {
            DL.ErrorT(LogTag, "{0}<{1}>: 要释放的实例为null。操作已被忽略。", nameof(Release), typeof(T).Name);
            return;
        }
        // Runs before the push, since afterwards another thread could already be using the object.
        // It also precedes the duplicate check, and so runs for a release that is then refused.
        m_ActionOnRelease?.Invoke(element);
        lock (m_LockHelper)
        {
            if (m_HashSet.Add(element))
                m_Stack.Push(element);
            else
                DL.ErrorT(LogTag, "{0}<{1}>: 禁止重复释放同一实例到池中。操作已被忽略。", nameof(Release), typeof(T).Name);
        }
    }

    public void Clear()
    {
        T[] waiting;
        lock (m_LockHelper)
        {
            // Destroying from a copy keeps the lock free meanwhile. Objects still out are
            // untouched and can be released later.
            waiting = [.. m_Stack];
            m_Stack.Clear();
            m_HashSet.Clear();
        }
        foreach (var element in waiting)
        {
            try
            {
                m_DestroyInstanceCallback?.Invoke(element);
            }
            catch (Exception exception)
            {
                DL.ErrorT(LogTag, "{0}<{1}>: {2}", nameof(Clear), typeof(T).Name, exception);
            }
        }
    }

    /// <summary>
    /// Without a create callback, or when it returns null, Get falls back to new T(). Without a
    /// destroy callback, Clear just drops the objects.
    /// </summary>
    public void SetInstanceCallbacks(Func<T>? createInstanceCallback, Action<T>? destroyInstanceCallback)
    {
        lock (m_LockHelper)
            (m_CreateInstanceCallback, m_DestroyInstanceCallback) = (createInstanceCallback, destroyInstanceCallback);
    }

    public void SetPoolCallbacks(Action<T>? actionOnGet, Action<T>? actionOnRelease)
    {
        lock (m_LockHelper)
            (m_ActionOnGet, m_ActionOnRelease) = (actionOnGet, actionOnRelease);
    }

    object IObjectPoolBase.Get() => Get();

    void IObjectPoolBase.Release(object element) => Release((T)element);

    /// <summary>
    /// Copies of a handle release the same object, so dispose just one of them, and once.
    /// </summary>
    public readonly struct PoolObjectHandle(ObjectPoolBase<T> pool, T obj) : IDisposable
    {
        public T obj { get; } = obj;

        public void Dispose() => pool.Release(obj);
    }
}
