/*
 * Describes each collectable skill as a timeline: a list of clips for pose, sound, effect,
 * movement and damage, each with its own start frame. Damage comes from strikes, from bullets, or
 * from summoned pawns that cast a further skill named by SummonSkill. Clip times are in frames, 30
 * to the second, while effect layers run in seconds, so a length is often written twice and both
 * must change together. Bullet skills start from Gun and are refined by chained calls, each of
 * which alters the same clip and returns it.
 */
namespace Tidemarch.Game.Battle.Timelines;

using static Tidemarch.Game.Battle.Effects.EffectKit;
using static Tidemarch.Game.Battle.Timelines.Clips;

/// <summary>The skills that the player collects. A skill's damage ratio is dealt by each of its hits.</summary>
internal static class HeroTimelines
{
    /// <summary>The two fixed bonuses of the battle song, which its description states.</summary>
    public const float BattleSongAttack = 0.2f, BattleSongSpeed = 0.3f;

    /// <summary>
    /// Passed to Pose as an animation name, so it must match a state of the caster's animator.
    /// </summary>
    private const string Cast = "Cast";
    /// <summary>
    /// A heading in degrees for Unaimed, used by the tridents, which start above the caster.
    /// </summary>
    private const float Down = 180;

    /// <summary>
    /// The blade's layer lasts 0.75 seconds against a flight of 22 frames, about 0.73, so it has
    /// all but faded when the bullet ends. A longer flight needs a longer layer.
    /// </summary>
    public static SkillActionConfig WaveSlash() => new(
        Pose("Attack1"),
        Sound(SoundId.Slash, at: 2),
        Gun(3, speed: 11, frames: 22, Effect.Bullet("WaveBlade", 1.3f,
                new EffectLayer("Fx_WaveBlade", 0.75f) { Scale = [0.7f, 1.1f, 1.25f, 1.35f], Alpha = [1, 1, 1, 1, 0] },
                Trail("Fx_Bubble", Foam, 0.5f)))
            .Piercing(Effect.Of("WaveHit", Pop("Fx_Splash", 0.3f, 0.8f))));

    /// <summary>The bonuses do not grow with the skill's level.</summary>
    public static SkillActionConfig BattleSong()
    {
        const int Frames = 240;
        // The same length as Frames: 240 / 30 = 8. Frames times the two bonuses and the effect
        // clip, Seconds the aura's picture, so a change to one needs the other.
        const float Seconds = 8;
        return new(
            Pose(Cast),
            Sound(SoundId.Buff),
            new BuffActionConfig { m_frameDuration = Frames, propertyType = EPlayerPropertyType.ATK, additiveRatio = BattleSongAttack },
            new BuffActionConfig
            {
                m_frameDuration = Frames,
                propertyType = EPlayerPropertyType.AttackSpeed,
                additiveRatio = BattleSongSpeed,
            },
            Show(0, Frames, OnCaster, Effect.Of("BattleSong",
                Shockwave(Gold, 3.5f),
                new EffectLayer("Fx_Aura", Seconds)
                {
                    Behind = true,
                    Scale = [1.1f],
                    Turn = [0, -540],
                    Alpha = [1, 1, 1, 1, 1, 1, 1, 0],
                },
                new EffectSpray("Fx_Note", 1.4f, 5, 3.4f)
                {
                    Loop = true,
                    Scale = 0.85f,
                    Gravity = new Vector2(0, 2),
                    Spin = 25,
                })));
    }

    /// <summary>
    /// Two muzzles, 22 degrees apart, fire on frames 0 and 2 of each of four rounds, which makes
    /// eight bubbles. Each bubble's layer ends at 0.7 seconds and the ring that follows lasts 0.2,
    /// so the burst finishes with the flight: 27 / 30 = 0.9.
    /// </summary>
    public static SkillActionConfig BubbleBarrage() => new(
        Pose("Attack3"),
        Sound(SoundId.Bubble, at: 3),
        Sound(SoundId.Bubble, at: 15),
        Gun(3, speed: 12, frames: 27, Effect.Bullet("Bubble", 0.5f,
                new EffectLayer("Fx_Bubble", 0.7f) { Scale = [0.6f, 1.5f], Width = [1, 0.85f, 1.1f, 0.9f, 1], Tint = Foam },
                Shockwave(Foam, 0.9f, delay: 0.7f) with { Seconds = 0.2f }))
            .Fan(22, 0, 2).Rounds(4, pause: 3).With(gun => gun.acceleration = -12)
            .Piercing(Effect.Of("BubbleHit", Bubbles(4, 1.1f))));

    /// <summary>
    /// Leaves from above the caster at a fixed heading and turns towards a target only after 3
    /// frames. The blast radius of 2.8 has to stay above the bullet's own 0.45. The sound is tied
    /// to frame 16, not to the moment of the burst, so it does not follow a change of speed.
    /// </summary>
    public static SkillActionConfig UrchinMine() => new(
        Pose("Attack2"),
        Sound(SoundId.Blast, at: 16),
        Gun(3, speed: 7, frames: 60, Effect.Bullet("Urchin", 0.45f, Spinning("Fx_Urchin", 0.6f), Trail("Fx_Twinkle", Ember, 1)))
            .Unaimed(0, from: new Vector2(0, 1.6f)).Homing(330, after: 3)
            .Bursting(2.8f, Effect.Of("UrchinBlast",
                Pop("Fx_Blast", 0.45f, 1.3f),
                Shockwave(Ember, 3.2f),
                new EffectSpray("Fx_Urchin", 0.55f, 8, 3.4f) { Scale = 0.35f, Spin = 500 })));

    /// <summary>
    /// This timeline has no strike of its own: up to four pawns are placed on enemies, and each
    /// casts the Lightning skill. They stay 24 frames, 0.8 seconds, just longer than the bolt's
    /// 0.75. The later flashes fall about 8 and 16 frames after a pawn appears.
    /// </summary>
    public static SkillActionConfig EelLightning() => new(
        Pose(Cast),
        Sound(SoundId.Zap, at: 4),
        Show(0, 16, OnBody,
            Effect.Of("EelCharge", Pop("Fx_Plasma", 0.5f, 1.8f) with { X = [1.3f], Y = [2.2f], Turn = [0, 400] })),
        Summon(4, 24, OnEnemy, SummonSkill.Lightning, count: 4, pawn: Effect.Summon("Lightning",
            new EffectLayer("Fx_Bolt", 0.75f) { FlipSeconds = 0.18f, Alpha = [1, 1, 0.2f, 1, 1, 0.2f, 1, 1, 0] },
            Flash(Gold, 1.6f),
            Flash(Violet, 1.6f, delay: 0.27f),
            Flash(Gold, 1.9f, delay: 0.53f))));

    public static SkillActionConfig ColdCurrent()
    {
        // Shared by the stun, the strike and the pictures, so that what is seen matches what is
        // hit. The stun runs from frame 5 to 80 and the effect from 3 to 81, so the frost covers
        // the whole of it.
        const float Radius = 5.2f;
        return new(
            Pose(Cast),
            Sound(SoundId.Freeze, at: 4),
            Stun(5, frames: 75, Radius),
            Strike(5, Radius),
            Show(3, 78, InPlace, Effect.Of("ColdCurrent",
                Zone("Fx_Frost", 2.6f, size: 1.7f, degrees: 20),
                Shockwave(Color.White, Radius),
                new EffectSpray("Fx_Snowflake", 2.4f, 14, Radius) { Spin = 120, Gravity = new Vector2(0, -0.3f) })));
    }

    /// <summary>Closes in, then charges right, left and right again, which ends where the charges began.</summary>
    public static SkillActionConfig SurfCharge()
    {
        // One speed for all three charges: 5 frames right, 10 left and 5 right cancel out only
        // while they share it. The three boxes are separate clips, each hurting an enemy once, so
        // one that stays in reach can be hit three times.
        const float Speed = 20;
        var reach = new Vector2(3.6f, 3.6f);
        return new(
            new MovementActionConfig
            {
                m_frameDuration = 5,
                movementActionType = EMovementActionType.MoveToNearestEnemy,
                baseSpeed = Speed,
                stopDistance = 1.5f,
                stopOnArrived = true,
            },
            Pose("Attack3"),
            Pose("Attack3").With(clip => clip.frameStart = 11),
            Sound(SoundId.Dash, at: 4),
            Dash(6, 5, Vector2.UnitX, Speed),
            Dash(11, 10, -Vector2.UnitX, Speed),
            Dash(21, 5, Vector2.UnitX, Speed),
            StrikeBox(6, 5, reach),
            StrikeBox(12, 8, reach),
            StrikeBox(21, 5, reach),
            Show(4, 24, OnBody, Effect.Of("SurfWake",
                new EffectLayer("Fx_Wake", 0.8f) { X = [-0.2f], Scale = [1.1f], Alpha = FadeInOut },
                Bubbles(10, 1.6f) with { Loop = true, Seconds = 0.4f, Gravity = new Vector2(-50, 0) })));
    }

    /// <summary>
    /// Five muzzles over two rounds make ten fish. Homing waits 8 frames so that the fan can open
    /// before the fish turn on their prey. The burst radius of 0.6 must stay above the 0.4 of the
    /// body built in Piranha.
    /// </summary>
    public static SkillActionConfig HuntingShoal() => new(
        Pose(Cast),
        Sound(SoundId.Summon, at: 2),
        Gun(4, speed: 8, frames: 75, new Template("Piranha", Piranha))
            .Unaimed(0, from: new Vector2(0, 1.5f)).Fan(32, 0, 2, 4, 6, 8).Rounds(2, pause: 4).Homing(380, after: 8)
            .Bursting(0.6f, Effect.Of("PiranhaBite", Jaws(Ember, 0.55f))));

    /// <summary>
    /// The pawn is put where most enemies can be caught and casts the Whirlpool skill, which does
    /// the harm. Its 126 frames are the 4.2 seconds of both large layers.
    /// </summary>
    public static SkillActionConfig Whirlpool() => new(
        Pose(Cast),
        Sound(SoundId.Whirl, at: 4),
        Summon(4, 126, OnCrowd, SummonSkill.Whirlpool, Effect.Summon("Whirlpool",
            Zone("Fx_Whirlpool", 4.2f, size: 1.05f, degrees: -1300),
            new EffectLayer("Fx_Gust", 4.2f)
            {
                Scale = Linger(1.5f),
                Turn = [0, -2000],
                Alpha = FadeInOut,
                Tint = Foam.WithAlpha(0.35f),
            },
            Bubbles(8, 3.4f) with { Loop = true })));

    /// <summary>
    /// The sentry lives 240 frames, the 8 seconds of its layer, which fades only at the end. Unlike
    /// the other summons that stay put, it tracks a target, keeping an offset behind and above.
    /// </summary>
    public static SkillActionConfig JellySentry() => new(
        Pose(Cast),
        Sound(SoundId.Summon, at: 2),
        Summon(4, 240, OnCaster, SummonSkill.JellyZap, Effect.Summon("JellySentry",
                new EffectLayer("Fx_Jelly", 8) { FlipSeconds = 0.7f, Scale = [0.85f], Alpha = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0] },
                Shockwave(Mint, 1.8f)))
            .With(clip => (clip.movementType, clip.speed, clip.offset) =
                (ESummonedMovementType.TrackTarget, 7, new Vector2(-2.2f, 3.4f))));

    /// <summary>
    /// The anchor falls for 0.36 seconds, about 11 frames, from frame 3, so it lands near frame 14,
    /// where the sound and the shake start. The second layer takes over at the height where the
    /// first ends, 0.8, so no jump is seen. A change to the fall must move all of these, and the
    /// flash and rings too.
    /// </summary>
    public static SkillActionConfig AnchorDrop() => new(
        Pose(Cast),
        Sound(SoundId.Heavy, at: 14),
        Shake(14, 10, 0.4f),
        Summon(3, 42, OnEnemy, SummonSkill.AnchorImpact, Effect.Summon("Anchor",
            new EffectLayer("Fx_Anchor", 0.36f) { Scale = [1.25f], Y = [9, 8, 5.5f, 0.8f] },
            new EffectLayer("Fx_Anchor", 1)
            {
                Delay = 0.36f,
                Scale = [1.25f],
                Y = [0.8f, 1.1f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f],
                Alpha = FadeOut,
            },
            Flash(Gold, 3.4f, delay: 0.36f),
            Shockwave(Color.White, 3.6f, delay: 0.36f),
            Shockwave(Gold, 4.4f, delay: 0.46f),
            Bubbles(16, 3.6f, delay: 0.36f))));

    /// <summary>
    /// Lives 180 frames, the 6 seconds of its layer, chasing a target and casting SharkBite, from
    /// which the damage comes.
    /// </summary>
    public static SkillActionConfig GhostShark() => new(
        Pose(Cast),
        Sound(SoundId.Summon, at: 2),
        Summon(4, 180, OnEnemy, SummonSkill.SharkBite, Effect.Summon("GhostShark",
                new EffectLayer("Fx_Shark", 6)
                {
                    Behind = true,
                    X = [-0.9f],
                    Y = [1.9f],
                    Turn = [-32],
                    Alpha = FadeInOut,
                    Tint = Color.White.WithAlpha(0.8f),
                },
                Twinkles(Mint, 6, 1.2f) with { Loop = true, Gravity = new Vector2(-24, 0) }))
            .With(clip => (clip.movementType, clip.speed) = (ESummonedMovementType.TrackTarget, 8)));

    public static SkillActionConfig Tsunami()
    {
        // The base of three waves. Each "with" makes a changed copy, so they differ in depth, size
        // and delay but cross at the same pace. The last starts at 0.55 and ends at 1.55 seconds,
        // within the clip's 48 frames, or 1.6.
        var crest = new EffectLayer("Fx_Tsunami", 1) { X = [-14, 14], Alpha = [0, 1, 1, 1, 1, 1, 0], Behind = true };
        return new(
            Pose(Cast),
            Sound(SoundId.Wave),
            Shake(10, 26, 0.3f),
            new DamageActionConfig
            {
                frameStart = 16,
                m_frameDuration = 16,
                shape = EShape.All,
                multiDamage = true,
                damageInterval = 7,
            },
            Show(2, 48, InPlace, Effect.Of("Tsunami",
                crest with { Delay = 0.25f, Scale = [2.1f], Y = [-1, 0.5f, -1], Tint = Color.White.WithAlpha(0.6f) },
                crest with { Scale = [1.5f], Y = [-3, -1.2f, -2.5f] },
                crest with { Behind = false, Delay = 0.55f, Scale = [1.1f], Y = [-5.5f, -4, -5] },
                Bubbles(24, 7, delay: 0.6f) with { Scale = 0.8f, Seconds = 0.9f, Gravity = new Vector2(8, 3) })));
    }

    public static SkillActionConfig TideGodsWrath()
    {
        // Both columns use this template and the impact below, and the local function captures
        // them, so they must be assigned before Rain is called.
        var trident = Effect.Bullet("Trident", 0.7f, Still("Fx_Trident", 0.85f));
        var impact = Effect.Of("TridentImpact", Flash(Gold, 1.1f), Twinkles(Gold, 4, 2));
        return new(
            Pose(Cast),
            Sound(SoundId.Buff),
            Sound(SoundId.Heavy, at: 16),
            Sound(SoundId.Heavy, at: 38),
            Shake(16, 40, 0.22f),
            Show(0, 66, OnCaster, Effect.Of("TideSigil",
                Zone("Fx_Sigil", 2.2f, size: 1.15f, degrees: 120),
                Twinkles(Gold, 10, 4) with { Loop = true, Seconds = 0.8f, Gravity = new Vector2(0, 5) })),
            Rain(8, x: -2.5f),
            Rain(11, x: 2.5f));

        // Four muzzles over three rounds make 12 tridents a column, 24 in all. The muzzle frames
        // are out of order, 0, 6, 3, 9, so that neighbours do not land one after another. The
        // second column starts 3 frames later, which keeps the two from falling in step.
        BulletActionConfig Rain(int at, float x) => Gun(at, speed: 20, frames: 24, trident)
            .Unaimed(Down, from: new Vector2(x, 9)).Fan(9, 0, 6, 3, 9).Rounds(3, pause: 5).Bursting(2, impact);
    }

    private static SceneObject Piranha()
    {
        var fish = Effect.BulletBody("Piranha", 0.4f);
        // The picture must have an "Idle" clip with at least one frame, because the first is shown
        // at once. It is also appended to the end of the loop, so a clip of 4 frames gives a list
        // of 5.
        var frames = Assets.Load<Sprite>("Fx_Piranha")!.Clip("Idle");
        fish.Add(new SimpleSpriteAnimation
        {
            m_render = fish.Add(new SpriteRenderer
            {
                Sprite = frames[0],
                SortingLayer = SortingLayers.Effects,
                SortingOrder = DrawOrder.Effect,
            }),
            m_frames = [.. frames, frames[0]],
            m_frameInSecond = 15,
            m_loop = true,
        });
        return fish;
    }
}
