/*
 * Registers the main-level states and moves between them. Battle leads to BossBorn at the kill
 * quota, and on to BossBattle when the boss is ready. A win goes through ChangeLevel back to
 * Battle; a timeout leads to CyclicBattle, from which the player can call the boss again.
 * PlayerDead is shared by all fights, so battleType records which one was lost and decides what is
 * cleared and what follows.
 */
namespace Tidemarch.Game.Battle.Modes.Main;

using static Tidemarch.Game.Battle.Modes.EGameModeState;

// The main-level loop: waves, the boss, the endless waves after a lost boss fight, and the hero's death.
public sealed partial class GameModeMain
{
    private const float BossDistanceAhead = 1.01f;
    private const float BossHeight = 7;
    private const float DeathTimeScale = 0.3f;

    /// <summary>Real seconds for which the camera holds the dead hero.</summary>
    internal float playerDeadTime = 2;

    private E_BattleType battleType;
    /// <summary>
    /// Keeps the boss-near event to one for each entry into the battle state.
    /// </summary>
    private bool m_bossHasNeared;

    private void AddLevelStates()
    {
        StateMachine.AddState(GameMainBattle, OnEnterBattle, null, OnUpdateBattle);
        // ClearMonster is the exit step, so the wave's monsters stay until the boss is ready.
        StateMachine.AddState(GameMainBossBorn, OnEnterBossBorn, LevelCtrl.ClearMonster, OnUpdateBossBorn);
        StateMachine.AddState(GameMainBossBattle, OnEnterBossBattle, OnExitBossBattle, OnUpdateBossBattle);
        StateMachine.AddState(GameMainCyclicBattle, OnEnterCyclicBattle, null, _ => RunWaves());
        StateMachine.AddState(GameMainChangeLevel, OnEnterChangeLevel);
        StateMachine.AddState(GameMainPlayerDead, OnEnterPlayerDead, OnExitPlayerDead, OnUpdatePlayerDead);
    }

    private void OnEnterBattle()
    {
        battleType = E_BattleType.Normal;
        Player.Relive();
        m_bossHasNeared = false;
        LevelCtrl.LoadMonsterShadow().Forget();
    }

    private void OnUpdateBattle(float delta)
    {
        // On false the state has already changed to PlayerDead, and a second change must not
        // follow.
        if (!RunWaves())
            return;

        // The quota is tested first: in a level that asks for 30 kills, the boss comes before the
        // 35 of IsBossNear, and the near event is not sent.
        if (LevelCtrl.IsEnterBossBattle())
        {
            StateMachine.ChangeState(GameMainBossBorn);
        }
        else if (LevelCtrl.IsBossNear() && !m_bossHasNeared)
        {
            m_bossHasNeared = true;
            GameEvents.MainLevel_BossNear.BroadCast();
        }
    }

    /// <summary>Tops the waves up; false when the hero has died instead.</summary>
    private bool RunWaves()
    {
        if (!Player.IsPlayerAlive)
        {
            LevelCtrl.ClearMonsterShadow();
            // Stored for ChangeLevel, which runs after the death scene and hands it to the level
            // system.
            LevelCtrl.SetMainBattleState(EMainBattleState.BattleFail);
            StateMachine.ChangeState(GameMainPlayerDead);
            return false;
        }

        if (LevelCtrl.IsNeedRefreshMonster())
            LevelCtrl.RefreshLevelMonster(Level.AddMonsterNumber);
        return true;
    }

    private void OnEnterBossBorn()
    {
        battleType = E_BattleType.Boss;

        // The last boss may have died just as its fight was lost.
        LevelCtrl.IsWin = false;
        GameEvents.MainLevel_BossBorn.BroadCast();
        // Placed on the side given by Direction: with the hero at x 4, a Direction of 1 gives 5.01
        // and -1 gives 2.99.
        LevelCtrl.ShowBoss(new Vector3(Player.Trans.Position.X + BossDistanceAhead * Player.Direction, BossHeight, 0));
        Player.BreakSkill();
    }

    private void OnUpdateBossBorn(float delta)
    {
        if (LevelCtrl.BossMonster is { IsReady: true })
            StateMachine.ChangeState(GameMainBossBattle);
    }

    private void OnEnterBossBattle()
    {
        battleType = E_BattleType.Boss;
        Player.Relive();
        // The clock starts only now, so the time spent loading the boss is not taken from the
        // fight.
        LevelCtrl.EnterBossBattle();
        DefeatGuides.EndBossGuide();
        GameEvents.MainLevel_BossBattle.BroadCast(true, Level.BossTime);
    }

    /// <summary>
    /// The order settles ties: a boss killed just as time runs out still counts as lost, and so
    /// does one that falls together with the hero.
    /// </summary>
    private void OnUpdateBossBattle(float delta)
    {
        if (LevelCtrl.IsBossBattleTimeout())
        {
            DefeatGuides.OfferAfterBoss();
            StateMachine.ChangeState(GameMainCyclicBattle);
            LevelCtrl.ClearBossMonster();
        }
        else if (!Player.IsPlayerAlive)
        {
            // Sets no BattleFail, because a lost boss fight goes on to the endless waves of the
            // same level instead of a level change.
            StateMachine.ChangeState(GameMainPlayerDead);
        }
        else if (LevelCtrl.IsWin)
        {
            LevelCtrl.ClearMonsterShadow();
            LevelCtrl.ClearBossMonster();
            // Must be set before the state change, since entering ChangeLevel reads it.
            LevelCtrl.SetMainBattleState(EMainBattleState.BattleWin);
            StateMachine.ChangeState(GameMainChangeLevel);

            // Sent after the next level has started: its listeners read the new level.
            GameEvents.MainLevel_LevelEnd.BroadCast();
            SAUtils.EX_PassLevelReport();
        }
    }

    /// <summary>
    /// Being the exit step, this reports the end of the fight after a win, a death and a timeout
    /// alike.
    /// </summary>
    private static void OnExitBossBattle() => GameEvents.MainLevel_BossBattle.BroadCast(false, 0f);

    private void OnEnterCyclicBattle()
    {
        battleType = E_BattleType.Cyclic;
        GameEvents.MainLevel_CyclicBattle.BroadCast();
        Player.Relive();
    }

    private void OnManualEnterBossBattle()
    {
        // The request counts only during the endless waves; in other states it is ignored.
        if (CurrGameModeState() != GameMainCyclicBattle)
            return;

        StateMachine.ChangeState(GameMainBossBorn);
        SAUtils.EX_ChallengeBossReport();
    }

    /// <summary>
    /// Dungeon runs end here too, with the battle state set to None on their exit. The level is
    /// changed first so that MapId is the new one; the battle does not wait for the map.
    /// </summary>
    private void OnEnterChangeLevel()
    {
        LevelCtrl.ChangeLevel();
        LevelRes.LoadMapResById(Level.MapId).Forget();
        StateMachine.ChangeState(GameMainBattle);
    }

    private void OnEnterPlayerDead()
    {
        Player.playerCamera.Focus(Player.Trans.Position, playerDeadTime, delay: 0);
        if (!SleepModeSystem.isSleepModeOn)
            Time.Scale = DeathTimeScale;
        SAUtils.EX_PlayerDeathReport();
    }

    private void OnUpdatePlayerDead(float delta)
    {
        // The camera's hold on the hero times this state; nothing follows until it ends.
        if (Player.playerCamera.IsFoucs)
            return;

        switch (battleType)
        {
            case E_BattleType.Normal:
                StateMachine.ChangeState(GameMainChangeLevel);
                break;
            case E_BattleType.Boss:
                DefeatGuides.OfferAfterBoss();
                StateMachine.ChangeState(GameMainCyclicBattle);
                break;
            case E_BattleType.Cyclic:
                StateMachine.ChangeState(GameMainChangeLevel);
                DefeatGuides.EndBossGuide();
                break;
        }
    }

    /// <summary>
    /// Relies on battleType still naming the fight in which the hero died; entering CyclicBattle
    /// would overwrite it. Time goes back to full speed even if it was not slowed.
    /// </summary>
    private void OnExitPlayerDead()
    {
        Time.Scale = 1;
        if (battleType == E_BattleType.Boss)
            LevelCtrl.ClearBossMonster();
        else
            LevelCtrl.ClearMonster();
    }
}
