/*
 * Keeps the counters and deadlines that the battle and dungeon states poll, and turns monster
 * deaths into them: OnMonsterDead raises the kill count, or for a boss sets IsWin or frees
 * DungeonBossId. A level change runs ResetLevelRuntimeData, then picks the config, then
 * MainLevelStart, which sets the quotas before it spawns. Bosses and the shadow may have to load
 * first, so each request takes a number, and a load that ends under a newer number is dropped.
 */
namespace Tidemarch.Game.Battle.Modes.Main;

/// <summary>The monster work of a level or dungeon: kills, bosses, the shadow and the clocks of the fight.</summary>
public sealed partial class GameModeLevelControl : ActorComponent<GameModeBase>
{
    private readonly Listeners m_listeners = new();

    private static readonly Vector3 s_shadowStart = new(5, 6, 0);

    internal float m_PlayerActiveDelay = 1;
    internal int m_BossNearNeadCount = 35;

    /// <summary>
    /// Kills that make IsEnterBossBattle true. At 0 it is true without a single kill.
    /// </summary>
    private int m_NeedKillMonsterNumber;
    private int m_KillMonsterCount;
    /// <summary>
    /// A point in world time, not a duration; EnterBossBattle sets it.
    /// </summary>
    private double m_ChallengeBossLimitTime;
    private double m_PlayerActiveTime;
    private Pawn? m_MonsterShadow;

    // Raised by every request and every clearing, so that a load can tell whether it is still wanted.
    private int m_bossRequest;
    private int m_shadowRequest;

    /// <summary>Every monster in play, bosses included.</summary>
    public List<Monster> Monsters { get; } = [];

    /// <summary>
    /// Set once the boss is in play, so one that is still loading does not show here.
    /// </summary>
    public Monster? BossMonster { get; private set; }

    /// <summary>The dungeon boss that is alive or on its way; 0 for none.</summary>
    public int DungeonBossId { get; private set; }

    /// <summary>The level's boss has been killed.</summary>
    public bool IsWin { get; set; }

    /// <summary>What the next level change acts on.</summary>
    public EMainBattleState MainBattleState { get; private set; }

    public int KillMonsterCount
    {
        get => m_KillMonsterCount;
        // Broadcasts even when the value stays the same, so a reset to 0 reaches the listeners
        // too.
        set
        {
            m_KillMonsterCount = value;
            GameEvents.LevelKillMonsterCountChange.BroadCast(value);
        }
    }

    private static MainLevelConfig Level => MainLevelSystem.Instance.CurLevelConfig;

    private double Now => CurrentWorld.GameTime;

    public void SetMainBattleState(EMainBattleState state) => MainBattleState = state;

    /// <summary>
    /// The current config must already be that of the level to play: quotas, monster pool and first
    /// wave are all read from it.
    /// </summary>
    public void MainLevelStart()
    {
        m_PlayerActiveTime = Now + m_PlayerActiveDelay;
        m_monsterCount = 0;
        SetLevelRefreshData(Level.KillMonsterNumber, Level.RefreshMonsterNumber);
        InitMonsterPool(Level.RandomMonsterGroup);
        RefreshLevelMonster(Level.InitialMonsterNumber);
        GameEvents.MainLevel_LevelStart.BroadCast();
    }

    public void ChangeLevel()
    {
        // A boss still loading for the old level is dropped when it arrives.
        m_bossRequest++;
        ResetLevelRuntimeData();
        // Has to come before MainLevelStart, which reads the config chosen here.
        MainLevelSystem.Instance.SetMainLevelConfig(MainBattleState);
        GameData.Player.levelData.SetDirty();
        MainLevelStart();
    }

    /// <summary>
    /// Leaves the kill quota at 0, which counts as reached, so callers set a new one in the same
    /// step, before a state polls it. Monsters in play stay.
    /// </summary>
    public void ResetLevelRuntimeData()
    {
        KillMonsterCount = 0;
        SetLevelRefreshData(0, 0);
        m_nextSpawnTimePoint = 0;
        m_ChallengeBossLimitTime = 0;
        m_PlayerActiveTime = 0;
        IsWin = false;
    }

    public void SetLevelRefreshData(int needKillAmount, int refreshMonsterNumber)
    {
        m_NeedKillMonsterNumber = needKillAmount;
        m_RefreshMonsterNumber = refreshMonsterNumber;
    }

    /// <summary>
    /// Leaves the quotas alone; a run that counts kills sets its own when it is entered.
    /// </summary>
    public void DungeonEnter()
    {
        m_PlayerActiveTime = Now + m_PlayerActiveDelay;
        KillMonsterCount = 0;
    }

    /// <summary>
    /// The gold and shell dungeons also use this, as their test for enough kills. With a quota of
    /// 50, 49 kills give false and 50 give true.
    /// </summary>
    public bool IsEnterBossBattle() => m_KillMonsterCount >= m_NeedKillMonsterNumber;

    /// <summary>
    /// Compares with a fixed count, not with a share of the level's quota.
    /// </summary>
    public bool IsBossNear() => m_KillMonsterCount >= m_BossNearNeadCount;

    /// <summary>
    /// With a quota of 20 and a count of 2, true from 40 kills on.
    /// </summary>
    public bool IsRefreshNext(int count) => m_KillMonsterCount >= count * m_NeedKillMonsterNumber;

    /// <summary>
    /// Entered at time 10 with a delay of 1, this is false up to and including 11.
    /// </summary>
    public bool PlayerCanActive() => Now > m_PlayerActiveTime;

    public void EnterBossBattle() => m_ChallengeBossLimitTime = Now + Level.BossTime;

    public bool IsBossBattleTimeout() => Now > m_ChallengeBossLimitTime;

    /// <summary>
    /// Falls below 0 once the deadline has passed.
    /// </summary>
    public float GetBossBattleTimeRemaining() => (float)(m_ChallengeBossLimitTime - Now);

    /// <summary>
    /// Returns without waiting for the load; OnUpdateBossBorn polls BossMonster to learn when the
    /// boss is ready.
    /// </summary>
    public void ShowBoss(Vector3 bossPos) => LoadBossMonster(
        Level.BossId, new(Level.BossBaseHP, Level.BossHPTimes, Level.BossBaseATK, Level.BossATKTimes), bossPos).Forget();

    /// <summary>
    /// The monster count rises only for a boss that really came into play, not for a request that
    /// was called off.
    /// </summary>
    public async Task LoadBossMonster(int BossMonsterID, MonsterStrength strength, Vector3 bossPos)
    {
        if (await SpawnBoss(BossMonsterID, bossPos, EMonsterSource.Normal, strength) != null)
            m_monsterCount++;
    }

    public Task<Monster?> LoadDungeonBossMonster(int bossMonsterID, Vector3 location, MonsterStrength strength)
    {
        // Set before the load, so that a run which polls the id does not ask for a second boss
        // meanwhile.
        DungeonBossId = bossMonsterID;
        return SpawnBoss(bossMonsterID, location, EMonsterSource.Dungeon, strength);
    }

    /// <summary>Removes the boss, or calls off one that is on its way.</summary>
    public void ClearBossMonster()
    {
        m_bossRequest++;
        if (BossMonster != null)
            RecycleMonster(BossMonster);
        BossMonster = null;
        DungeonBossId = 0;
    }

    public async Task LoadMonsterShadow()
    {
        ClearMonsterShadow();
        // Must be read after the clearing, which raises the number; read before it, the check
        // below would never match and no shadow would appear.
        var request = m_shadowRequest;
        var shadowId = GameData.Tables.TBGlobalConfig.MonsterShadowId;
        var template = await MonsterRefreshSystem.Instance.LoadMonsterShadow(shadowId);
        if (request == m_shadowRequest)
            m_MonsterShadow = CurrentWorld.SpawnActor(template, s_shadowStart);
    }

    public void ClearMonsterShadow()
    {
        m_shadowRequest++;
        if (m_MonsterShadow != null)
            CurrentWorld.DestoryActor(m_MonsterShadow);
        m_MonsterShadow = null;
    }

    /// <summary>Of two equally near monsters, the one that came first.</summary>
    public Monster? GetNearestMonster(Vector3 origin, bool IgnoreUnready)
    {
        Monster? nearest = null;
        var best = float.MaxValue;
        foreach (var monster in Monsters)
        {
            // Monsters out of play are skipped whatever the flag says; null is returned when none
            // is left.
            if (!monster.InPlay || (IgnoreUnready && !monster.IsReady))
                continue;

            // Squares keep the order of distances: 3 and 4 away compare as 9 and 16.
            var distance = Vector3.DistanceSquared(monster.Trans.Position, origin);
            if (distance < best)
                (nearest, best) = (monster, distance);
        }

        return nearest;
    }

    protected override void OnInit() => GameEvents.MonsterDead.Listen(m_listeners, OnMonsterDead);

    /// <summary>
    /// The clearings also raise both request numbers, so a load that ends later spawns nothing. The
    /// pool is emptied last because recycled monsters go back to one.
    /// </summary>
    protected override void OnRelease()
    {
        m_listeners.RemoveAll();
        ClearBossMonster();
        ClearMonster();
        ClearMonsterShadow();
        ClearPool();
    }

    private async Task<Monster?> SpawnBoss(int id, Vector3 position, EMonsterSource source, MonsterStrength strength)
    {
        // Overrides earlier requests: if number 4 is still loading when 5 is taken, 4 finds the
        // mismatch and returns null. A pooled boss skips the load and this check.
        var request = ++m_bossRequest;
        var boss = GetMonsterFromPoolByMonsterID(id);
        if (boss == null)
        {
            var template = await MonsterRefreshSystem.Instance.GetMonsterByMonsterID(id);
            if (template == null || request != m_bossRequest)
                return null;
            boss = template.Instantiate();
        }

        PutIntoPlay(boss, id, position + new Vector3(m_spawnOffset, 0), source, strength);
        return BossMonster = boss;
    }

    private void OnMonsterDead(Monster monster)
    {
        // Read first: going back to a pool wipes the type.
        var isBoss = monster.MonsterType == EMonsterType.Boss;
        RecycleMonster(monster);
        if (!isBoss)
        {
            KillMonsterCount++;
            return;
        }

        // Tested before the id is reset: above 0 the boss belonged to a dungeon, and its death
        // must not win the main level.
        if (DungeonBossId <= 0)
            IsWin = true;
        DungeonBossId = 0;
        BossMonster = null;
    }
}
