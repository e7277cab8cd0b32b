namespace KestroCommon;

/// <summary>Makes one pool per original on demand, and remembers which pool made each instance.</summary>
public sealed class GameObjectPoolManager : SingletonManagerMono<GameObjectPoolManager>
{
    private readonly Dictionary<int, GameObjectPool> m_AllPools = [];

    // An original maps to its own id.
    private readonly Dictionary<int, int> m_InstId2PoolIdMap = [];

    /// <summary>The pool of an original or of one of its instances; <paramref name="originate"/> makes an instance an original.</summary>
    public GameObjectPool? GetPool(SceneObject go, bool autoCreate, bool originate)
    {
        ArgumentNullException.ThrowIfNull(go);
        int id = go.InstanceId;
        var pool = GetPool(id);
        if (pool is not null ? !originate || pool.originalObject == go : !autoCreate)
            return pool;
        m_InstId2PoolIdMap[id] = id;
        return m_AllPools.GetValueOrDefault(id) ?? CreatePool(go);
    }

    public GameObjectPool? GetPool(int instanceId) =>
        m_InstId2PoolIdMap.TryGetValue(instanceId, out int poolId) ? m_AllPools.GetValueOrDefault(poolId) : null;

    /// <summary>False for an object that the manager does not know.</summary>
    public bool SetAsOriginalObject(SceneObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        if (!m_InstId2PoolIdMap.ContainsKey(go.InstanceId))
            return false;
        m_InstId2PoolIdMap[go.InstanceId] = go.InstanceId;
        return true;
    }

    public bool IsOriginalObject(SceneObject? go) => go is not null && m_InstId2PoolIdMap.GetValueOrDefault(go.InstanceId) == go.InstanceId;

    public SceneObject? GetOriginalObject(SceneObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        return IsOriginalObject(go) ? go : GetPool(go.InstanceId)?.originalObject;
    }

    public void RegisterInstance(GameObjectPool pool, SceneObject instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (m_AllPools.ContainsKey(pool.poolId))
            m_InstId2PoolIdMap[instance.InstanceId] = pool.poolId;
        else
            DL.Error("[{0}]: {1}: 传入的对象池不受GameObjectPoolManager的管理", nameof(GameObjectPoolManager), nameof(RegisterInstance));
    }

    public void UnregisterInstance(SceneObject instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        m_InstId2PoolIdMap.Remove(instance.InstanceId);
    }

    /// <summary>Destroys every instance and forgets every object. The pools stay.</summary>
    public void Purge()
    {
        foreach (var pool in m_AllPools.Values)
            pool.Purge(GameObjectPool.PurgeMethod.AllInstances);
        m_InstId2PoolIdMap.Clear();
    }

    public override void Init()
    {
        if (InitState == InitableState.NotInited)
            base.Init();
    }

    public override void ResetAll()
    {
        if (InitState != InitableState.Standby)
            return;
        InitState = InitableState.Reseting;
        Purge();
        InitState = InitableState.Standby;
    }

    public override void UnInit()
    {
        if (InitState != InitableState.Standby)
            return;
        InitState = InitableState.UnIniting;
        m_InstId2PoolIdMap.Clear();
        foreach (var pool in m_AllPools.Values)
            pool.UnInit();
        m_AllPools.Clear();
        InitState = InitableState.UnInited;
    }

    private GameObjectPool? CreatePool(SceneObject original)
    {
        if (original.Source is null)
        {
            DL.Error("[GameObjectPoolManager]: GetPool: 内部错误：创建对象池失败。go=" + original.Name);
            return null;
        }
        var pool = new SceneObject("GameObjectPool-" + original.Name, Transform).Add(new GameObjectPool { poolId = original.InstanceId });
        pool.onInstanceCreateEvent += RegisterInstance;
        pool.onInstanceDestroyEvent += OnInstanceDestroyed;
        pool.onDestroyEvent += OnPoolDestroyed;
        pool.SetOriginalObject(original);
        pool.Init();
        return m_AllPools[pool.poolId] = pool;
    }

    private void OnInstanceDestroyed(GameObjectPool pool, SceneObject instance) => UnregisterInstance(instance);

    private void OnPoolDestroyed(GameObjectPool pool)
    {
        pool.onInstanceCreateEvent -= RegisterInstance;
        pool.onInstanceDestroyEvent -= OnInstanceDestroyed;
        pool.onDestroyEvent -= OnPoolDestroyed;
    }
}
