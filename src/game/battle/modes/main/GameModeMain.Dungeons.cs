using static Tidemarch.Game.EGameModeState;

namespace Tidemarch.Game;

// Dungeon runs, one state for each kind. Every run ends in a restart of the current main level.
public sealed partial class GameModeMain
{
    /// <summary>The diamond and pearl dungeons take their map and time from this row, whatever the progress.</summary>
    private const int FirstDungeonRow = 1;

    private int m_dungeonProgressId;
    private EDungeonType m_curDungeonType;
    private int m_mapId;
    private int dungeonBossCount;
    private double dungeonTimePoint;
    private int ShellNum;

    private bool IsRunOver => !Player.IsPlayerAlive || dungeonTimePoint < CurrentWorld.GameTime;

    public void OnEnterFishFight() => CurrentWorld.ChangeGameMode(EGameModeType.FishFight);

    private void AddDungeonStates()
    {
        Add(GameMainDiamondDungeon, EDungeonType.Diamond, OnEnterDiamondDungeon, OnUpdateDiamondDungeon);
        Add(GameMainGoldDungeon, EDungeonType.Gold, OnEnterGoldDungeon, OnUpdateGoldDungeon);
        Add(GameMainShellDungeon, EDungeonType.Shell, OnEnterShellDungeon, OnUpdateShellDungeon);
        Add(GameMainPearlDungeon, EDungeonType.Pearl, () => OnEnterPearlDungeon().Forget(), OnUpdatePearlDungeon);

        void Add(EGameModeState state, EDungeonType type, Action enter, Action<float> update) =>
            StateMachine.AddState(state, enter, () => OnExitDungeon(type), update);
    }

    private void OnEnterDungeon(EDungeonType type, int progressId)
    {
        LevelCtrl.ClearBossMonster();
        LevelCtrl.ClearMonster();
        LevelCtrl.ClearMonsterShadow();
        m_curDungeonType = type;

        if (type == EDungeonType.RainbowStone)
        {
            FishFightSystem.Instance.CurrentId = progressId;
            OnEnterFishFight();
        }
        else if (StateOf(type) is { } state)
        {
            m_dungeonProgressId = progressId;

            // A run without a row never sets its time limit, and so is lost at its first update.
            dungeonTimePoint = double.NegativeInfinity;
            LevelCtrl.DungeonEnter();
            Player.Relive();
            StateMachine.ChangeState(state);
        }
    }

    private static EGameModeState? StateOf(EDungeonType type) => type switch
    {
        EDungeonType.Diamond => GameMainDiamondDungeon,
        EDungeonType.Gold => GameMainGoldDungeon,
        EDungeonType.Shell => GameMainShellDungeon,
        EDungeonType.Pearl => GameMainPearlDungeon,
        _ => null,
    };

    private void OnEscapeDungeon()
    {
        StateMachine.ChangeState(GameMainChangeLevel);
        Report(ECopyResult.Run, m_mapId);
    }

    private void OnExitDungeon(EDungeonType type)
    {
        LevelCtrl.SetMainBattleState(EMainBattleState.None);
        LevelCtrl.ClearBossMonster();
        LevelCtrl.ClearMonster();
        GameEvents.Dungeon_BattleEnd.BroadCast(type);
    }

    private void OpenDungeon(int mapId, float seconds)
    {
        m_mapId = mapId;
        dungeonTimePoint = CurrentWorld.GameTime + seconds;
        LevelRes.LoadMapResById(mapId).Forget();
    }

    private void Settle(int progress, bool won, BigInteger value)
    {
        GameEvents.Dungeon_Settle.BroadCast(m_curDungeonType, progress, won, value);
        StateMachine.ChangeState(GameMainChangeLevel);
        if (!won)
            DefeatGuides.OfferGrowGuide();
    }

    private void WinRun(int mapId)
    {
        Settle(m_dungeonProgressId, won: true, 0);
        Report(ECopyResult.Win, mapId);
    }

    private void LoseRun()
    {
        Settle(m_dungeonProgressId, won: false, 0);
        Report(ECopyResult.Fail, m_mapId);
    }

    private void Report(ECopyResult result, int mapId) =>
        SAUtils.EX_CopyReport((int)m_curDungeonType, mapId, result, m_dungeonProgressId);

    private void OnEnterDiamondDungeon()
    {
        if (GameData.Tables.TBDiamondDungeonConfig.GetOrDefault(FirstDungeonRow) is not { } row)
            return;

        OpenDungeon(row.MapId, row.Time);
        dungeonBossCount = 0;
        GameEvents.Dungeon_BattleStart.BroadCast(row.Time);
    }

    private void OnUpdateDiamondDungeon(float delta)
    {
        if (IsRunOver || GameData.Tables.TBDiamondDungeonConfig.GetOrDefault(m_dungeonProgressId) is not { } row)
        {
            LoseRun();
            return;
        }

        if (LevelCtrl.DungeonBossId != 0)
            return;
        if (dungeonBossCount >= row.Frequency)
        {
            WinRun(row.MapId);
            return;
        }

        dungeonBossCount++;
        var bossId = row.RandomBossGroup[Rng.Range(0, row.RandomBossGroup.Length)];
        var position = LevelCtrl.GetMonsterRefreshPos(row.RefreshPointGroup, row.RefreshRange);
        var strength = new MonsterStrength(row.BossBaseHP, row.BossHPTimes, row.BossBaseATK, row.BossATKTimes);
        LevelCtrl.LoadDungeonBossMonster(bossId, position, strength).Forget();
    }

    private void OnEnterGoldDungeon()
    {
        if (GameData.Tables.TBNewGoldDungeonConfig.GetOrDefault(m_dungeonProgressId) is not { } row)
            return;

        OpenDungeon(row.MapId, row.Time);
        LevelCtrl.SetLevelRefreshData(row.KillMonsterNumber, row.RefreshMonsterNumber);
        LevelCtrl.InitMonsterPool(row.RandomMonsterGroup);
        StartGoldWave(row, row.InitialMonsterNumber);
        GameEvents.Dungeon_BattleStart.BroadCast(row.Time);
    }

    private void OnUpdateGoldDungeon(float delta)
    {
        if (IsRunOver || GameData.Tables.TBNewGoldDungeonConfig.GetOrDefault(m_dungeonProgressId) is not { } row)
        {
            LoseRun();
            return;
        }

        if (LevelCtrl.IsNeedRefreshMonster())
            StartGoldWave(row, row.RefreshMonsterNumber);
        if (LevelCtrl.IsEnterBossBattle())
            WinRun(m_mapId);
    }

    private void StartGoldWave(NewGoldDungeonConfig row, int amount) => LevelCtrl.RefreshMonster(
        row.RandomMonsterGroup, amount, row.RefreshPointGroup, row.RefreshRange, new(row.MonsterBaseHP, row.MonsterHPTimes));

    private void OnEnterShellDungeon()
    {
        if (GameData.Tables.TBShellDungeonConfig.GetOrDefault(m_dungeonProgressId) is not { } row)
            return;

        OpenDungeon(row.MapId, row.Time);
        LevelCtrl.InitMonsterPool(row.RandomMonsterGroup);
        StartShellWave(row, 1);
        GameEvents.Dungeon_BattleStart.BroadCast(row.Time);
    }

    private void OnUpdateShellDungeon(float delta)
    {
        if (IsRunOver || GameData.Tables.TBShellDungeonConfig.GetOrDefault(m_dungeonProgressId) is not { } row)
        {
            LoseRun();
            return;
        }

        if (!LevelCtrl.IsEnterBossBattle())
            return;

        if (ShellNum < row.Frequency)
            StartShellWave(row, ShellNum + 1);
        else
            WinRun(m_mapId);
    }

    private void StartShellWave(ShellDungeonConfig row, int wave)
    {
        ShellNum = wave;
        LevelCtrl.ResetLevelRuntimeData();
        LevelCtrl.SetLevelRefreshData(row.MonsterNumber, row.MonsterNumber);
        LevelCtrl.RefreshMonster(
            row.RandomMonsterGroup, row.MonsterNumber, row.RefreshPointGroup, row.RefreshRange,
            new(row.MonsterBaseHP, row.MonsterHPTimes));
        GameEvents.Dungeon_FrequencyEnd.BroadCast(ShellNum);
    }

    private async Task OnEnterPearlDungeon()
    {
        if (GameData.Tables.TBPearlDungeonConfig.GetOrDefault(FirstDungeonRow) is not { } row)
            return;

        OpenDungeon(row.MapId, row.Time);
        GameEvents.Dungeon_BattleStart.BroadCast(row.Time);

        var position = LevelCtrl.GetMonsterRefreshPos(row.RefreshPointGroup, row.RefreshRange);
        var strength = new MonsterStrength(row.BossBaseHP, row.BossHPTimes, row.MonsterBaseATK, row.MonsterATKTimes);
        var boss = await LevelCtrl.LoadDungeonBossMonster(row.BossId, position, strength);
        boss?.GO.Get<PearlBossController>()?.Level = 1;
    }

    private void OnUpdatePearlDungeon(float delta)
    {
        var boss = LevelCtrl.BossMonster;
        if (!IsRunOver && boss?.Health.IsValid != false)
            return;

        // The boss's hit points start at 0 and run below it, so they hold the damage dealt.
        var levelsPassed = (boss?.GO.Get<PearlBossController>()?.Level ?? 1) - 1;
        if (levelsPassed > 0)
            Settle(levelsPassed, won: true, -boss!.Health.CurrentHP);
        else
            Settle(levelsPassed, won: false, 0);
        Report(ECopyResult.Finish, m_mapId);
    }
}
