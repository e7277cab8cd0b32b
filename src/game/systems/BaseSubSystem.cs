namespace Tidemarch.Game.Systems;

/// <summary>
/// One part of the player's progression, created and driven by <see cref="GameSystemModule"/>. A sub-system changes the
/// player data in place and marks it dirty; it never saves.
/// </summary>
public abstract class BaseSubSystem
{
    /// <summary>Subscriptions that end when the sub-system is released.</summary>
    protected Listeners Listeners { get; } = new();

    // Read through the modules on every use: a sub-system may be asked before its own OnPlayerDataLoad has run.
    protected static PlayerBattleData Save => GameData.Player;

    protected static Tables Tables => GameData.Tables;

    /// <summary>Runs right after creation, when only the sub-systems created earlier exist.</summary>
    public virtual void InitSystem() { }

    /// <summary>Ends every subscription made through <see cref="Listeners"/>.</summary>
    public virtual void ReleaseSystem() => Listeners.RemoveAll();

    public virtual void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay) { }

    /// <summary>Always runs before <see cref="OnPlayerDataLoad"/>.</summary>
    public virtual void OnDataTableLoaded() { }
}

/// <summary>A sub-system that is reached through the static <see cref="Instance"/> of its own class.</summary>
public abstract class BaseSubSystem<T> : BaseSubSystem where T : BaseSubSystem<T>
{
    public static T Instance { get; private set; } = null!;

    public override void InitSystem() => Instance = (T)this;
}
