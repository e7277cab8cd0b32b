namespace KestroCommon;

/// <summary>An unbounded first-in-first-out pool. It knows only the objects that wait in it.</summary>
public sealed class Pool<T>(Func<T>? createInstance = null) where T : class, IPoolElement
{
    private readonly Queue<T> m_pool = new();

    /// <summary>The object that has waited longest, else a new one from the factory, else null.</summary>
    public T? Pop() => m_pool.TryDequeue(out T? waiting) ? waiting : createInstance?.Invoke();

    /// <summary>Resets the object and queues it. Push once per pop: a second push would lend it to two users.</summary>
    public void Push(T element)
    {
        element.PoolReset();
        m_pool.Enqueue(element);
    }

    public int Count() => m_pool.Count;

    /// <summary>Forgets the waiting objects without resetting or destroying them.</summary>
    public void Clear() => m_pool.Clear();
}
