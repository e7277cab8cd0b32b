// The typed face is the one place that may reach the untyped bus.
#pragma warning disable RS0030

namespace Tidemarch.Game.Framework.Events;

/// <summary>An event of the bus with its argument types, so that a wrong broadcast or listener does not compile.</summary>
public sealed class GameEvent(EGameEvent id)
{
    public EGameEvent Id { get; } = id;

    public void BroadCast() => EventModule.BroadCast(Id);

    /// <summary>Subscribes until <paramref name="owner"/> ends its subscriptions.</summary>
    public void Listen(Listeners owner, EventModule.KestroEventDeliver handler) => owner.Add(Id, handler);
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T>(EGameEvent id)
{
    public EGameEvent Id { get; } = id;

    public void BroadCast(T t) => EventModule.BroadCast<T>(Id, t);

    /// <summary>Subscribes until <paramref name="owner"/> ends its subscriptions.</summary>
    public void Listen(Listeners owner, EventModule.KestroEventDeliver<T> handler) => owner.Add(Id, handler);
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T, U>(EGameEvent id)
{
    public EGameEvent Id { get; } = id;

    public void BroadCast(T t, U u) => EventModule.BroadCast<T, U>(Id, t, u);

    /// <summary>Subscribes until <paramref name="owner"/> ends its subscriptions.</summary>
    public void Listen(Listeners owner, EventModule.KestroEventDeliver<T, U> handler) => owner.Add(Id, handler);
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T, U, V>(EGameEvent id)
{
    public EGameEvent Id { get; } = id;

    public void BroadCast(T t, U u, V v) => EventModule.BroadCast<T, U, V>(Id, t, u, v);

    /// <summary>Subscribes until <paramref name="owner"/> ends its subscriptions.</summary>
    public void Listen(Listeners owner, EventModule.KestroEventDeliver<T, U, V> handler) => owner.Add(Id, handler);
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T, U, V, X>(EGameEvent id)
{
    public EGameEvent Id { get; } = id;

    public void BroadCast(T t, U u, V v, X x) => EventModule.BroadCast<T, U, V, X>(Id, t, u, v, x);

    /// <summary>Subscribes until <paramref name="owner"/> ends its subscriptions.</summary>
    public void Listen(Listeners owner, EventModule.KestroEventDeliver<T, U, V, X> handler) => owner.Add(Id, handler);
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T, U, V, X, Y>(EGameEvent id)
{
    public EGameEvent Id { get; } = id;

    public void BroadCast(T t, U u, V v, X x, Y y) => EventModule.BroadCast<T, U, V, X, Y>(Id, t, u, v, x, y);

    /// <summary>Subscribes until <paramref name="owner"/> ends its subscriptions.</summary>
    public void Listen(Listeners owner, EventModule.KestroEventDeliver<T, U, V, X, Y> handler) => owner.Add(Id, handler);
}
