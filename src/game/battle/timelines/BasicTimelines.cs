namespace Tidemarch.Game.Battle.Timelines;

using static Tidemarch.Game.Battle.Effects.EffectKit;
using static Tidemarch.Game.Battle.Timelines.Clips;

/// <summary>
/// The attacks that nobody has to collect: the hero's combo, the monsters' bite, a boss's entrance and the taps.
/// </summary>
internal static class BasicTimelines
{
    // The combo's timelines are short because only its cooldown follows the attack speed smoothly.
    private const int SwingFrames = 8;
    private const int SwingLands = 3;

    // A monster attacks as soon as it touches the hero; this reaches past the corner of the largest boss.
    private const float BiteReach = 3.7f;

    private const float TapReach = 1.5f;

    public static SkillActionConfig Chop() => Swing("Attack1", new Vector2(3.4f, 4), Effect.Of("Chop",
        new EffectLayer("Fx_Slash", 0.22f) { X = [1.5f, 1.9f], Turn = [35, -10, -25], Alpha = FadeOut }));

    public static SkillActionConfig Upswing() => Swing("Attack2", new Vector2(3.4f, 4), Effect.Of("Upswing",
        new EffectLayer("Fx_Slash", 0.22f)
        {
            X = [1.5f, 1.9f],
            Turn = [-35, 10, 25],
            Height = [-1],
            Alpha = FadeOut,
            Tint = Mint,
        }));

    public static SkillActionConfig Thrust() => Swing("Attack3", new Vector2(4.8f, 4), Effect.Of("Thrust",
        new EffectLayer("Fx_Thrust", 0.2f) { X = [1.6f, 2.7f, 3], Y = [-0.3f], Width = [0.5f, 1, 1.1f], Alpha = FadeOut },
        Shockwave(Foam, 1.3f) with { Seconds = 0.2f, X = [2.4f, 3.4f], Y = [-0.3f], Width = [0.4f] }));

    public static SkillActionConfig MonsterBite() => new(
        Show(0, 9, OnMouth, Effect.Of("MonsterBite", Jaws(Color.White, 0.45f))),
        Sound(SoundId.Bite, at: 3),
        Strike(3, BiteReach));

    /// <summary>Only a picture of the arena's bite, whose damage the fish deal themselves.</summary>
    public static SkillActionConfig ArenaBite() => new(Show(0, 9, InPlace, Effect.Of("ArenaBite", Jaws(Color.White, 0.6f))));

    public static SkillActionConfig BossEntrance() => new(
        // Not on the first frame: the skill is used the moment it has loaded, and its sound only starts loading then.
        Sound(SoundId.Boss, at: 2),
        Show(0, 48, InPlace, Effect.Of("BossRift",
            new EffectLayer("Fx_Rift", 1.6f) { Behind = true, Scale = Linger(1.35f), Turn = [0, 420], Alpha = FadeInOut },
            Shockwave(Violet, 5, delay: 0.5f),
            Shockwave(Rose, 6.5f, delay: 0.7f),
            Bubbles(18, 4.5f, delay: 0.5f))),
        Shake(15, 18, 0.35f));

    public static SkillActionConfig TapSplash() => Tap(SoundId.Bubble,
        Effect.Of("TapSplash", Pop("Fx_Splash", 0.26f, 1), Shockwave(Foam, TapReach) with { Seconds = 0.26f }));

    public static SkillActionConfig TapClaw() =>
        Tap(SoundId.Swing, Effect.Of("TapClaw", Pop("Fx_Claw", 0.26f, 1.1f), Flash(Gold, 0.9f)));

    private static SkillActionConfig Swing(string pose, Vector2 reach, Template trail) => new(
        Pose(pose, SwingFrames),
        Sound(SoundId.Swing, at: 1),
        Show(2, SwingFrames - 2, OnBody, trail),
        StrikeBox(SwingLands, 2, reach, offset: new Vector2(reach.X / 2 - 0.4f, 0)));

    private static SkillActionConfig Tap(string sound, Template effect) =>
        new(Sound(sound), Show(0, 8, InPlace, effect), Strike(0, TapReach));
}
