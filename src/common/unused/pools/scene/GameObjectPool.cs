namespace KestroCommon;

/// <summary>Holds copies of one template-built object. They wait, inactive, under the pool's own object, which it keeps inactive.</summary>
public class GameObjectPool : Component, IGameObjectPool, IInitable, IFrameStep
{
    public const string GameObjectPoolLogTag = "GameObjectPoolLog";

    private readonly List<SceneObject> m_AvailableInstances = [];
    private readonly HashSet<SceneObject> m_InUseInstances = [];
    private int m_InitCapacity;
    private int m_IncreaseCapacity = 1;
    private int m_MaxCapacity = int.MaxValue;

    public event Action<GameObjectPool>? onDestroyEvent;

    public event Action<GameObjectPool, SceneObject>? onInstanceCreateEvent;

    public event Action<GameObjectPool, SceneObject>? onInstanceDestroyEvent;

    [Flags]
    public enum PurgeMethod
    {
        None = 0,
        AvaliableInstances = 1,
        InUseInstances = 2,
        AllInstances = -1,
    }

    public bool m_InitOnStart { get; init; } = true;

    /// <summary>The original's instance id; 0 for a pool that the manager did not make.</summary>
    public int poolId { get; set; }

    public SceneObject? originalObject { get; private set; }

    /// <summary>The instances that wait and those that are handed out.</summary>
    public int capacity => m_AvailableInstances.Count + m_InUseInstances.Count;

    public virtual InitableState InitState { get; set; }

    public void SetOriginalObject(SceneObject original)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (InitState == InitableState.NotInited)
            originalObject = original;
        else
            DL.ErrorT(GameObjectPoolLogTag, "{0}: 对象池仅可在未初始化时进行配置。", nameof(SetOriginalObject));
    }

    /// <summary>Creates and destroys nothing: a cap takes effect at the next take or release.</summary>
    public void SetParams(int initCapacity, int increaseCapacity, int maxCapacity = int.MaxValue)
    {
        if (InitState is not (InitableState.NotInited or InitableState.Standby))
        {
            DL.ErrorT(GameObjectPoolLogTag, "{0}: 对象池仅可在未初始化或就绪时配置参数。", nameof(SetParams));
            return;
        }
        if (initCapacity < 0)
            DL.WarnT(GameObjectPoolLogTag, "{0}: 初始容量不可指定为负数。将设置为0。", nameof(SetParams));
        if (increaseCapacity < 1)
            DL.ErrorT(GameObjectPoolLogTag, "{0}: 容量增量不可设置为小于1。将设置为1。", nameof(SetParams));
        if (maxCapacity < 1)
            DL.ErrorT(GameObjectPoolLogTag, "{0}: 最大容量不可设置为小于1。将设置为1。", nameof(SetParams));
        (m_InitCapacity, m_IncreaseCapacity, m_MaxCapacity) = (Math.Max(0, initCapacity), Math.Max(1, increaseCapacity), Math.Max(1, maxCapacity));
    }

    /// <summary>The longest-waiting instance, still inactive and a child of the pool; null at the cap.</summary>
    public virtual SceneObject? GetFromPool()
    {
        if (InitState != InitableState.Standby || !HasOriginal())
            return null;
        InternalCheckAndRemoveInvalidInstances();
        if (m_AvailableInstances.Count == 0)
            CreateInstances(Math.Min(m_IncreaseCapacity, m_MaxCapacity - capacity));
        if (m_AvailableInstances is not [var instance, ..])
            return null;
        m_AvailableInstances.RemoveAt(0);
        m_InUseInstances.Add(instance);
        if (instance.IsDestroyed)
            DL.ErrorT(GameObjectPoolLogTag, "[{0}]: 内部错误: 从对象池中取出的实例为null。", nameof(GetFromPool));
        return instance;
    }

    public virtual bool ReleaseToPool(SceneObject go)
    {
        if (InitState != InitableState.Standby)
            return false;
        ArgumentNullException.ThrowIfNull(go);
        if (!m_InUseInstances.Remove(go))
        {
            bool waitsAlready = m_AvailableInstances.Contains(go);
            if (!waitsAlready)
                DL.Error("{0}: 传入的GameObject不是由本对象池所创建，或该GameObject已被回收到池中。", nameof(ReleaseToPool));
            return waitsAlready;
        }
        if (capacity >= m_MaxCapacity)
        {
            DestroyInstance(go);
            return true;
        }
        m_AvailableInstances.Add(go);
        go.SetActive(false);
        TransformUtility.SetParent(go.Transform, Transform, resetTransform: false);
        return true;
    }

    public virtual void Init()
    {
        if (InitState != InitableState.NotInited || !HasOriginal())
            return;
        InitState = InitableState.Initing;
        CreateInstances(m_InitCapacity);
        InitState = InitableState.Standby;
    }

    public virtual void ResetAll() => PurgeFromStandby(InitableState.Reseting, PurgeMethod.AllInstances, InitableState.Standby);

    /// <summary>Final. Instances that are handed out stay with their users.</summary>
    public virtual void UnInit() => PurgeFromStandby(InitableState.UnIniting, PurgeMethod.AvaliableInstances, InitableState.UnInited);

    public void Purge(PurgeMethod method)
    {
        if (InitState is InitableState.NotInited or InitableState.UnInited)
            return;
        if (method.HasFlag(PurgeMethod.AvaliableInstances))
            DestroyAll(m_AvailableInstances);
        if (method.HasFlag(PurgeMethod.InUseInstances))
            DestroyAll(m_InUseInstances);
    }

    public void OnFrame() => Object.SetActive(false);

    protected override void OnStart()
    {
        if (m_InitOnStart)
            Init();
        Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        onDestroyEvent?.Invoke(this);
        UnInit();
    }

    private bool HasOriginal()
    {
        if (!originalObject.Exists())
            DL.ErrorT(GameObjectPoolLogTag, "{0}: 未设置原始对象，或原始对象已被销毁。", nameof(Init));
        return originalObject.Exists();
    }

    private void InternalCheckAndRemoveInvalidInstances()
    {
        if (m_AvailableInstances.RemoveAll(instance => instance.IsDestroyed) is > 0 and var removed)
            DL.WarnT(GameObjectPoolLogTag, "{0}: 对象池中有对象变为null。共移除了{1}个对象。", nameof(InternalCheckAndRemoveInvalidInstances), removed);
    }

    private void CreateInstances(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var instance = originalObject!.Instantiate(Transform);
            instance.SetActive(false);
            TransformUtility.ResetTransform(instance.Transform);
            onInstanceCreateEvent?.Invoke(this, instance);
            m_AvailableInstances.Add(instance);
        }
    }

    private void PurgeFromStandby(InitableState during, PurgeMethod method, InitableState after)
    {
        if (InitState != InitableState.Standby)
            return;
        InitState = during;
        Purge(method);
        InitState = after;
    }

    private void DestroyAll(ICollection<SceneObject> instances)
    {
        foreach (var instance in instances.ToArray())
            DestroyInstance(instance);
        instances.Clear();
    }

    private void DestroyInstance(SceneObject instance)
    {
        onInstanceDestroyEvent?.Invoke(this, instance);
        instance.Destroy();
    }
}
