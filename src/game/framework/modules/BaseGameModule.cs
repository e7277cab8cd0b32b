namespace Tidemarch.Game.Framework.Modules;

/// <summary>One of the parts of the game that <see cref="GameInstance"/> keeps for the whole run.</summary>
public abstract class BaseGameModule : Component
{
    public abstract void InitGameModule();

    public virtual void OnGameFocus(bool focus) { }

    public virtual void OnGamePause(bool pause) { }

    public virtual void OnGameQuit() { }

    /// <summary>Runs on every module before any is released.</summary>
    public virtual void PreReleaseGameModule() { }

    public abstract void ReleaseGameModule();
}

/// <summary>A module that the rest of the game reaches through <see cref="Instance"/>.</summary>
public abstract class BaseGameModule<T> : BaseGameModule where T : BaseGameModule<T>
{
    /// <summary>Set when the module wakes, and never cleared.</summary>
    public static T Instance { get; private set; } = null!;

    protected sealed override void OnAwake() => Instance = (T)this;
}
