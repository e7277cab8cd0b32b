namespace Tidemarch.Game;

/// <summary>
/// One part of the player's progression, created and driven by <see cref="GameSystemModule"/>. A sub-system changes the
/// player data in place and marks it dirty; it never saves.
/// </summary>
public abstract class BaseSubSystem
{
    private readonly Listeners m_listeners = new();

    // Read through the modules on every use: a sub-system may be asked before its own OnPlayerDataLoad has run.
    protected static PlayerBattleData Save => GameData.Player;

    protected static Tables Tables => GameData.Tables;

    /// <summary>Runs right after creation, when only the sub-systems created earlier exist.</summary>
    public virtual void InitSystem() { }

    /// <summary>Ends every subscription made through <c>Listen</c>.</summary>
    public virtual void ReleaseSystem() => m_listeners.RemoveAll();

    public virtual void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay) { }

    /// <summary>Always runs before <see cref="OnPlayerDataLoad"/>.</summary>
    public virtual void OnDataTableLoaded() { }

    protected void Listen(EGameEvent gameEvent, EventModule.KestroEventDeliver listener) =>
        m_listeners.Add(gameEvent, listener);

    protected void Listen<T>(EGameEvent gameEvent, EventModule.KestroEventDeliver<T> listener) =>
        m_listeners.Add(gameEvent, listener);

    protected void Listen<T, U>(EGameEvent gameEvent, EventModule.KestroEventDeliver<T, U> listener) =>
        m_listeners.Add(gameEvent, listener);

    protected void Listen<T, U, V, X>(EGameEvent gameEvent, EventModule.KestroEventDeliver<T, U, V, X> listener) =>
        m_listeners.Add(gameEvent, listener);
}

/// <summary>A sub-system that is reached through the static <see cref="Instance"/> of its own class.</summary>
public abstract class BaseSubSystem<T> : BaseSubSystem where T : BaseSubSystem<T>
{
    public static T Instance { get; private set; } = null!;

    public override void InitSystem() => Instance = (T)this;
}
