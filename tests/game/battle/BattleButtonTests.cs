/*
 * Plays skills, sleep and dungeons by tapping the home screen's buttons, then checks what the
 * battle did. Each test runs its body through PlayMidGame, uses Fight to set the hero's strength
 * and reach into the battle, and lets Session move time on. The strength is chosen first, since it
 * decides whether a fight goes on or ends by itself.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Game.Battle.Modes.EGameModeState;
using static Tidemarch.Tests.Fight;
using static Tidemarch.Tests.Home;

/// <summary>The battle as the home screen's buttons drive it.</summary>
public class BattleButtonTests
{
    [Fact]
    public void SkillsCastThemselvesOnAutoAndOtherwiseOnATapThatWaitsOutTheCooldown() => PlayMidGame(() =>
    {
        const int WaveSlash = 40001;
        MakeHeroHarmless();
        EquipSkills(WaveSlash);
        var used = RecordSkills();
        int Casts() => used.Count(id => id == WaveSlash);
        float cooldown = GameData.Tables.TBSkillConfig.Get(WaveSlash).Cd;
        Session.WaitUntil(() => Casts() == 1, timeout: 5);

        // Auto goes off while the first cast's cooldown still runs. The tap one second later
        // therefore casts nothing yet, is kept until the cooldown ends and then gives a single
        // cast, which the wait of three cooldowns confirms.
        Session.Tap("AutoBattleBtn");
        Session.Wait(1);
        Session.Tap("SkillSlot0");
        Assert.Equal(1, Casts());
        Assert.InRange(Shown<BaseIconItem_Skill>("SkillSlot0").CDImage.FillAmount, 0.5f, 1);
        Session.WaitUntil(() => Casts() == 2, timeout: cooldown);
        Session.Wait(cooldown * 3);
        Assert.Equal(2, Casts());

        // By now the cooldown is over, so auto casts within the tap, with no wait before the count
        // is read.
        Session.Tap("AutoBattleBtn");
        Assert.Equal(3, Casts());
        Assert.Empty(used.Intersect(GameData.Tables.TBGlobalConfig.SkillInitiativeAttack));
    });

    [Fact]
    public void SleepGoesOnKillingEarningAndClimbingAndWakesToAScreenThatHasKeptUp() => PlayMidGame(() =>
    {
        const int HitsEverything = 40013;
        MakeHeroMighty();
        EquipSkills(HitsEverything);
        TapAndSettle("SleepBtn");
        // Taken once the game sleeps, so the levels, gold and skills compared below were all
        // gained asleep.
        var (level, gold, used) = (Level.Id, Gold, RecordSkills());
        Session.WaitUntil(() => Level.Id == level + 2, timeout: 300);
        Assert.Contains(HitsEverything, used);
        Assert.True(Gold > gold);
        Assert.Empty(CurrentWorld.AllActors.OfType<DropDownActor>());

        // A harmless hero cannot beat the boss before being killed, so the fight is lost and falls
        // back to the cyclic battle.
        MakeHeroHarmless();
        ReachBoss();
        Kill(Hero);
        Session.Step(3);
        Assert.Equal(1, Time.Scale);
        WaitFor(GameMainCyclicBattle);
        TapAndSettle("WakeBtn");
        Assert.EndsWith($"{Level.BigLevel}-{Level.SmallLevel}", Controls.Text("MainLevelText"));
        Assert.True(Controls.ShowsText(NumUtil.NumberedBigIntegerToString(Gold)));

        Session.Tap("BossBtn");
        WaitFor(GameMainBossBattle, timeout: 10);
        Assert.Equal(LevelCtrl.BossMonster!.Health.HPMax, LevelCtrl.BossMonster.Health.CurrentHP);
    });

    [Fact]
    public void EveryDungeonEnteredFromItsCardGivesTheLevelBackAfterAWinALossOrAnEscape() => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        int level = Level.Id;
        TapAndSettle("DungeonTab");
        foreach (var type in new[] { EDungeonType.Diamond, EDungeonType.Gold, EDungeonType.Shell, EDungeonType.Pearl })
        {
            // The hero enters harmless, so the run cannot be won before the escape or the death;
            // the third ending makes the hero mighty and so wins.
            Run(type, () => Session.Tap("EscapeBtn"));
            Run(type, () => Kill(Hero));
            Run(type, MakeHeroMighty);
        }

        void Run(EDungeonType type, Action end)
        {
            if (!IsOpen(EUIPageType.Main_Level_SubTab))
                TapAndSettle("DungeonTab");
            // Cards are numbered one below the enum's value: a type with value 2 has CommonIcon1.
            string card = $"SelectionPart/CommonIcon{(int)type - 1}";
            Controls.Find(card).Single().GetInParents<ScrollView>()!.KeepChildInScrollViewPort(Controls.Find(card).Single().Rect);
            TapAndSettle($"{card}/EnterBtn");
            TapAndSettle("StartBtn");
            Assert.NotEqual(BackdropOf(Level.MapId), ShownBackdrop);

            end();
            WaitFor(GameMainBattle);
            // Undoes the mighty ending, so that the next run starts harmless again.
            MakeHeroHarmless();
            Session.Wait(1);
            Assert.Equal((level, BackdropOf(Level.MapId), true), (Level.Id, ShownBackdrop, Hero.IsPlayerAlive));
            WayHome.Go();
        }
    });
}
