/*
 * Tests skills as a whole: timing, cooldowns, slots and pooling, the damage formula, target
 * finding, and finally each row of the skill table. The stage from SkillStage supplies the caster,
 * whose stats a test sets directly, and dummies that log damage. Some tests build a timeline from
 * clips, others equip a table row with Equip, and a few call SkillUtil without a skill in use.
 * Ratios in stats are in ten-thousandths, so 5000 stands for one half.
 */
namespace Tidemarch.Tests;

using System.Reflection;
using static Tidemarch.Game.Battle.Timelines.Clips;
using static Tidemarch.Tests.SkillStage;

public class SkillTests
{
    // Left-over time is dropped, so only whole multiples of the speed shorten a timeline.
    [Theory]
    [InlineData(1f, 20)]
    [InlineData(1.9f, 20)]
    [InlineData(2f, 10)]
    [InlineData(7f, 4)]
    public void ATimelinePlaysInWholeFramesAndItsCooldownRunsSmoothly(float speed, int updates) => Run(stage =>
    {
        var skill = stage.Build(Strike(0, 1, frames: 10));
        stage.Caster.Stats[EPlayerPropertyType.CDTimeReduce] = 5000;
        skill.SkillTimeScale = speed;

        Assert.True(skill.Use());
        // A timeline frame lasts two updates at normal speed. At 1.9 two updates make 1.9 frames
        // and only one counts, so ten frames still need 20. At 7 one update makes 3.5 frames, of
        // which 3 count, so four updates suffice.
        Session.Step(updates - 1);
        Assert.True(skill.IsUsing);
        Assert.False(skill.Use());
        Session.Step();
        Assert.False(skill.IsUsing);

        Session.Wait(0.5);
        // Cooling starts when the timeline ends, not at Use. It runs at 1.5 times from the 5000
        // stat, times the skill's speed: half a second takes off 0.75 at speed 1 and 5.25 at speed
        // 7, fractions included.
        Assert.Equal(GameData.Tables.TBSkillConfig.Get(SkillId).Cd - 0.5f * 1.5f * speed, skill.CDTime, 2);
    });

    [Fact]
    public void RefillingSlotsKeepsTheCooldownsOfSkillsThatOnlyMove() => Run(stage =>
    {
        var skills = stage.Skills;
        var first = stage.Equip(40001);
        skills.SetSkill(40002, 1);
        var second = skills.ActiveSkills[1]!;
        // Breaking off the equipped skill puts it on cooldown, which the swap has to preserve.
        first.Break();

        skills.SetSkill(40002, 0);
        skills.SetSkill(40001, 1);
        // Has to follow both assignments: between them 40001 is in no slot, and releasing then
        // would recycle it and lose its cooldown.
        skills.ReleaseUnuseSkill();
        Assert.Equal([second, first, null, null], skills.ActiveSkills);
        Assert.True(first.InCDTime);

        skills.SetSkill(-1, 1);
        skills.ReleaseUnuseSkill();
        // An emptied slot lets the release recycle the skill, which resets its id to 0.
        Assert.Equal(0, first.SkillId);
    });

    [Fact]
    public void ASkillReissuedWhileItLoadsTakesOnlyItsNewTimeline() => Run(stage =>
    {
        var target = stage.Add(2);
        // With the pool empty, the skill given back below is the one handed out again, as the
        // identity check requires.
        Skill.ClearPool();
        // No step follows, so this skill is released and reissued while its first timeline is
        // still loading.
        stage.Skills.SetSkill(40002, 0);
        var skill = stage.Skills.ActiveSkills[0]!;
        skill.Level = 1;

        Assert.Same(skill, stage.Equip(40001));
        skill.Use();
        Frames(20);

        Assert.Single(target.Hits);
        // An attack buff would show that the timeline of 40002 had arrived too and been added to
        // the new one.
        Assert.Equal(0, stage.Skills.GetPropertyFromBuff(EPlayerPropertyType.ATK));
    });

    [Fact]
    public void AMissingOrUnknownClipLeavesTheSkillUnusable() => Run(stage =>
    {
        // The expected errors are announced before the builds that log them.
        ErrorWatch.Expect("Skill [40001:2 ]  has  Null Data Please Check !!!!");
        ErrorWatch.Expect("ESkillActionType [None] not support !!!!!!");

        // One null entry spoils the whole skill; the valid strike beside it does not make it
        // usable.
        Assert.False(stage.Build(Strike(0, 1), null).Use());
        Assert.False(stage.Build(new UnknownClip()).Use());
    });

    [Fact]
    public void TheDamageFormulaAppliesCritsRatiosAndEachSidesBonus() => Run(stage =>
    {
        var (monster, boss) = (stage.Add(2), stage.Add(4, isBoss: true));
        // The boss bonus adds half, and a critical hit counts 20000 ten-thousandths, twice the
        // damage. Critical chance is still zero here, so the first round shows the plain ratio.
        var stats = stage.Caster.Stats;
        (stats[EPlayerPropertyType.BossDamageAdditive], stats[EPlayerPropertyType.CritAdditive]) = (5000, 20000);
        void HitBoth(float ratio)
        {
            SkillUtil.TakeDamage(stage.Caster, monster.Monster.Health, SkillId, ratio);
            SkillUtil.TakeDamage(stage.Caster, boss.Monster.Health, SkillId, ratio);
        }

        HitBoth(1.23456f);
        stats[EPlayerPropertyType.CritRatio] = 10000;
        HitBoth(1);
        // Damage to a monster that is not ready is dropped, so its list ends one entry earlier
        // than the boss's.
        monster.Monster.IsReady = false;
        HitBoth(0.5f);

        Assert.Equal([1234, 2000], monster.Hits);
        // 1000 * 1.23456 * 1.5 is cut to 1851, a sure critical gives 1000 * 2 * 1.5, and the half
        // ratio 500 * 2 * 1.5.
        Assert.Equal([1851, 3000, 1500], boss.Hits);
    });

    [Fact]
    public void APartnerGetsThePartnerBonusOfItsMaster() => Run(stage =>
    {
        // The list of contributors is private, so reflection is used to add one whose bonus is
        // known.
        var contributors = typeof(GameSystemModule).GetField("m_propertySystem", BindingFlags.NonPublic | BindingFlags.Instance)!;
        ((List<IPropertySystem>)contributors.GetValue(GameSystemModule.Instance)!).Add(new PartnerBonus());
        var target = stage.Add(2);
        var partner = new Partner { Master = stage.Mode.Player, PartnerId = GameData.Tables.TBPartnerConfig.DataList[0].Id };

        SkillUtil.TakeDamage(partner, target.Monster.Health, SkillId, 1);

        // A bonus of 5000 makes one and a half times the attack; multiplying before dividing keeps
        // the integer from being cut too early.
        Assert.Equal([(int)(partner.GetProperty(EPlayerPropertyType.ATK) * 3 / 2)], target.Hits);
    });

    [Fact]
    public void TheFindersRankByDistanceAndByCrowd() => Run(stage =>
    {
        List<SkillTargetFindResult> found = [];
        Assert.Null(SkillUtil.FindTarget(OnEnemy, stage.Caster));
        // With no monsters the search hands back the position it was given.
        Assert.Equal(Vector3.One, SkillUtil.GetMostEnemyPosition(SkillStage.World, Vector3.One, 3));

        // Distances from the caster are about 6.9, 3 and 6.5. The two at x = 6 stand one unit
        // apart and form the crowd, whose middle is (6, 3).
        var (far, near, middle) = (stage.Add(6, 3.5f), stage.Add(-3), stage.Add(6, 2.5f));
        SkillUtil.FindTargets(OnEnemy, stage.Caster, 2, found);
        Assert.Equal([near.Monster, middle.Monster], found.Select(result => result.target));
        Assert.Equal(new Vector3(6, 3, 0), SkillUtil.GetMostEnemyPosition(SkillStage.World, Vector3.Zero, 3));

        SkillUtil.FindTargets(new() { spawnSpace = ESpawnObjectSpace.ViewSpace, targetFinder = EViewspaceType.MostTarget },
            stage.Caster, 30, found);
        // The request for 30 is capped at 25. Results run from the crowd to the lone monster, and
        // the places after them fall back to the origin.
        Assert.Equal(25, found.Count);
        Assert.Equal([new(6, 3, 0), new(-3, 0, 0), Vector3.Zero], found.Take(3).Select(result => result.position));
        // Sides are relative: for a monster, the enemy is the player.
        Assert.Same(stage.Mode.Player, SkillUtil.FindTarget(OnEnemy, far.Monster)?.target);
    });

    [Fact]
    public void TheEditorComponentPlaysItsSkillOverAndOver() => Run(stage =>
    {
        var target = stage.Add(1);
        // The caster leaves the world while the component is added, then enters again with it in
        // place.
        SkillStage.World.RemoveActor(stage.Caster);
        stage.Caster.Object.Add(new ActorSkillEditorComponent { SkillId = GameData.Tables.TBGlobalConfig.RoleCommonAttack[0] });
        SkillStage.World.AddActor(stage.Caster);

        Session.Wait(1);

        Assert.InRange(target.Hits.Count, 3, 4);
    });

    [Fact]
    public void EverySkillOfTheTableLoadsHitsAndLeavesNothingBehind() => Run(stage =>
    {
        var rows = GameData.Tables.TBSkillConfig.DataList;
        var global = GameData.Tables.TBGlobalConfig;
        // These rows must not hit; the assertion below fails if one of them does, just as it fails
        // if another row misses.
        int[] harmless = [global.BossEnterSkill, global.EatFishPlayerAttackId, 40002];
        HashSet<ESkillActionType> clipTypes = [];
        foreach (var row in rows)
        {
            // Partners attack from up to 3 units away; the summons' skills are cast from on top of their victims.
            bool isSummons = Enum.IsDefined((SummonSkill)row.Id), isTap = global.SkillInitiativeAttack.Contains(row.Id);
            // The dummy's near edge is half a unit closer than its centre, so 3.5 puts it exactly
            // 3 units away.
            var target = stage.Add(isSummons || isTap ? 0.5f : row.Id is > 2000 and < 3000 ? 3.5f : 2.5f);
            stage.Caster.Transform.Position = Vector3.Zero;
            stage.Caster.Direction = 1;
            stage.Skills.ReleaseAllSkill();
            Session.Wait(1);
            // Counted after a release and a second's rest, and again after the same pause, so
            // fading leftovers of either skill do not disturb the comparison.
            int objects = CountObjects();

            var skill = stage.Equip(row.Id);
            Assert.True(skill.Use(), $"{row.Id} did not load");
            Session.WaitUntil(() => !skill.IsUsing, timeout: 10);
            stage.Skills.ReleaseAllSkill();
            Session.Wait(1);

            // The comparison binds before the inequality, so exactly one must hold: the row hit
            // something, or it is listed as harmless.
            Assert.True(target.Hits.Count > 0 != harmless.Contains(row.Id), $"{row.Id} hit {target.Hits.Count} times");
            Assert.True(objects == CountObjects(), $"{row.Id} left objects behind");
            clipTypes.UnionWith(Assets.Load<SkillActionConfig>(row.CombatRes)!.ActionClips.Select(clip => clip!.ActionType));
            stage.Mode.LevelCtrl.RecycleMonster(target.Monster);
        }
        // The rows together must use each action type but None, so a type no skill exercises fails
        // here.
        Assert.Equal(Enum.GetValues<ESkillActionType>().Except([ESkillActionType.None]), clipTypes.Order());
        Assert.DoesNotContain(Assets.Missing, address => address.StartsWith("Fx_") || address.StartsWith("Audio_")
            || address.StartsWith("MateWeapon_"));

        // Effects kept to be shown again are not left behind.
        static int CountObjects() => Scene.FindAll<Renderer>(includeInactive: true).Count(renderer => !BattleEffects.IsResting(renderer.Object));
    });

    private sealed class PartnerBonus : IPropertySystem
    {
        public BigInteger GetAdditive(EPlayerPropertyType type) => type == EPlayerPropertyType.PartnerDamageAdditive ? 5000 : 0;
    }

    private sealed class UnknownClip : TimedActionConfig
    {
        public override ESkillActionType ActionType => ESkillActionType.None;
    }
}
