/*
 * Drives the main battle mode through waves, bosses, deaths, drops and level changes, and checks
 * what the player would see or own. A test body runs inside Play, or inside Home.PlayNewGame for
 * the hour-long run, and uses the static helpers for the current level, hero and state. It
 * typically fixes the hero's strength, moves the mode on by waiting for a state or broadcasting a
 * game event, and then reads the live objects. A harmless hero keeps stray kills out of a check,
 * while a mighty one makes waves and bosses pass quickly.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Game.Battle.Modes.EGameModeState;
using static Tidemarch.Tests.Fight;

public class MainLevelTests
{
    /// <summary>
    /// Beating this level's boss leads to 10051, where the backdrop changes; tests start at it, or
    /// a little before it, to cross that border.
    /// </summary>
    private const int LastLevelOfFirstSea = 10050;

    [Fact]
    public void ANewPlayerLeftAloneKillsEarnsGoldAndMeetsTheFirstBoss() => Play(() =>
    {
        var (firstLevel, gold, start) = (Level.Id, Gold, Hero.Trans.Position);
        Session.Wait(0.4);
        Assert.Equal(start, Hero.Trans.Position);
        // Alpha must be strictly partial here: 0.4 seconds in, the monsters are visible but not
        // yet opaque.
        Assert.All(LevelCtrl.Monsters, monster => Assert.InRange(monster.SpriteRenderer.Color.A, 0.1f, 0.5f));

        Session.WaitUntil(() => LevelCtrl.KillMonsterCount > 0);
        // A kill may leave up to four drops, and the first one must leave at least one.
        Assert.InRange(CurrentWorld.AllActors.OfType<DropDownActor>().Count(), 1, 4 * LevelCtrl.KillMonsterCount);
        // Gold is not credited at the kill itself; it has to arrive within the three seconds
        // allowed next.
        Assert.Equal(gold, Gold);
        Session.WaitUntil(() => Gold > gold, timeout: 3);

        WaitFor(GameMainBossBorn);
        Session.Wait(1);
        Assert.True(Hero.playerCamera.IsFoucs);
        WaitFor(GameMainBossBattle);
        Assert.Same(LevelCtrl.BossMonster, Assert.Single(LevelCtrl.Monsters));
        // Until now the hero fought with its own strength, which is what the test is about; the
        // boost only shortens the boss fight.
        MakeHeroMighty();
        WaitFor(GameMainBattle);
        Assert.Equal(firstLevel + 1, Level.Id);
    });

    [Fact]
    public void BeatingASeasLastBossStartsTheNextLevelWithItsBackdropBeforeTheEndIsAnnounced() => Play(() =>
    {
        MakeHeroMighty();
        GoToLevel(LastLevelOfFirstSea);
        var heard = new List<string>();
        // The level id is read inside the handler, so the log shows which level was current at the
        // moment of each event. Both entries say 10051 because the level has already advanced when
        // the end is announced.
        GameEvents.MainLevel_LevelStart.Listen(new(), () => heard.Add($"start {Level.Id}"));
        GameEvents.MainLevel_LevelEnd.Listen(new(), () => heard.Add($"end {Level.Id}"));
        ReachBoss();
        // Taken once the boss is there and before it falls, so it is still the old sea's backdrop.
        string? before = ShownBackdrop;
        WaitFor(GameMainBattle);
        Session.Step(3);

        Assert.Equal(["start 10051", "end 10051"], heard);
        Assert.NotEqual(before, ShownBackdrop);
        Assert.Equal(BackdropOf(Level.MapId), ShownBackdrop);
    });

    [Fact]
    public void ABossThatOutlastsItsTimerLeavesEndlessWavesUntilItIsCalledAgain() => Play(() =>
    {
        MakeHeroHarmless();
        // One point of damage leaves the boss below full health, so the last assertion can tell a
        // restored boss from one that kept its wound.
        Hit(ReachBoss(), 1);
        double start = CurrentWorld.GameTime;
        WaitFor(GameMainCyclicBattle);
        Assert.Equal(Level.BossTime, CurrentWorld.GameTime - start, 0.1);
        Assert.Null(LevelCtrl.BossMonster);

        MakeHeroMighty();
        // More than twice the usual quota of kills must not bring the boss by itself; the
        // broadcast below is what calls it.
        Session.WaitUntil(() => LevelCtrl.KillMonsterCount > 2 * Level.KillMonsterNumber, timeout: 300);
        Assert.Equal(GameMainCyclicBattle, State);

        GameEvents.MainLevel_ManualEnterBossBattle.BroadCast();
        WaitFor(GameMainBossBattle);
        Assert.Equal(LevelCtrl.BossMonster!.Health.HPMax, LevelCtrl.BossMonster.Health.CurrentHP);
    });

    /// <summary>
    /// Dying in a wave of 10005 drops the hero to 10004 and an ordinary battle. Dying to the boss
    /// keeps 10005 but continues in the cyclic battle.
    /// </summary>
    [Theory]
    [InlineData(false, GameMainBattle, 10004)]
    [InlineData(true, GameMainCyclicBattle, 10005)]
    public void DyingIsTwoSecondsOfSlowMotionAndCostsALevelOnlyInAWave(bool toBoss, EGameModeState next, int level) => Play(() =>
    {
        MakeHeroHarmless();
        GoToLevel(10005);
        if (toBoss)
            ReachBoss();
        Kill(Hero);
        // Together with the 0.3 second timeout below, this brackets the length of the death scene:
        // still running at 1.9 seconds, over by about 2.2.
        Session.Wait(1.9);
        Assert.Equal((GameMainPlayerDead, 0.3f, true), (State, Time.Scale, Hero.playerCamera.IsFoucs));
        Assert.True(Controls.ShowsText("您已被敵人打敗"));

        WaitFor(next, timeout: 0.3);
        Assert.Equal((level, 1f, Hero.Health.HPMax), (Level.Id, Time.Scale, Hero.Health.CurrentHP));
    });

    // Within the boss's body the hero is as near to it as it can be: it swims only to come level with its middle, and
    // fights it from where it stands. (Not for long: the boss's blows soon throw it back.)
    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(0.2f, 2.5f)]
    public void AHeroWithinTheBossesBodyFightsItFromWhereItIs(float across, float up) => Play(() =>
    {
        MakeHeroHarmless();
        // Only the hero's own moves count here, not those that keep it off the controls at the edges of the view.
        ((Component)Mode.GO.Get<GameModeOpenWater>()!).Enabled = false;
        var boss = ReachBoss();
        foreach (var monster in LevelCtrl.Monsters.Where(monster => monster != boss).ToList())
            Kill(monster);
        // Once the boss has come to where it fights.
        Session.Wait(1.5);
        var body = boss.MoveComp.bodyCollider;
        float x = body.Bounds.Center.X + across;
        // Standing there, as when the boss surfaced on it.
        Hero.MoveComp.Body.Position = new(x, boss.Trans.Position.Y + up);
        // The destination becomes the spot the hero was just put on, so an approach ordered
        // earlier cannot carry it away.
        Hero.MoveComp.MoveTo(Hero.MoveComp.Body.Position);
        int blows = 0;
        // Counts only blows dealt by the hero to this boss, leaving out the boss's own hits.
        GameEvents.PawnGetHurt.Listen(new(), (_, attacker, _, health, _) => blows += attacker == Hero && health == boss.Health ? 1 : 0);
        Session.Wait(0.5);

        Assert.Equal(x, Hero.Trans.Position.X, 0.05f);
        // The case that starts 2.5 units higher must first swim down, so it is held only to
        // keeping its place across; the two level cases must land a blow.
        Assert.True(blows > 0 || up > 0);
    });

    [Fact]
    public void ABossThatDiesDuringTheHerosDeathDoesNotWinTheNextChallenge() => Play(() =>
    {
        MakeHeroHarmless();
        var boss = ReachBoss();
        Kill(Hero);
        // The order matters: the hero is already dying when the boss falls, so the outcome is
        // still a defeat and leads to the cyclic battle.
        Kill(boss);
        WaitFor(GameMainCyclicBattle);
        GameEvents.MainLevel_ManualEnterBossBattle.BroadCast();
        WaitFor(GameMainBossBattle);
        // A boss death remembered from the earlier fight would end the new one within this second.
        Session.Wait(1);
        Assert.Equal(GameMainBossBattle, State);
    });

    [Fact]
    public void ADropIsSplitWithoutLossEvenWhenThePiecesRunOutOrTheModeEnds() => Play(() =>
    {
        MakeHeroHarmless();
        Session.Step(3);
        var gold = Gold;
        // 1000 does not divide by 3, so two pieces carry 333 and the last takes the remainder,
        // 334.
        GameEvents.DropDownItem.BroadCast(Vector3.Zero, ECurrencyNameId.Gold, new BigInteger(1000), 3, 1f);
        Assert.Equal([333, 333, 334], CurrentWorld.AllActors.OfType<DropDownActor>().Select(drop => (int)drop.Value));

        // The mode changes before these thirty pieces can be collected, and the three above are
        // still lying there too. Both thousands must be credited by the change, hence the 2000
        // below.
        GameEvents.DropDownItem.BroadCast(Vector3.Zero, ECurrencyNameId.Gold, new BigInteger(1000), 30, 1f);
        CurrentWorld.ChangeGameMode(EGameModeType.GameModeSkillEditor);
        Assert.Equal(gold + 2000, Gold);
    });

    [Fact]
    public void TheBattleKeepsTimeAfterAMonthOfRunning() => Play(() =>
    {
        // Thirty days are 2,592,000 seconds. At that size neighbouring float values lie 0.25
        // apart, so a clock kept in single precision would miss the tolerance of 0.001 below.
        double month = CurrentWorld.GameTime = TimeSpan.FromDays(30).TotalSeconds;
        Session.Wait(10);
        Assert.Equal(10, CurrentWorld.GameTime - month, 0.001);

        MakeHeroMighty();
        int level = Level.Id;
        // Reaching the next level shows that waves and boss still run on the late clock, not just
        // that the clock advances.
        Session.WaitUntil(() => Level.Id > level, timeout: 180);
    });

    [Fact]
    public void AnHourOfBattleUnderTheHomeScreenLeavesNothingBehind() => Home.PlayNewGame(() =>
    {
        MakeHeroMighty();
        EquipSkills(40003, 40004, 40008, 40010, 40012, 40013);
        EquipMates(30001, 30004, 30007, 30010, 30014);

        // Near the end of a sea, so that the hour also retires the pools of one kind of monsters for the next.
        GoToLevel(LastLevelOfFirstSea - 20);
        (int Objects, int Listeners) Census()
        {
            // Waiting for a boss battle after the twenty minutes makes both counts at the same
            // phase, so they differ by growth rather than by where a wave happens to be.
            Session.Wait(20 * 60);
            WaitFor(GameMainBossBattle);
            // Inactive components are included, so pooled objects that pile up are counted as
            // well.
            return (Scene.FindAll<Component>(includeInactive: true).Count, EventModule.ListenerCount);
        }

        var early = Census();
        Session.Wait(20 * 60);
        var late = Census();
        // Guards the test itself: starting from 10030, the run must get past 10060, or the change
        // of sea was not exercised.
        Assert.True(Level.Id > LastLevelOfFirstSea + 10);
        // Pools may vary a little with the monsters in use, so a fifth more objects is tolerated;
        // listeners get a fixed margin of ten.
        Assert.InRange(late.Objects, 0, early.Objects * 1.2);
        Assert.InRange(late.Listeners, 0, early.Listeners + 10);
    });
}
