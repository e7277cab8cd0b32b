namespace Tidemarch.Game.Battle.Monsters;

/// <summary>The spare instances of one kind of monster.</summary>
public sealed class MonsterPool : IPoolElement
{
    private readonly Pool<Monster> pool = new();
    private Monster? m_asset;

    public int MonsterId { get; set; }

    /// <summary>The pool's age: level starts since its kind was last asked for.</summary>
    public int Count { get; set; }

    /// <summary>The kind's template has loaded.</summary>
    public bool IsReady => m_asset != null;

    public void Init(int monsterId)
    {
        MonsterId = monsterId;
        Count = 0;
        LoadMonsterAsset().Forget();
    }

    /// <summary>A spare instance, else a new one, else none while the template is loading.</summary>
    public Monster? Pop() => pool.Pop() ?? CloneMonster();

    public void Push(Monster monster) => pool.Push(monster);

    /// <summary>Destroys one spare instance; false when there was none.</summary>
    public bool RemoveOne()
    {
        var monster = pool.Pop();
        monster?.GO.Destroy();
        return monster != null;
    }

    public void Clear()
    {
        while (pool.Count() > 0)
            RemoveOne();
    }

    public void PoolReset()
    {
        Assets.Release(m_asset?.GO.Source);
        m_asset = null;
        MonsterId = 0;
        pool.Clear();
    }

    private Monster? CloneMonster() => m_asset?.Instantiate();

    private async Task LoadMonsterAsset()
    {
        var id = MonsterId;
        var template = await MonsterRefreshSystem.Instance.GetMonsterByMonsterID(id);

        // The pool may have been handed to another kind meanwhile.
        if (id == MonsterId)
            m_asset = template;
    }
}
