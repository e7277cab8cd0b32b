/*
 * Maps each summoned pawn's skill to the clips that make it strike, push, pull, stun or afflict.
 * Of is the single entry and builds a new config on each call. Frames count from the pawn's own
 * start, not from the summoner's cast, and have to agree with the looks and the lifetime that the
 * summoning skill gives the pawn.
 */
namespace Tidemarch.Game.Battle.Timelines;

using static Tidemarch.Game.Battle.Effects.EffectKit;
using static Tidemarch.Game.Battle.Timelines.Clips;

/// <summary>
/// What summoned pawns do. Their looks belong to the summoning skill, and these frames are timed to those looks. All but
/// the jellyfish's and the shark's have a cooldown that outlasts their caster, and so play once.
/// </summary>
internal static class SummonTimelines
{
    /// <summary>
    /// A new SummonSkill needs an arm here, or asking for it throws ArgumentOutOfRangeException.
    /// Pulses strike at the start frame plus multiples of the interval: Whirlpool's eight hits run
    /// from frame 6 to 6 + 7 * 15 = 111, inside its 120 frames of pull. Keep the last hit within
    /// the pawn's lifetime.
    /// </summary>
    public static SkillActionConfig Of(SummonSkill skill) => skill switch
    {
        SummonSkill.Lightning => new(Pulses(0, radius: 0.5f, hits: 3, every: 8)),
        SummonSkill.Whirlpool =>
            new(Pulses(6, radius: 3.4f, hits: 8, every: 15), Force(EForceMoveType.Pull, 0, 120, radius: 5, force: 7)),
        SummonSkill.JellyZap => new(
            Gun(6, speed: 16, frames: 14, Effect.Bullet("JellyZap", 0.3f, Still("Fx_Zap")))
                .Bursting(0.5f, Hit("JellyZapHit", Gold))),
        SummonSkill.AnchorImpact => new(Strike(10, radius: 3.2f), Force(EForceMoveType.Push, 10, 4, radius: 3.2f, force: 16),
            Stun(10, 30, radius: 3.2f)),
        SummonSkill.SharkBite => new(Show(0, 9, InPlace, Effect.Of("SharkBite", Jaws(Mint, 0.7f))), Strike(3, radius: 1.6f)),
        SummonSkill.AnemoneSting => new(Pulses(6, radius: 1.6f, hits: 4, every: 15)),
        SummonSkill.PoisonCloud => new(Pulses(6, radius: 2.2f, hits: 6, every: 15),
            Afflict(EDebuff.Poisoning, EDebuffType.DamageType, 6, 80, radius: 2.2f)),
        SummonSkill.IcicleImpact => new(Pulses(8, radius: 1.6f, hits: 3, every: 4), Stun(8, 32, radius: 1.6f)),
        SummonSkill.MantaGlide => new(StrikeBox(0, 38, new Vector2(2, 4))),
        SummonSkill.TentacleSlam => new(Pulses(11, radius: 1.2f, hits: 2, every: 12)),
        SummonSkill.Geyser =>
            new(StrikeBox(4, 24, new Vector2(2.2f, 6.5f)).With(clip => (clip.multiDamage, clip.damageInterval) = (true, 5))),
        SummonSkill.SwordImpact =>
            new(Strike(12, radius: 2.4f), Afflict(EDebuff.Bleed, EDebuffType.DamageType, 12, 20, radius: 2.4f)),
        SummonSkill.LotusBloom => new(Force(EForceMoveType.Pull, 0, 30, radius: 4.5f, force: 9), Strike(32, radius: 3.4f)),
        SummonSkill.MeteorImpact => new(Strike(13, radius: 1.9f)),
        _ => throw new ArgumentOutOfRangeException(nameof(skill)),
    };
}
