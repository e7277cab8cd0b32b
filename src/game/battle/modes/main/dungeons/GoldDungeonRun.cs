/*
 * Sets a kill quota and a monster pool on entry, then lets Update poll the level control for
 * top-ups and for the win. Kills are counted there, so this class keeps no state of its own.
 */
namespace Tidemarch.Game.Battle.Modes.Main.Dungeons;

/// <summary>Waves that top up as monsters fall; the run is won at the number of kills that its row asks.</summary>
internal sealed class GoldDungeonRun(GameModeMain mode) : DungeonRun(mode)
{
    public override void Enter()
    {
        if (GameData.Tables.TBNewGoldDungeonConfig.GetOrDefault(Mode.m_dungeonProgressId) is not { } row)
            return;

        Mode.OpenDungeon(row.MapId, row.Time);
        // Has to precede the first wave's kills, as the win is measured against this quota.
        LevelCtrl.SetLevelRefreshData(row.KillMonsterNumber, row.RefreshMonsterNumber);
        LevelCtrl.InitMonsterPool(row.RandomMonsterGroup);
        StartGoldWave(row, row.InitialMonsterNumber);
        GameEvents.Dungeon_BattleStart.BroadCast(row.Time);
    }

    public override void Update(float delta)
    {
        // Tested before the win, so a quota reached after time has run out is lost.
        if (Mode.IsRunOver || GameData.Tables.TBNewGoldDungeonConfig.GetOrDefault(Mode.m_dungeonProgressId) is not { } row)
        {
            Mode.LoseRun();
            return;
        }

        if (LevelCtrl.IsNeedRefreshMonster())
            StartGoldWave(row, row.RefreshMonsterNumber);
        // No boss is involved: true means that the kill quota is met.
        if (LevelCtrl.IsEnterBossBattle())
            Mode.WinRun(Mode.m_mapId);
    }

    private void StartGoldWave(NewGoldDungeonConfig row, int amount) => LevelCtrl.RefreshMonster(
        row.RandomMonsterGroup, amount, row.RefreshPointGroup, row.RefreshRange, new(row.MonsterBaseHP, row.MonsterHPTimes));
}
