namespace Tidemarch.Game.Battle.Modes.Main;

using static Tidemarch.Game.Battle.Modes.EGameModeState;

// Dungeon runs, one state for each kind. Every run ends in a restart of the current main level.
public sealed partial class GameModeMain
{
    /// <summary>The diamond and pearl dungeons take their map and time from this row, whatever the progress.</summary>
    internal const int FirstDungeonRow = 1;

    private EDungeonType m_curDungeonType;
    private double dungeonTimePoint;

    /// <summary>The dungeons that are fought in the battle, each with its state and its run.</summary>
    private Dictionary<EDungeonType, (EGameModeState State, DungeonRun Run)> m_runs = [];

    /// <summary>The level of the dungeon that is being run.</summary>
    internal int m_dungeonProgressId;

    internal int m_mapId;

    internal bool IsRunOver => !Player.IsPlayerAlive || dungeonTimePoint < CurrentWorld.GameTime;

    public void OnEnterFishFight() => CurrentWorld.ChangeGameMode(EGameModeType.FishFight);

    private void AddDungeonStates()
    {
        m_runs = new()
        {
            [EDungeonType.Diamond] = (GameMainDiamondDungeon, new DiamondDungeonRun(this)),
            [EDungeonType.Gold] = (GameMainGoldDungeon, new GoldDungeonRun(this)),
            [EDungeonType.Shell] = (GameMainShellDungeon, new ShellDungeonRun(this)),
            [EDungeonType.Pearl] = (GameMainPearlDungeon, new PearlDungeonRun(this)),
        };
        StateMachine.AddState(GameMainDiamondDungeon, OnEnterDiamondDungeon, ExitOf(EDungeonType.Diamond), OnUpdateDiamondDungeon);
        StateMachine.AddState(GameMainGoldDungeon, OnEnterGoldDungeon, ExitOf(EDungeonType.Gold), OnUpdateGoldDungeon);
        StateMachine.AddState(GameMainShellDungeon, OnEnterShellDungeon, ExitOf(EDungeonType.Shell), OnUpdateShellDungeon);
        StateMachine.AddState(GameMainPearlDungeon, OnEnterPearlDungeon, ExitOf(EDungeonType.Pearl), OnUpdatePearlDungeon);
    }

    // Each run's two steps under the names by which the rest of the game knows them.
    public void OnEnterDiamondDungeon() => RunOf(EDungeonType.Diamond).Enter();

    public void OnUpdateDiamondDungeon(float delta) => RunOf(EDungeonType.Diamond).Update(delta);

    public void OnEnterGoldDungeon() => RunOf(EDungeonType.Gold).Enter();

    public void OnUpdateGoldDungeon(float delta) => RunOf(EDungeonType.Gold).Update(delta);

    public void OnEnterShellDungeon() => RunOf(EDungeonType.Shell).Enter();

    public void OnUpdateShellDungeon(float delta) => RunOf(EDungeonType.Shell).Update(delta);

    public void OnEnterPearlDungeon() => RunOf(EDungeonType.Pearl).Enter();

    public void OnUpdatePearlDungeon(float delta) => RunOf(EDungeonType.Pearl).Update(delta);

    private DungeonRun RunOf(EDungeonType type) => m_runs[type].Run;

    private Action ExitOf(EDungeonType type) => () => OnExitDungeon(type);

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
        else if (m_runs.TryGetValue(type, out var run))
        {
            m_dungeonProgressId = progressId;

            // A run without a row never sets its time limit, and so is lost at its first update.
            dungeonTimePoint = double.NegativeInfinity;
            LevelCtrl.DungeonEnter();
            Player.Relive();
            StateMachine.ChangeState(run.State);
        }
    }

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

    internal void OpenDungeon(int mapId, float seconds)
    {
        m_mapId = mapId;
        dungeonTimePoint = CurrentWorld.GameTime + seconds;
        LevelRes.LoadMapResById(mapId).Forget();
    }

    internal void Settle(int progress, bool won, BigInteger value)
    {
        GameEvents.Dungeon_Settle.BroadCast(m_curDungeonType, progress, won, value);
        StateMachine.ChangeState(GameMainChangeLevel);
        if (!won)
            DefeatGuides.OfferGrowGuide();
    }

    internal void WinRun(int mapId)
    {
        Settle(m_dungeonProgressId, won: true, 0);
        Report(ECopyResult.Win, mapId);
    }

    internal void LoseRun()
    {
        Settle(m_dungeonProgressId, won: false, 0);
        Report(ECopyResult.Fail, m_mapId);
    }

    internal void Report(ECopyResult result, int mapId) =>
        SAUtils.EX_CopyReport((int)m_curDungeonType, mapId, result, m_dungeonProgressId);
}
