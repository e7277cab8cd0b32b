using static Tidemarch.Game.EGameModeState;

namespace Tidemarch.Game;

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
        foreach (var (type, (state, run)) in m_runs)
            StateMachine.AddState(state, run.Enter, () => OnExitDungeon(type), run.Update);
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
