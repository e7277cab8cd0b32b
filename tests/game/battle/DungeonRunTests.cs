/*
 * Starts dungeons by event, without the home screen, and checks how runs end, what they settle and
 * that the main level comes back. Each body runs through Fight.Play, which begins in the first
 * battle. Listeners are hooked up before EnterDungeon, because their lists hold just what is
 * broadcast afterwards, and the end of a run is seen as the state returning to GameMainBattle.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Game.Battle.Modes.EGameModeState;
using static Tidemarch.Tests.Fight;

public class DungeonRunTests
{
    [Theory]
    [InlineData(EDungeonType.Diamond)]
    [InlineData(EDungeonType.Gold)]
    [InlineData(EDungeonType.Shell)]
    public void ARunIsWonByItsOwnRuleAndGivesBackTheSameLevelAndBackdrop(EDungeonType type) => Play(() =>
    {
        MakeHeroMighty();
        GoToLevel(10005);
        var (settled, waves, kills, mostAtOnce) = (RecordSettlements(), new List<int>(), 0, 0);
        GameEvents.Dungeon_FrequencyEnd.Listen(new(), waves.Add);
        GameEvents.MonsterBeforeDead.Listen(new(), _ => (kills, mostAtOnce) = (kills + 1, Math.Max(mostAtOnce, LevelCtrl.Monsters.Count)));
        EnterDungeon(type);
        Session.Step(3);
        Assert.NotEqual(BackdropOf(Level.MapId), ShownBackdrop);

        WaitFor(GameMainBattle);
        Session.Step(3);
        Assert.Equal([(type, 1, true, BigInteger.Zero)], settled);
        Assert.Equal((10005, BackdropOf(Level.MapId)), (Level.Id, ShownBackdrop));

        var tables = GameData.Tables;
        // A mighty hero can fell several monsters in one go, so the gold run may pass its quota by
        // up to the largest crowd seen: with a quota of 50 and 4 at once, 50 to 54 kills pass.
        // Diamond sends its monsters singly, so its count is exact.
        if (type == EDungeonType.Diamond)
            Assert.Equal((tables.TBDiamondDungeonConfig.Get(1).Frequency, 1), (kills, mostAtOnce));
        else if (type == EDungeonType.Gold)
            Assert.InRange(kills - tables.TBNewGoldDungeonConfig.Get(1).KillMonsterNumber, 0, mostAtOnce);
        else
            Assert.Equal(Enumerable.Range(1, tables.TBShellDungeonConfig.Get(1).Frequency), waves);
    });

    [Fact]
    public void ARunIsLostByTimeByDeathOrForWantOfARowAndAnEscapeSettlesNothing() => Play(() =>
    {
        MakeHeroHarmless();
        GoToLevel(10005);
        var settled = RecordSettlements();
        (EDungeonType Type, int Progress, Action Act)[] runs =
        [
            (EDungeonType.Gold, 1, () => { }),
            (EDungeonType.Diamond, 1, () => Kill(Hero)),
            (EDungeonType.Pearl, 1, () => { }),
            (EDungeonType.Pearl, 1, LevelCtrl.ClearBossMonster),
            (EDungeonType.Shell, 99999, () => { }),
            (EDungeonType.Gold, 2, () => GameEvents.Dungeon_Escape.BroadCast()),
        ];
        // The runs share one game, so each must leave the hero alive at level 10005 for the next.
        foreach (var run in runs)
        {
            EnterDungeon(run.Type, run.Progress);
            run.Act();
            WaitFor(GameMainBattle);
            Session.Step(3);
            Assert.Equal((10005, BackdropOf(Level.MapId), true), (Level.Id, ShownBackdrop, Hero.IsPlayerAlive));
        }

        // Six runs leave five settlements, as the escape adds none. The lost runs report the
        // progress they were entered with, except that both pearl runs report 0.
        Assert.Equal(
            [(1, false), (1, false), (0, false), (0, false), (99999, false)],
            settled.Select(each => (each.Progress, each.Won)));
    });

    [Fact]
    public void ThePearlBossClimbsOneLevelAHitAndTheRunPaysForTheLevelsPassed() => Play(() =>
    {
        MakeHeroHarmless();
        var settled = RecordSettlements();
        EnterDungeon(EDungeonType.Pearl);
        var boss = ReadyMonster();
        var second = GameData.Tables.TBPearlDungeonConfig.Get(2);
        // One point more than the health worked out from the second row, yet this hit takes the
        // boss no further than level 2.
        var damage = GrowthProperty.Scaled(second.BossBaseHP, second.BossHPTimes) + 1;
        Hit(boss, damage);
        Assert.Equal(2, boss.GO.Require<PearlBossController>().Level);

        WaitFor(GameMainBattle);
        Assert.Equal([(EDungeonType.Pearl, 2, true, damage)], settled);
    });

    [Fact]
    public void ABossOrShadowThatIsStillLoadingDoesNotFollowIntoTheNextFight() => Play(() =>
    {
        MakeHeroHarmless();
        // Neither load is awaited: the dungeon is entered at once, so a shadow or boss that
        // finished loading late would turn up in it.
        LevelCtrl.LoadMonsterShadow().Forget();
        Mode.StateMachine.ChangeState(GameMainBossBorn);
        EnterDungeon(EDungeonType.Shell);
        Session.Wait(1);
        Assert.Null(LevelCtrl.BossMonster);
        Assert.Empty(Scene.FindAll<MonsterShadowController>());

        EnterDungeon(EDungeonType.Diamond);
        // Catches the moment when the dungeon's boss has an id but no actor yet, so the escape
        // comes in the middle of its loading.
        Session.WaitUntil(() => LevelCtrl.DungeonBossId != 0);
        Assert.Null(LevelCtrl.BossMonster);
        GameEvents.Dungeon_Escape.BroadCast();
        Session.Wait(1);
        Assert.Null(LevelCtrl.BossMonster);

        int level = Level.Id;
        Kill(ReachBoss());
        WaitFor(GameMainBattle, timeout: 1);
        Assert.Equal(level + 1, Level.Id);
    });

    private static List<(EDungeonType Type, int Progress, bool Won, BigInteger Value)> RecordSettlements()
    {
        var settled = new List<(EDungeonType, int, bool, BigInteger)>();
        GameEvents.Dungeon_Settle.Listen(new(), (type, progress, won, value) => settled.Add((type, progress, won, value)));
        return settled;
    }
}
