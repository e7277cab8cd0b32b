/*
 * Makes each wave its own kill quota: StartShellWave resets the count and spawns the whole wave,
 * and Update starts the next when the quota is met.
 */
namespace Tidemarch.Game.Battle.Modes.Main.Dungeons;

/// <summary>A number of waves, each of which must be cleared before the next; the run is won after the last.</summary>
internal sealed class ShellDungeonRun(GameModeMain mode) : DungeonRun(mode)
{
    /// <summary>
    /// The current wave, counted from 1.
    /// </summary>
    private int ShellNum;

    public override void Enter()
    {
        if (GameData.Tables.TBShellDungeonConfig.GetOrDefault(Mode.m_dungeonProgressId) is not { } row)
            return;

        Mode.OpenDungeon(row.MapId, row.Time);
        LevelCtrl.InitMonsterPool(row.RandomMonsterGroup);
        StartShellWave(row, 1);
        GameEvents.Dungeon_BattleStart.BroadCast(row.Time);
    }

    public override void Update(float delta)
    {
        if (Mode.IsRunOver || GameData.Tables.TBShellDungeonConfig.GetOrDefault(Mode.m_dungeonProgressId) is not { } row)
        {
            Mode.LoseRun();
            return;
        }

        if (!LevelCtrl.IsEnterBossBattle())
            return;

        // With a Frequency of 3, clearing waves 1 and 2 starts the next, and clearing wave 3 wins.
        if (ShellNum < row.Frequency)
            StartShellWave(row, ShellNum + 1);
        else
            Mode.WinRun(Mode.m_mapId);
    }

    private void StartShellWave(ShellDungeonConfig row, int wave)
    {
        ShellNum = wave;
        // Must come before the quota is set, as it zeroes it. Without it, the kills of one wave
        // would count towards the next.
        LevelCtrl.ResetLevelRuntimeData();
        LevelCtrl.SetLevelRefreshData(row.MonsterNumber, row.MonsterNumber);
        LevelCtrl.RefreshMonster(
            row.RandomMonsterGroup, row.MonsterNumber, row.RefreshPointGroup, row.RefreshRange,
            new(row.MonsterBaseHP, row.MonsterHPTimes));
        // Sent as a wave starts, the first included, with that wave's number.
        GameEvents.Dungeon_FrequencyEnd.BroadCast(ShellNum);
    }
}
