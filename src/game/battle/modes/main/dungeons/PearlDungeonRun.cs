namespace Tidemarch.Game.Battle.Modes.Main.Dungeons;

/// <summary>One boss that grows stronger level by level; the run counts the levels passed and the damage dealt.</summary>
internal sealed class PearlDungeonRun(GameModeMain mode) : DungeonRun(mode)
{
    public override void Enter() => EnterAsync().Forget();

    public override void Update(float delta)
    {
        var boss = LevelCtrl.BossMonster;
        if (!Mode.IsRunOver && boss?.Health.IsValid != false)
            return;

        // The boss's hit points start at 0 and run below it, so they hold the damage dealt.
        var levelsPassed = (boss?.GO.Get<PearlBossController>()?.Level ?? 1) - 1;
        if (levelsPassed > 0)
            Mode.Settle(levelsPassed, won: true, -boss!.Health.CurrentHP);
        else
            Mode.Settle(levelsPassed, won: false, 0);
        Mode.Report(ECopyResult.Finish, Mode.m_mapId);
    }

    private async Task EnterAsync()
    {
        if (GameData.Tables.TBPearlDungeonConfig.GetOrDefault(GameModeMain.FirstDungeonRow) is not { } row)
            return;

        Mode.OpenDungeon(row.MapId, row.Time);
        GameEvents.Dungeon_BattleStart.BroadCast(row.Time);

        var position = LevelCtrl.GetMonsterRefreshPos(row.RefreshPointGroup, row.RefreshRange);
        var strength = new MonsterStrength(row.BossBaseHP, row.BossHPTimes, row.MonsterBaseATK, row.MonsterATKTimes);
        var boss = await LevelCtrl.LoadDungeonBossMonster(row.BossId, position, strength);
        boss?.GO.Get<PearlBossController>()?.Level = 1;
    }
}
