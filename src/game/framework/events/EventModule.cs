/*
 * Keeps one multicast delegate per event id and invokes it when that id is broadcast. The
 * AddListener and RemoveListener overloads, for zero to five arguments, only fix the delegate type
 * and hand over to Add and Remove, which check it through ChainOfType before they change the
 * chain. BroadCast fetches the chain through Chain and invokes it if its type fits. All of them
 * work on the dictionary of the instance in s_instance, so InitGameModule has to run first: an
 * earlier subscription is dropped, not queued.
 */
namespace Tidemarch.Game.Framework.Events;

/// <summary>
/// The game's event bus. Delivery is synchronous and in the order of subscription, over the listeners as they were when the
/// broadcast began; a listener's exception reaches the sender. Every operation does nothing while the module is not alive.
/// </summary>
/// <remarks>An event's first listener binds it to its argument types: see <see cref="EGameEvent"/>.</remarks>
public sealed class EventModule : BaseGameModule
{
    private static EventModule? s_instance;

    /// <summary>
    /// A value goes back to null when the event's last listener is removed, while its key stays.
    /// The next listener may then bind the event to other argument types.
    /// </summary>
    private readonly Dictionary<EGameEvent, Delegate?> m_chains = new(new GameEventComparer());

    public delegate void KestroEventDeliver();
    public delegate void KestroEventDeliver<T>(T t);
    public delegate void KestroEventDeliver<T, U>(T t, U u);
    public delegate void KestroEventDeliver<T, U, V>(T t, U u, V v);
    public delegate void KestroEventDeliver<T, U, V, X>(T t, U u, V v, X x);
    public delegate void KestroEventDeliver<T, U, V, X, Y>(T t, U u, V v, X x, Y y);

    public static bool IsValid => s_instance.Exists();

    /// <summary>Subscriptions to all events together, for finding leaks.</summary>
    internal static int ListenerCount => s_instance?.m_chains.Values.Sum(chain => chain?.GetInvocationList().Length ?? 0) ?? 0;

    public static void AddListener(EGameEvent gameEvent, KestroEventDeliver listener) =>
        Add(gameEvent, listener);

    public static void AddListener<T>(EGameEvent gameEvent, KestroEventDeliver<T> listener) =>
        Add(gameEvent, listener);

    public static void AddListener<T, U>(EGameEvent gameEvent, KestroEventDeliver<T, U> listener) =>
        Add(gameEvent, listener);

    public static void AddListener<T, U, V>(EGameEvent gameEvent, KestroEventDeliver<T, U, V> listener) =>
        Add(gameEvent, listener);

    public static void AddListener<T, U, V, X>(EGameEvent gameEvent, KestroEventDeliver<T, U, V, X> listener) =>
        Add(gameEvent, listener);

    public static void AddListener<T, U, V, X, Y>(EGameEvent gameEvent, KestroEventDeliver<T, U, V, X, Y> listener) =>
        Add(gameEvent, listener);

    public static void RemoveListener(EGameEvent gameEvent, KestroEventDeliver listener) =>
        Remove(gameEvent, listener);

    public static void RemoveListener<T>(EGameEvent gameEvent, KestroEventDeliver<T> listener) =>
        Remove(gameEvent, listener);

    public static void RemoveListener<T, U>(EGameEvent gameEvent, KestroEventDeliver<T, U> listener) =>
        Remove(gameEvent, listener);

    public static void RemoveListener<T, U, V>(EGameEvent gameEvent, KestroEventDeliver<T, U, V> listener) =>
        Remove(gameEvent, listener);

    public static void RemoveListener<T, U, V, X>(EGameEvent gameEvent, KestroEventDeliver<T, U, V, X> listener) =>
        Remove(gameEvent, listener);

    public static void RemoveListener<T, U, V, X, Y>(EGameEvent gameEvent, KestroEventDeliver<T, U, V, X, Y> listener) =>
        Remove(gameEvent, listener);

    /// <summary>
    /// A failed cast gives null, so a broadcast whose argument types differ from the listeners'
    /// reaches nobody and raises no error, whereas Add and Remove throw.
    /// </summary>
    public static void BroadCast(EGameEvent gameEvent) =>
        (Chain(gameEvent) as KestroEventDeliver)?.Invoke();

    /// <summary>
    /// The type must match exactly, without numeric conversion: listeners that take a long are not
    /// reached by BroadCast(id, 5), where T is inferred as int.
    /// </summary>
    public static void BroadCast<T>(EGameEvent gameEvent, T t) =>
        (Chain(gameEvent) as KestroEventDeliver<T>)?.Invoke(t);

    public static void BroadCast<T, U>(EGameEvent gameEvent, T t, U u) =>
        (Chain(gameEvent) as KestroEventDeliver<T, U>)?.Invoke(t, u);

    public static void BroadCast<T, U, V>(EGameEvent gameEvent, T t, U u, V v) =>
        (Chain(gameEvent) as KestroEventDeliver<T, U, V>)?.Invoke(t, u, v);

    public static void BroadCast<T, U, V, X>(EGameEvent gameEvent, T t, U u, V v, X x) =>
        (Chain(gameEvent) as KestroEventDeliver<T, U, V, X>)?.Invoke(t, u, v, x);

    public static void BroadCast<T, U, V, X, Y>(EGameEvent gameEvent, T t, U u, V v, X x, Y y) =>
        (Chain(gameEvent) as KestroEventDeliver<T, U, V, X, Y>)?.Invoke(t, u, v, x, y);

    public override void InitGameModule()
    {
        m_chains.Clear();
        s_instance = this;
    }

    /// <summary>
    /// Owners may still end their subscriptions after this, since Remove then finds no chain and
    /// returns.
    /// </summary>
    public override void ReleaseGameModule()
    {
        m_chains.Clear();
        s_instance = null;
    }

    /// <summary>
    /// Null stands alike for a module that is not alive, an event never subscribed to and one whose
    /// listeners have all gone.
    /// </summary>
    private static Delegate? Chain(EGameEvent gameEvent) => IsValid ? s_instance!.m_chains.GetValueOrDefault(gameEvent) : null;

    /// <summary>
    /// Combine takes a null chain as empty. A listener added twice is called twice and needs two
    /// removals.
    /// </summary>
    internal static void Add<TListener>(EGameEvent gameEvent, TListener listener) where TListener : Delegate
    {
        if (IsValid)
            s_instance!.m_chains[gameEvent] = Delegate.Combine(ChainOfType<TListener>(gameEvent), listener);
    }

    /// <summary>
    /// Delegate.Remove takes out the last match only: removing A from A, B, A leaves A, B. A
    /// listener that is not in the chain changes nothing.
    /// </summary>
    internal static void Remove<TListener>(EGameEvent gameEvent, TListener listener) where TListener : Delegate
    {
        if (ChainOfType<TListener>(gameEvent) is { } chain)
            s_instance!.m_chains[gameEvent] = Delegate.Remove(chain, listener);
    }

    private static TListener? ChainOfType<TListener>(EGameEvent gameEvent) where TListener : Delegate
    {
        Delegate? chain = Chain(gameEvent);
        if (chain is null or TListener)
            return (TListener?)chain;
        string problem = $"{gameEvent} has listeners of type {chain.GetType()}, not {typeof(TListener)}.";
        // Listeners without arguments get the ArgumentException, those with arguments the
        // InvalidCastException. It is thrown before the chain changes, so the existing listeners
        // stay subscribed.
        throw typeof(TListener).IsGenericType ? new InvalidCastException(problem) : new ArgumentException(problem);
    }
}
