/*
 * Builds the timelines of the partners' basic attacks, one method to a partner, each call
 * returning a new config. A method makes a gun clip, shapes it with chained calls such as Fan,
 * Homing, Bursting or Piercing, and hands it to Attack, which puts the pose in front. The guns
 * share one start frame, so the shots of different partners leave at the same point of the pose. A
 * shot's reach comes from its speed and its frames together, so a change to either one changes the
 * range.
 */
namespace Tidemarch.Game.Battle.Timelines;

using static Tidemarch.Game.Battle.Effects.EffectKit;
using static Tidemarch.Game.Battle.Timelines.Clips;

/// <summary>
/// The partners' ordinary attacks. They always have a damage ratio of 1, so an attack of several bullets has a longer
/// cooldown in the table.
/// </summary>
internal static class PartnerAttacks
{
    /// <summary>
    /// Start frame given to the guns but not to the pose, so a higher number delays the shot and
    /// leaves the animation where it is.
    /// </summary>
    private const int Release = 3;

    public static SkillActionConfig Turtle() => Attack(
        Gun(Release, speed: 10, frames: 14, Effect.Bullet("Pebble", 0.3f, Spinning("MateWeapon_30001", 0.5f, 0.9f)))
            .Bursting(0.4f,
                Effect.Of("PebbleHit", new EffectSpray("MateWeapon_30001", 0.4f, 4, 1) { Scale = 0.4f, Spin = 400 })));

    /// <summary>
    /// Fan takes an angle and then one number for each bullet: two numbers here, so two bubbles 10
    /// degrees apart. A further number would add a bullet and its damage.
    /// </summary>
    public static SkillActionConfig Clownfish() => Attack(
        Gun(Release, speed: 9, frames: 14, Effect.Bullet("PinkBubble", 0.3f, Still("Fx_Bubble", 0.65f) with { Tint = Rose }))
            .Fan(10, 0, 3).Bursting(0.4f, Effect.Of("PinkPop", Shockwave(Rose, 0.7f))));

    /// <summary>
    /// The 1.2 given to Bursting is repeated as the size of the flash; keep the two equal so that
    /// the look shows the burst's extent.
    /// </summary>
    public static SkillActionConfig Otter() => Attack(
        Gun(Release, speed: 9, frames: 15, Effect.Bullet("Clam", 0.3f, Spinning("MateWeapon_30003", 0.35f)))
            .Bursting(1.2f, Effect.Of("ClamCrack", Flash(Color.White, 1.2f),
                new EffectSpray("MateWeapon_30003", 0.4f, 3, 1.3f) { Scale = 0.5f, Spin = 400 })));

    /// <summary>
    /// A slow shot needs many frames to get anywhere: 5.5 a second for 28 frames is about 5 units.
    /// The long flight also gives Homing time to bend its path.
    /// </summary>
    public static SkillActionConfig SeaSlug() => Attack(
        Gun(Release, speed: 5.5f, frames: 28,
            Effect.Bullet("Spore", 0.3f, Spinning("Fx_Spore", 1.2f), Trail("Fx_Glow", Lime, 0.2f)))
            .Homing(200, after: 2).Bursting(0.5f, Effect.Of("SporePuff", Pop("Fx_Cloud", 0.4f, 0.4f))));

    /// <summary>
    /// Acceleration does most of the work: from 3 it reaches about 17 after 16 frames (0.53 s) and
    /// covers some 5.3 units, against 1.6 at a steady 3.
    /// </summary>
    public static SkillActionConfig Penguin() => Attack(
        Gun(Release, speed: 3, frames: 16,
            Effect.Bullet("Snowball", 0.35f, Spinning("MateWeapon_30005", 0.53f) with { Scale = [0.6f, 1.5f] }))
            .With(gun => gun.acceleration = 26)
            .Bursting(0.8f, Effect.Of("SnowPuff", new EffectSpray("Fx_Snowflake", 0.5f, 6, 1.2f) { Scale = 0.7f, Spin = 200 })));

    public static SkillActionConfig FlyingFish() => Attack(
        Gun(Release, speed: 17, frames: 8, Effect.Bullet("FinDart", 0.25f, Still("MateWeapon_30006", 0.8f)))
            .Rounds(3, pause: 3).Bursting(0.35f, Hit("DartHit", Mint, 0.6f)));

    /// <summary>
    /// The layer's 0.65 s is the 19 frames of flight at 30 frames a second, and its alpha ends at
    /// 0, so the wave fades out as its flight ends. Change both together.
    /// </summary>
    public static SkillActionConfig Dolphin() => Attack(
        Gun(Release, speed: 8, frames: 19,
            Effect.Bullet("Sonar", 0.7f, new EffectLayer("Fx_Sonar", 0.65f) { Scale = [0.5f, 1.5f], Alpha = [1, 1, 1, 0] })));

    public static SkillActionConfig Eel() => Attack(
        Gun(Release, speed: 24, frames: 7, Effect.Bullet("Spark", 0.35f, Still("Fx_Zap") with { Tint = Violet, Height = [1.4f] }))
            .Bursting(1, Effect.Of("SparkHit", Pop("Fx_Plasma", 0.25f, 1.8f))));

    /// <summary>
    /// Two blades set off 70 degrees apart, so they cannot both point at the target; Homing has to
    /// bend them in.
    /// </summary>
    public static SkillActionConfig Manta() => Attack(
        Gun(Release, speed: 10, frames: 20, Effect.Bullet("Crescent", 0.35f, Spinning("MateWeapon_30009", 0.25f)))
            .Fan(70, 0, 0).Homing(380, after: 2)
            .Bursting(0.5f, Effect.Of("CrescentCut", Pop("Fx_Claw", 0.25f, 0.5f) with { Tint = Violet })));

    public static SkillActionConfig Octopus() => Attack(
        Gun(Release, speed: 8, frames: 17, Effect.Bullet("InkBlob", 0.3f, Still("Fx_Ink")))
            .Bursting(1.6f, Effect.Of("InkSplat", Pop("Fx_InkSplat", 0.5f, 1.1f) with { Behind = true })));

    /// <summary>
    /// Piercing takes the place of Bursting, so the harpoon flies on through what it hits, for up
    /// to 20 * 13 / 30, or about 8.7 units.
    /// </summary>
    public static SkillActionConfig Orca() => Attack(
        Gun(Release, speed: 20, frames: 13,
            Effect.Bullet("Harpoon", 0.3f, Still("MateWeapon_30011", 1.4f), Trail("Fx_Bubble", Foam, 0.35f)))
            .Piercing(Hit("HarpoonHit", Foam, 0.8f)));

    /// <summary>A lance of light that darts out just past its target.</summary>
    public static SkillActionConfig SealKnight() => Attack(
        Gun(Release, speed: 26, frames: 8, Effect.Bullet("LanceLight", 0.55f,
                new EffectLayer("Fx_Thrust", 0.27f)
                {
                    Turn = [90],
                    Y = [-0.6f],
                    Scale = [0.7f],
                    Tint = Gold,
                    Alpha = [1, 1, 1, 0],
                },
                new EffectLayer("MateWeapon_30012", 0.27f) { Scale = [1.2f], Alpha = [1, 1, 1, 0] }))
            .With(gun => gun.acceleration = -90).Piercing(Hit("LanceHit", Gold)));

    /// <summary>
    /// Three petals, one for each number after the angle, spread over 2 * 35 = 70 degrees before
    /// Homing gathers them.
    /// </summary>
    public static SkillActionConfig Koi() => Attack(
        Gun(Release, speed: 8, frames: 22,
            Effect.Bullet("Petal", 0.3f, Still("Fx_Petal") with { Seconds = 0.3f, Turn = [-25, 25, -25] }))
            .Fan(35, 0, 2, 4).Homing(300, after: 3)
            .Bursting(0.4f, Effect.Of("PetalFall", new EffectSpray("Fx_Petal", 0.6f, 3, 1) { Scale = 0.55f, Spin = 300 })));

    public static SkillActionConfig StarWhale() => Attack(
        Gun(Release, speed: 11, frames: 18,
            Effect.Bullet("Star", 0.4f, Spinning("Fx_Star", 0.5f), Trail("Fx_Twinkle", Violet, 1)))
            .Homing(260, after: 1)
            .Bursting(1.8f, Effect.Of("StarBurst", Shockwave(Violet, 1.8f),
                new EffectSpray("Fx_Star", 0.5f, 5, 1.9f) { Scale = 0.45f, Spin = 300 })));

    /// <summary>
    /// Takes a single gun, so an attack of several bullets gets them from the gun's own Fan or
    /// Rounds and not from further clips.
    /// </summary>
    private static SkillActionConfig Attack(BulletActionConfig gun) => new(Pose("Attack"), gun);
}
