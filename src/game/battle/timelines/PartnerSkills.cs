/*
 * Builds the timelines of the partners' special skills, each through Skill, which sets the cast
 * pose and the sound ahead of the skill's own clips. Some skills strike from the caster with guns,
 * pulses or movement. The others summon a pawn: the looks are given here, while the SummonSkill
 * they name picks the pawn's strikes in SummonTimelines.Of. Frames there count from the pawn's
 * start and looks here are in seconds, at about 30 frames a second, so a change to one side must
 * be carried over to the other.
 */
namespace Tidemarch.Game.Battle.Timelines;

using static Tidemarch.Game.Battle.Effects.EffectKit;
using static Tidemarch.Game.Battle.Timelines.Clips;

/// <summary>The partners' special skills.</summary>
internal static class PartnerSkills
{
    /// <summary>
    /// Frame at which the sound plays and the first clips start. Later clips are written as Release
    /// plus an offset, so a change here moves the whole skill but not the cast pose.
    /// </summary>
    private const int Release = 5;

    /// <summary>The shell slows, turns back and hits a second time on its way home.</summary>
    public static SkillActionConfig Turtle() => Skill(SoundId.Whirl,
        Gun(Release, speed: 16, frames: 46, Effect.Bullet("Shell", 0.65f, Spinning("Fx_Shell", 0.3f, 1.2f)))
            .With(gun => gun.acceleration = -21).Piercing(Hit("ShellHit", Lime, 1.2f)));

    /// <summary>
    /// The pawn stays 66 frames, which is the 2.2 s of the anemone layer. AnemoneSting hits at
    /// frames 6, 21, 36 and 51, all within that time.
    /// </summary>
    public static SkillActionConfig Clownfish() => Skill(SoundId.Summon,
        Summon(Release, 66, OnEnemy, SummonSkill.AnemoneSting, Effect.Summon("Anemone",
            new EffectLayer("Fx_Anemone", 2.2f) { Behind = true, Y = [-0.9f], Scale = Linger(1.1f), Alpha = FadeInOut },
            Twinkles(Rose, 5, 1.8f) with { Loop = true })));

    /// <summary>
    /// Five numbers after the angle make five starfish, over 4 * 13 = 52 degrees.
    /// </summary>
    public static SkillActionConfig Otter() => Skill(SoundId.Slash,
        Gun(Release, speed: 10, frames: 24, Effect.Bullet("Starfish", 0.4f, Spinning("Fx_Starfish", 0.3f, 1.1f)))
            .Fan(13, 0, 1, 2, 3, 4).Piercing(Hit("StarfishHit", Ember, 0.8f)));

    /// <summary>
    /// 96 frames match the zone's 3.2 s. The last of the six pulses falls on frame 6 + 5 * 15 = 81,
    /// before the cloud is gone.
    /// </summary>
    public static SkillActionConfig SeaSlug() => Skill(SoundId.Bubble,
        Summon(Release, 96, OnEnemy, SummonSkill.PoisonCloud, Effect.Summon("PoisonCloud",
            Zone("Fx_Cloud", 3.2f, size: 1.2f, degrees: 90),
            new EffectSpray("Fx_Spore", 1.2f, 6, 2.2f) { Loop = true, Scale = 0.6f, Gravity = new Vector2(0, 1) })));

    public static SkillActionConfig Penguin()
    {
        // Nine evenly spaced keys over 1.1 s put the third at about 0.28 s, or frame 8, when
        // IcicleImpact's first pulse strikes. The repeated 0.7 keeps the icicle standing where it
        // landed; fewer repeats would slow the fall and make it land late.
        var icicle = new EffectLayer("Fx_Icicle", 1.1f)
        {
            Y = [6, 3.5f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f],
            Alpha = FadeInOut,
        };
        // Delays of 0.14 s and 0.28 s are about 4 and 8 frames, so the three landings meet the
        // pulses at frames 8, 12 and 16. The last icicle ends at 1.38 s, about frame 41, inside
        // the pawn's 46.
        return Skill(SoundId.Freeze, Summon(Release, 46, OnEnemy, SummonSkill.IcicleImpact, Effect.Summon("Icicles",
            icicle,
            icicle with { Delay = 0.14f, X = [-0.9f], Scale = [0.8f], Turn = [10] },
            icicle with { Delay = 0.28f, X = [0.9f], Scale = [0.8f], Turn = [-10] },
            new EffectSpray("Fx_Snowflake", 0.8f, 10, 2) { Delay = 0.28f, Spin = 200 })));
    }

    /// <summary>It flies at monster after monster inside a whirl of blades.</summary>
    public static SkillActionConfig FlyingFish() => Skill(SoundId.Dash,
        new MovementActionConfig
        {
            frameStart = Release,
            m_frameDuration = 28,
            movementActionType = EMovementActionType.MoveToNearestEnemy,
            baseSpeed = 8,
            acceleration = 20,
        },
        Dash(Release + 28, 5, Vector2.UnitY, speed: 14),
        Pulses(Release + 8, radius: 1.8f, hits: 4, every: 6),
        Show(Release, 33, OnBody,
            Effect.Of("FinWhirl", new EffectLayer("Fx_Gust", 1.1f) { Turn = [0, -1400], Alpha = FadeInOut })));

    /// <summary>
    /// Pulses fall 3, 11 and 19 frames after Release, each about 3 frames behind its ring, as the
    /// rings start at 0, 0.27 and 0.53 s. The push starts with the last pulse; any earlier, it
    /// could drive monsters out of the 4.5 radius before they took all three hits.
    /// </summary>
    public static SkillActionConfig Dolphin() => Skill(SoundId.Wave,
        Pulses(Release + 3, radius: 4.5f, hits: 3, every: 8),
        Force(EForceMoveType.Push, Release + 19, 4, radius: 4.5f, force: 14),
        Show(Release, 30, OnBody,
            Effect.Of("Echo", Shockwave(Rose, 4.5f), Shockwave(Foam, 4.5f, delay: 0.27f), Shockwave(Rose, 4.5f, delay: 0.53f))));

    /// <summary>A ring of ball lightning that spreads out and then closes in.</summary>
    public static SkillActionConfig Eel() => Skill(SoundId.Zap,
        Gun(Release, speed: 7, frames: 45, Effect.Bullet("BallLightning", 0.35f, Spinning("Fx_Plasma", 0.2f, 1.1f)))
            .Fan(60, 0, 0, 0, 0, 0, 0).Homing(420, after: 9).Bursting(0.6f, Hit("BallLightningHit", Violet, 1.2f)));

    /// <summary>
    /// The shadow starts 5 units to the left of the target and crosses it: at speed 8, the 38
    /// frames of MantaGlide's strike box cover about 10 units, ending some 5 to the right.
    /// </summary>
    public static SkillActionConfig Manta() => Skill(SoundId.Dash,
        Summon(Release, 42, OnEnemy, SummonSkill.MantaGlide, Effect.Summon("MantaShadow",
                new EffectLayer("Fx_Manta", 1.4f) { Behind = true, Scale = [1.2f], Alpha = FadeInOut },
                Twinkles(Foam, 8, 1.6f) with { Loop = true, Gravity = new Vector2(-24, 0) }))
            .With(clip =>
            {
                (clip.movementType, clip.moveDir, clip.speed) = (ESummonedMovementType.MoveDirection, Vector2.UnitX, 8);
                (clip.bornOnTargetPos, clip.offset) = (true, new Vector2(-5, 0));
            }));

    /// <summary>
    /// The two -52 keys are the slams. Ten keys over 1.2 s put them at 0.4 s and 0.8 s, with the
    /// flashes, and TentacleSlam pulses at frames 11 and 23 to match.
    /// </summary>
    public static SkillActionConfig Octopus() => Skill(SoundId.Summon,
        Summon(Release, 36, OnEnemy, SummonSkill.TentacleSlam, count: 3, pawn: Effect.Summon("Tentacle",
            new EffectLayer("Fx_InkSplat", 1.2f) { Behind = true, X = [-1.3f], Y = [-1.3f], Height = [0.4f], Scale = Linger(0.8f) },
            new EffectLayer("Fx_Tentacle", 1.2f)
            {
                X = [-1.3f],
                Y = [-1.3f],
                Height = Linger(1),
                Turn = [0, 10, 28, -52, 10, 28, -52, -10, 0, 0],
            },
            Flash(Rose, 1.4f, delay: 0.4f),
            Flash(Rose, 1.4f, delay: 0.8f))));

    /// <summary>
    /// The layer's 1.2 s fill the pawn's 36 frames; Geyser deals its damage between frames 4 and
    /// 28, while the column stands.
    /// </summary>
    public static SkillActionConfig Orca() => Skill(SoundId.Wave,
        Summon(Release, 36, OnEnemy, SummonSkill.Geyser, Effect.Summon("Geyser",
            new EffectLayer("Fx_Geyser", 1.2f)
            {
                Behind = true,
                Y = [-3],
                Height = Linger(1.1f),
                Width = [0.8f, 1.3f, 1.1f, 1.3f, 1.1f, 1.3f, 0.8f],
                Alpha = FadeInOut,
            },
            Bubbles(12, 1.4f) with { Loop = true, Gravity = new Vector2(0, 18) })));

    /// <summary>
    /// The sword rises a little, then drops to 1.2 at the fourth of nine keys, about 0.43 s. The
    /// sweep and the flash wait 0.42 s for it, and SwordImpact strikes at frame 12.
    /// </summary>
    public static SkillActionConfig SealKnight() => Skill(SoundId.Slash,
        Summon(Release, 36, OnEnemy, SummonSkill.SwordImpact, Effect.Summon("HolySword",
            new EffectLayer("Fx_Sword", 1.15f) { Y = [4, 4.5f, 4.7f, 1.2f, 1.2f, 1.2f, 1.2f, 1.2f, 1.2f], Alpha = FadeInOut },
            Pop("Fx_Sweep", 0.45f, 0.9f) with { Delay = 0.42f, Turn = [0, -200] },
            Flash(Gold, 2.4f, delay: 0.42f))));

    /// <summary>
    /// LotusBloom pulls monsters in for 30 frames and strikes at frame 32. The jump in scale from
    /// 0.8 to 1.5 and the effects delayed by 1.1 s, about frame 33, mark that strike.
    /// </summary>
    public static SkillActionConfig Koi() => Skill(SoundId.Buff,
        Summon(Release, 54, OnCrowd, SummonSkill.LotusBloom, Effect.Summon("Lotus",
            new EffectLayer("Fx_Lotus", 1.7f)
            {
                Behind = true,
                Scale = [0.2f, 0.7f, 0.85f, 0.9f, 0.8f, 1.5f, 1.55f, 1.6f],
                Turn = [0, 90],
                Alpha = FadeInOut,
            },
            Shockwave(Rose, 3.6f, delay: 1.1f),
            new EffectSpray("Fx_Petal", 0.7f, 16, 4) { Delay = 1.1f, Spin = 300 })));

    /// <summary>
    /// The blast sounds on the caster's timeline, so it needs Release added to reach the moment of
    /// MeteorImpact's strike, frame 13 of the pawn. The meteors take 0.45 s to fall, which is the
    /// delay of the impact effects.
    /// </summary>
    public static SkillActionConfig StarWhale() => Skill(SoundId.Buff,
        Sound(SoundId.Blast, at: Release + 13),
        Summon(Release, 33, OnEnemy, SummonSkill.MeteorImpact, count: 5, pawn: Effect.Summon("Meteor",
            new EffectLayer("Fx_Meteor", 0.45f) { X = [-4.6f, 0], Y = [8, 0], Turn = [210] },
            Pop("Fx_Star", 0.3f, 1.6f) with { Delay = 0.45f },
            Shockwave(Violet, 2.2f, delay: 0.45f),
            Twinkles(Gold, 5, 2.4f, delay: 0.45f))));

    /// <summary>
    /// Only the sound is placed at Release here. The clips passed in are not shifted, so callers
    /// must give them their own start frames.
    /// </summary>
    private static SkillActionConfig Skill(string sound, params BaseActionConfig[] clips) =>
        new([Pose("Cast", 15), Sound(sound, Release), .. clips]);
}
