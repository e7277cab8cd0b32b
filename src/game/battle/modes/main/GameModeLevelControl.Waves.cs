namespace Tidemarch.Game.Battle.Modes.Main;

using System.Collections;

// Waves and the pools that feed them. Monsters come one a frame and are unloaded one in two, so that no frame stalls.
public sealed partial class GameModeLevelControl
{
    /// <summary>A pool is unloaded once it is older than this many level starts.</summary>
    public const int MonsterPoolCount = 3;

    internal float m_spawnDelay = 2;
    internal Vector2 m_spawnOffset = Vector2.Zero;

    private readonly Dictionary<int, MonsterPool> m_MonsterPoolDic = [];
    private readonly Queue<MonsterPool> m_unloadingPools = [];
    private readonly Pool<MonsterPool> m_MonsterPoolPool = new();
    private int m_RefreshMonsterNumber;
    private double m_nextSpawnTimePoint;

    /// <summary>Monsters alive plus those that running waves will still bring.</summary>
    private int m_monsterCount;

    public IReadOnlyDictionary<int, MonsterPool> MonsterPoolDic => m_MonsterPoolDic;

    public bool IsNeedRefreshMonster() => m_monsterCount < m_RefreshMonsterNumber;

    /// <summary>Readies the pools of a wave group and ages all the others.</summary>
    public void InitMonsterPool(int[] monsterGroup)
    {
        foreach (var id in monsterGroup)
        {
            if (!m_MonsterPoolDic.TryGetValue(id, out var pool))
            {
                m_MonsterPoolDic[id] = pool = m_MonsterPoolPool.Pop() ?? new MonsterPool();
                pool.Init(id);
            }

            pool.Count = 0;
        }

        foreach (var (id, pool) in m_MonsterPoolDic)
        {
            if (++pool.Count <= MonsterPoolCount)
                continue;

            m_MonsterPoolDic.Remove(id);
            m_unloadingPools.Enqueue(pool);
        }

        StartRoutine(UnloadPools());
    }

    /// <summary>A wave of the current main level.</summary>
    public void RefreshLevelMonster(int amount) => RefreshMonster(
        Level.RandomMonsterGroup, amount, Level.RefreshPointGroup, Level.RefreshRange,
        new(Level.MonsterBaseHP, Level.MonsterHPTimes, Level.MonsterBaseATK, Level.MonsterATKTimes));

    /// <summary>Starts a wave. One that is asked for too soon after the last is dropped, not queued.</summary>
    public void RefreshMonster(int[] monsterGroup, int amount, Vector2[] pointGroup, float range, MonsterStrength strength)
    {
        if (m_nextSpawnTimePoint >= Now)
            return;

        m_nextSpawnTimePoint = Now + m_spawnDelay;
        m_monsterCount += amount;
        StartRoutine(SpawnWave(monsterGroup, amount, pointGroup, range, strength));
    }

    public Vector3 GetMonsterRefreshPos(Vector2[] pointGroup, float refreshRange)
    {
        var point = pointGroup[Rng.Range(0, pointGroup.Length)] + m_spawnOffset;
        return GamePlayUtil.GetPointAround(new Vector3(point, 0), refreshRange, refreshRange);
    }

    public Monster? GetMonsterFromPoolByMonsterID(int monsterID) => m_MonsterPoolDic.GetValueOrDefault(monsterID)?.Pop();

    public void RecycleMonster(Monster monster)
    {
        m_monsterCount = Math.Max(0, m_monsterCount - 1);
        Monsters.Remove(monster);
        CurrentWorld.RemoveActor(monster);

        if (m_MonsterPoolDic.TryGetValue(monster.MonsterID, out var pool))
        {
            pool.Push(monster);
            return;
        }

        // Destruction waits for the end of the frame; until then nothing may take it for a target.
        monster.GO.SetActive(false);
        monster.GO.Destroy();
    }

    /// <summary>Stops the waves and removes every monster but a boss.</summary>
    public void ClearMonster()
    {
        StopAllRoutines();
        for (var i = Monsters.Count - 1; i >= 0; i--)
        {
            if (Monsters[i].MonsterType != EMonsterType.Boss)
                RecycleMonster(Monsters[i]);
        }

        m_monsterCount = Monsters.Count;
    }

    public void ClearPool()
    {
        foreach (var pool in m_MonsterPoolDic.Values.Concat(m_unloadingPools))
            Unload(pool);
        m_MonsterPoolDic.Clear();
        m_unloadingPools.Clear();
    }

    private IEnumerator SpawnWave(int[] group, int amount, Vector2[] points, float range, MonsterStrength strength)
    {
        for (var created = 0; created < amount;)
        {
            yield return null;

            var id = group[Rng.Range(0, group.Length)];
            if (GetMonsterFromPoolByMonsterID(id) is not { } monster)
                continue;

            created++;
            PutIntoPlay(monster, id, GetMonsterRefreshPos(points, range), EMonsterSource.Normal, strength);
        }
    }

    private void PutIntoPlay(Monster monster, int id, Vector3 position, EMonsterSource source, MonsterStrength strength)
    {
        monster.Trans.Position = position;
        monster.GO.SetActive(true);
        monster.SetMonsterInfoFromMonsterConfig(MonsterRefreshSystem.Instance.GetMonsterConfig(id)!, source);
        monster.SetMonsterHPProperty(strength.BaseHP, strength.HPTimes);
        monster.SetMonsterAtkProperty(strength.BaseAtk, strength.AtkTimes);
        CurrentWorld.AddActor(monster);
        Monsters.Add(monster);
    }

    // A pool stays in the queue until it is empty, so a run that was stopped is taken up by the next.
    private IEnumerator UnloadPools()
    {
        while (m_unloadingPools.TryPeek(out var pool))
        {
            if (pool.RemoveOne())
            {
                yield return null;
                yield return null;
            }
            else
            {
                Unload(m_unloadingPools.Dequeue());
            }
        }
    }

    private void Unload(MonsterPool pool)
    {
        pool.Clear();
        m_MonsterPoolPool.Push(pool);
    }
}
