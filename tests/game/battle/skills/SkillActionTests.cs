/*
 * Exercises the kinds of clip a skill's timeline can hold: damage, buffs, guns, summons, forces,
 * moves, sounds and effects. Run supplies an emptied battle with a caster at the origin; a test
 * adds dummies, lets Build write clips into a skill, uses it and advances with Frames. Dummies
 * record the damage they take, so hit counts and positions are the main evidence. Positions in the
 * tests are chosen with the dummies' one-unit bodies in mind.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Game.Battle.Timelines.Clips;
using static Tidemarch.Tests.SkillStage;

public class SkillActionTests
{
    private static Template Shot => Effect.Bullet("Shot", 0.2f);

    /// <summary>
    /// A circle hits once unless multiDamage is on, when the interval of 2 gives four hits over the
    /// ten-frame clip. EShape.All hits on 11 frames although multiDamage is off.
    /// </summary>
    [Theory]
    [InlineData(EShape.Circle, false, 1)]
    [InlineData(EShape.Circle, true, 4)]
    [InlineData(EShape.All, false, 11)]
    public void DamageHitsOnceOrAtItsInterval(EShape shape, bool multiDamage, int hits) => Run(stage =>
    {
        var target = stage.Add(2);
        stage.Build(new DamageActionConfig
        {
            m_frameDuration = 10,
            shape = shape,
            radius = 2,
            multiDamage = multiDamage,
            damageInterval = 2,
        }).Use();
        // Runs well past the clip's end, so a hit that came too late would be counted as well.
        Frames(20);
        Assert.Equal(hits, target.Hits.Count);
    });

    [Fact]
    public void ASectorAndItsOffsetFollowTheCastersFacing() => Run(stage =>
    {
        // Facing left mirrors the offset, so the sector's centre is at -1. The dummy at -3.5 has
        // its near edge at -3, which is 2 away and within 2.2. The second is behind the centre,
        // the next two lie above and below the sector's angles, and the last is out of reach.
        Dummy[] around = [stage.Add(-3.5f), stage.Add(-0.5f), stage.Add(-1.2f, 2), stage.Add(-1.2f, -2), stage.Add(-5)];
        stage.Caster.Direction = -1;
        stage.Build(Strike(0, 2.2f).With(clip =>
            (clip.ignoreOwnerFacing, clip.offset, clip.minAngle, clip.maxAngle) = (false, Vector2.UnitX, 30, 150))).Use();
        Assert.Equal([1, 0, 0, 0, 0], around.Select(dummy => dummy.Hits.Count));
    });

    [Fact]
    public void AHitMayRemoveMonstersOrRecycleTheSkillThatDealsIt() => Run(stage =>
    {
        Dummy[] all = [stage.Add(1), stage.Add(2), stage.Add(3), stage.Add(4), stage.Add(5)];
        // The first dummy's hit recycles the first two, so the second must be skipped although it
        // was in range when the strike began.
        all[0].Monster.Health.OnTakeDamage += (_, _) =>
            Array.ForEach(all[..2], dummy => stage.Mode.LevelCtrl.RecycleMonster(dummy.Monster));
        // The fourth dummy's hit recycles the skill in the middle of its own strike, so the fifth
        // must get neither the damage nor a lasting stun.
        all[3].Monster.Health.OnTakeDamage += (_, _) => stage.Skills.ReleaseAllSkill();

        stage.Build(new DamageActionConfig { frameStart = 1, shape = EShape.All }, Stun(1, 99, radius: 9)).Use();
        Frames(3);

        Assert.Equal([1, 0, 1, 1, 0], all.Select(dummy => dummy.Hits.Count));
        Assert.True(all[4].Monster.SkillComp.CanMove());
    });

    [Fact]
    public void BuffsAndDebuffsLastUntilTheirClipEndsOrTheSkillBreaks() => Run(stage =>
    {
        var (inside, outside) = (stage.Add(2).Monster.SkillComp, stage.Add(6).Monster.SkillComp);
        var skill = stage.Build(
            new BuffActionConfig
            {
                m_frameDuration = 5,
                propertyType = EPlayerPropertyType.ATK,
                additiveRatio = 0.2f,
                growthRatio = 0.05f,
            },
            new BuffActionConfig { m_frameDuration = 50, propertyType = EPlayerPropertyType.ATK, additiveRatio = 0.1f },
            Stun(0, 50, radius: 3));
        // Growth counts from level 1: 0.2 + 2 * 0.05 = 0.3, or 3000 in ten-thousandths. With the
        // second buff's 1000 that makes 4000.
        skill.Level = 3;
        (int, bool, bool) State() =>
            ((int)stage.Skills.GetPropertyFromBuff(EPlayerPropertyType.ATK), inside.CanMove(), outside.CanMove());

        skill.Use();
        Assert.Equal((4000, false, true), State());
        Frames(5);
        // The five-frame buff has ended and the other still runs; the break below then ends the
        // rest, stun included.
        Assert.Equal((1000, false, true), State());
        skill.Break();
        Assert.Equal((0, true, true), State());
    });

    [Fact]
    public void AGunFiresItsFanRoundByRoundAndItsBulletsPierce() => Run(stage =>
    {
        Dummy[] row = [stage.Add(2), stage.Add(3.2f)];
        var skill = stage.Build(Gun(10, speed: 8, frames: 30, Shot).Fan(6, 0, 3).Rounds(2, pause: 5));
        List<(int Frame, float Heading)> shots = [];

        skill.Use();
        for (int frame = 1; skill.IsUsing; frame++)
        {
            Frames(1);
            // Takes the bullets beyond those already noted. This relies on earlier bullets still
            // existing and being listed first.
            shots.AddRange(Scene.FindAll<Bullet>().Skip(shots.Count).Select(bullet => (frame, MathF.Round(bullet.Direction))));
        }

        // The two headings lie 3 degrees either side of 270, straight at the dummies. Shots within
        // a round are 3 frames apart, and the next round starts 5 frames after the last shot: 10,
        // 13, then 18, 21.
        Assert.Equal([(10, 267), (13, 273), (18, 267), (21, 273)], shots);
        // Four bullets each pass through both dummies, so piercing gives four hits apiece.
        Assert.All(row, dummy => Assert.Equal(4, dummy.Hits.Count));
        Assert.Empty(SkillStage.World.AllActors.OfType<Bullet>());
    });

    [Fact]
    public void ABulletThatTouchesTwoMonstersAtOnceExplodesOnce() => Run(stage =>
    {
        // The first two overlap the bullet's upward path at the same height, so it touches both at
        // once. The third is inside the blast radius of 2, while the last, with its lower edge at
        // 6.5, is hit only if the bullet flies on.
        Dummy[] all = [stage.Add(0.4f, 3), stage.Add(-0.4f, 3), stage.Add(2, 3), stage.Add(0, 7)];
        stage.Build(Gun(0, speed: 8, frames: 40, Shot).Unaimed(0).Bursting(2, Effect.Of("Blast"))).Use();
        Frames(40);
        Assert.Equal([1, 1, 1, 0], all.Select(dummy => dummy.Hits.Count));
    });

    [Fact]
    public void HuntersGiveUpAMonsterThatHasLeftPlay() => Run(stage =>
    {
        var (first, second) = (stage.Add(5), stage.Add(-6));
        stage.Build(
            Gun(0, speed: 5, frames: 90, Shot).Homing(400, after: 0).Bursting(0.5f, Effect.Of("Blast")),
            Summon(0, 90, OnEnemy, SummonSkill.Lightning, Effect.Summon("Hunter"))
                .With(clip => (clip.movementType, clip.speed, clip.m_skillIds) = (ESummonedMovementType.TrackTarget, 5, [])))
            .Use();
        Frames(5);

        // Switched off but not recycled: the monster leaves play while both hunters are already
        // after it, being the nearer at 5 units against 6.
        first.Monster.Object.SetActive(false);
        Frames(75);

        // The summon carries no skills, so the one hit is the bullet's; the summon itself is
        // checked by its position.
        Assert.Single(second.Hits);
        Assert.Equal(second.Position, Scene.FindFirst<Summoned>()!.Transform.Position2D);
    });

    [Fact]
    public void SummonsAppearOnlyOnTargetsAndHitWithTheirMastersAttackButNoBossBonus() => Run(stage =>
    {
        Dummy[] targets = [stage.Add(3), stage.Add(-4, isBoss: true)];
        stage.Caster.Stats[EPlayerPropertyType.BossDamageAdditive] = 5000;
        // Three summons are asked for but only two targets exist, so two appear.
        var skill = stage.Build(Summon(0, 24, OnEnemy, SummonSkill.MeteorImpact, Effect.Summon("Meteor"), count: 3));
        skill.DamageRatio = 2;

        for (int use = 0; use < 2; use++)
        {
            // Clears the cooldown, which would otherwise refuse the second use.
            skill.ResetCDTime();
            skill.Use();
            Assert.Equal(2, SkillStage.World.AllActors.OfType<Summoned>().Count());
            Frames(24);
            Assert.Empty(SkillStage.World.AllActors.OfType<Summoned>());
        }
        // Two uses give 2 * 1000 each on both targets. With the caster's bonus of 5000 the boss
        // would have taken 3000.
        Assert.All(targets, target => Assert.Equal([2 * Attack, 2 * Attack], target.Hits));
    });

    /// <summary>
    /// The target starts at (3, 4), 5 units out. Push takes it 1 unit outward, to 6; None draws it
    /// 1 unit inward, to 4; the box pushes along x alone.
    /// </summary>
    [Theory]
    [InlineData(EShape.Circle, EForceMoveType.Push, 3.6f, 4.8f)]
    [InlineData(EShape.Circle, EForceMoveType.None, 2.4f, 3.2f)]
    [InlineData(EShape.Box, EForceMoveType.Push, 4f, 4f)]
    public void AForceActsOnEveryFrameOfItsClip(EShape shape, EForceMoveType type, float x, float y) => Run(stage =>
    {
        var target = stage.Add(3, 4);
        stage.Build(Force(type, 0, frames: 9, radius: 9, force: 6)
            .With(clip => (clip.shape, clip.size) = (shape, new Vector2(20)))).Use();
        Frames(12);
        Assert.True(Vector2.Distance(new Vector2(x, y), target.Position) < 0.01f, $"{target.Position}");
    });

    [Fact]
    public void AMoveHoldsTheLockAndEndsAtRest() => Run(stage =>
    {
        stage.Build(Dash(0, 15, -Vector2.UnitX, speed: 6), Dash(0, 5, -Vector2.UnitX, speed: 6)).Use();
        Frames(10);
        // The shorter move has ended by now, and its end must not release the lock that the longer
        // one still needs.
        Assert.True(stage.Skills.SkillMoveControl);
        Frames(30);
        Assert.False(stage.Skills.SkillMoveControl);
        // The total is what the longer move covers alone; the overlapping one adds nothing.
        Assert.Equal(-3, stage.Caster.Transform.Position.X, 2);

        stage.Add(4);
        // From -3 towards the enemy at 4, a stop distance of 1 means resting at about 3. Arrival
        // must end the skill long before its 99 frames are over.
        var lunge = stage.Build(Dash(0, 99, default, speed: 12)
            .With(clip => (clip.movementActionType, clip.stopDistance, clip.stopOnArrived) =
                (EMovementActionType.MoveToNearestEnemy, 1, true)));
        lunge.Use();
        Frames(20);
        Assert.False(lunge.IsUsing);
        Assert.InRange(stage.Caster.Transform.Position.X, 2.8f, 3);
        Assert.Equal(1, stage.Caster.Direction);
    });

    [Fact]
    public void ASoundStaysLoadedUntilItsLastSkillIsRecycled() => Run(stage =>
    {
        var bite = Assets.Load<AudioClip>(SoundId.Bite)!;
        // Gives the hold back at once but keeps the reference, so Holders counts just the
        // monsters' skills.
        Assets.Release(bite);
        var (first, second) = (stage.Add(2), stage.Add(4));
        Frames(2);

        stage.Mode.LevelCtrl.RecycleMonster(first.Monster);
        Assert.Equal(1, bite.Holders);
        stage.Mode.LevelCtrl.RecycleMonster(second.Monster);
        Assert.Equal(0, bite.Holders);
    });

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void AnEffectShowsOnlyWithATargetAndOutOfSleepMode(bool hasTarget, bool asleep, bool shown) => Run(stage =>
    {
        if (hasTarget)
            stage.Add(3, 1);
        SleepModeSystem.isSleepModeOn = asleep;
        stage.Caster.Direction = -1;

        stage.Build(Show(0, 5, OnEnemy, Effect.Of("Mark"))
            .With(clip => (clip.offset, clip.followOwnerDirection) = (Vector2.One, true))).Use();

        // Facing left mirrors the offset of (1, 1), so the mark for a target at (3, 1) appears at
        // (3 - 1, 1 + 1). A null position means no effect was created.
        Assert.Equal(shown ? new Vector2(2, 2) : null, Scene.Find("Mark(Clone)")?.Transform.Position2D);
        Frames(5);
        Assert.Null(Scene.Find("Mark(Clone)"));
    });
}
