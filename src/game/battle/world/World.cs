/*
 * Keeps the list of actors in the battle and passes each engine tick on to the active ones, scaled
 * by the world's own time scale. Actors enter through AddActor or SpawnActor, which initialise
 * them, and leave through RemoveActor or DestoryActor, which release them. The game mode is an
 * actor as well, swapped asynchronously by ChangeGameMode.
 */
namespace Tidemarch.Game.Battle.World;

/// <summary>Owns the live actors, the battle's clock and the current game mode.</summary>
public sealed class World : Component
{
    private readonly List<Actor> m_actorInWorld = [];
    private GameModeBase? m_gameMode;
    /// <summary>
    /// Number of the latest mode switch; a load that finishes under an older number is dropped.
    /// </summary>
    private int m_modeRequest;

    public IReadOnlyList<Actor> AllActors => m_actorInWorld;

    /// <summary>Seconds of battle. Double precision, since a float stops counting frames after a few days.</summary>
    public double GameTime { get; internal set; }

    public double RealTime => Time.Now;
    /// <summary>
    /// Copied from Time.Scale on awake and on Release, then applied to the delta of all four ticks.
    /// </summary>
    public float TimeScale { get; set; }

    public void AddActor(Actor? actor)
    {
        // An actor that is already initialised is ignored, so adding it twice neither lists nor
        // initialises it twice.
        if (actor == null || actor.inited)
            return;

        m_actorInWorld.Add(actor);
        actor.Trans.SetParent(Transform, keepWorldPosition: true);
        actor.InitActor(this);
    }

    public void AddActor(SceneObject sceneObject) => AddActor(sceneObject.Get<Actor>());

    public bool RemoveActor(Actor? actor)
    {
        if (actor == null || !m_actorInWorld.Contains(actor))
            return false;

        actor.ReleaseActor();
        m_actorInWorld.Remove(actor);
        return true;
    }

    public void DestoryActor(Actor actor)
    {
        // Released before its object goes; the actor's own OnDestroy may ask for removal again,
        // which then finds nothing and returns false.
        RemoveActor(actor);
        actor.GO.Destroy();
    }

    /// <summary>Forgets every actor without releasing any.</summary>
    public void ClearActor()
    {
        m_actorInWorld.Clear();
        m_gameMode = null;
    }

    public void Release()
    {
        ClearActor();
        TimeScale = Time.Scale;
    }

    public T? SpawnActor<T>(Template? template, Vector3 position = default, Transform? parent = null) where T : Actor
    {
        var actor = template?.Instantiate(parent).Get<T>();
        // Placed before AddActor, which keeps the world position and runs the initialisation, so
        // components already see the spawn point.
        actor?.Trans.Position = position;
        AddActor(actor);
        return actor;
    }

    /// <summary>Spawns another of whatever <paramref name="template"/> was built from.</summary>
    public T? SpawnActor<T>(T? template, Vector3 position = default, Transform? parent = null) where T : Actor =>
        template.Exists() ? SpawnActor<T>(template.GO.Source, position, parent) : null;

    /// <summary>
    /// Null while a new mode is loading, and when the current one is not a T.
    /// </summary>
    public T? GetGameMode<T>() where T : GameModeBase => m_gameMode as T;

    /// <summary>The old mode is gone when this returns; the new one arrives once its template has loaded.</summary>
    public void ChangeGameMode(EGameModeType target) => SwitchGameMode(target).Forget();

    public void OnUpdate(float delta)
    {
        delta *= TimeScale;
        // Advanced before the actors tick, so they read the time of this frame. The other ticks
        // leave the clock alone.
        GameTime += delta;
        Tick(static (actor, step) => actor.ActorUpdate(step), delta);
    }

    public void OnLateUpdate(float delta) => Tick(static (actor, step) => actor.ActorLateUpdate(step), delta * TimeScale);

    public void OnFixedUpdate(float delta) => Tick(static (actor, step) => actor.ActorFixedUpdate(step), delta * TimeScale);

    public void OnLateFixedUpdate(float delta) =>
        Tick(static (actor, step) => actor.ActorLateFixedUpdate(step), delta * TimeScale);

    public void AddSubSceneFinish() { }

    public void RemoveSubSceneFinish() { }

    protected override void OnAwake() => TimeScale = Time.Scale;

    private void Tick(Action<Actor, float> tick, float delta)
    {
        // By index, because actors come and go during a pass.
        for (var i = 0; i < m_actorInWorld.Count; i++)
        {
            // Count is read afresh each turn, so an actor added during the pass is ticked in it
            // too.
            var actor = m_actorInWorld[i];
            if (actor.GO.IsActive)
                tick(actor, delta);
        }
    }

    private async Task SwitchGameMode(EGameModeType target)
    {
        if (m_gameMode?.GameModeType == target)
            return;

        // Everything up to the await runs within the caller's call, which is why the old mode is
        // already gone when ChangeGameMode returns.
        var request = ++m_modeRequest;
        if (m_gameMode != null)
            DestoryActor(m_gameMode);
        m_gameMode = null;

        var template = await GetGameModeByType(target);
        // If mode A is requested as 1 and B as 2 while A still loads, A comes back to find 2 and
        // gives up. A failed load leaves the world without a mode.
        if (template == null || request != m_modeRequest)
            return;

        // Set before AddActor, so that GetGameMode already finds the mode while it initialises.
        m_gameMode = template.Instantiate<GameModeBase>();
        AddActor(m_gameMode);
    }

    private static async Task<Template?> GetGameModeByType(EGameModeType type)
    {
        if (GameModeConfig.Instance is not { } config)
        {
            Log.Error("GameModeConfig is Null");
            return null;
        }

        if (!config.ConfigDic.TryGetValue(type, out var entry))
        {
            Log.Error("Game Mode Config doest have this gameMode:" + type);
            return null;
        }

        return await Assets.LoadAsync<Template>(entry.gameModeReference);
    }
}
