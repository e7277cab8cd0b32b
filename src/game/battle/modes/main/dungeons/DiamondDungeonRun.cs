/*
 * Sends one boss at a time and counts them as they are sent, not as they die. Update waits while
 * DungeonBossId is set; OnMonsterDead puts it back to 0, which lets the next boss come or ends the
 * run.
 */
namespace Tidemarch.Game.Battle.Modes.Main.Dungeons;

/// <summary>Bosses one after another; the run is won when enough of them are beaten in time.</summary>
internal sealed class DiamondDungeonRun(GameModeMain mode) : DungeonRun(mode)
{
    private int dungeonBossCount;

    public override void Enter()
    {
        if (GameData.Tables.TBDiamondDungeonConfig.GetOrDefault(GameModeMain.FirstDungeonRow) is not { } row)
            return;

        Mode.OpenDungeon(row.MapId, row.Time);
        dungeonBossCount = 0;
        GameEvents.Dungeon_BattleStart.BroadCast(row.Time);
    }

    public override void Update(float delta)
    {
        if (Mode.IsRunOver || GameData.Tables.TBDiamondDungeonConfig.GetOrDefault(Mode.m_dungeonProgressId) is not { } row)
        {
            Mode.LoseRun();
            return;
        }

        if (LevelCtrl.DungeonBossId != 0)
            return;
        // Reached only with no boss left, so with a Frequency of 3 the run is won when the third
        // has died, not when it is sent.
        if (dungeonBossCount >= row.Frequency)
        {
            Mode.WinRun(row.MapId);
            return;
        }

        dungeonBossCount++;
        var bossId = row.RandomBossGroup[Rng.Range(0, row.RandomBossGroup.Length)];
        var position = LevelCtrl.GetMonsterRefreshPos(row.RefreshPointGroup, row.RefreshRange);
        var strength = new MonsterStrength(row.BossBaseHP, row.BossHPTimes, row.BossBaseATK, row.BossATKTimes);
        // Sets DungeonBossId at once, which keeps the next update from sending another boss during
        // the load.
        LevelCtrl.LoadDungeonBossMonster(bossId, position, strength).Forget();
    }
}
