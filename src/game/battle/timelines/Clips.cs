namespace Tidemarch.Game.Battle.Timelines;

/// <summary>The clips that timelines use most, in short. Times are timeline frames, 30 to the second.</summary>
internal static class Clips
{
    private const int PoseFrames = 12;

    /// <summary>On the part of the caster that is mirrored when it turns.</summary>
    public static SkillTargetFinder OnBody => new() { spawnSpace = ESpawnObjectSpace.HookOnOwner, hookName = "Root" };

    /// <summary>In front of a monster.</summary>
    public static SkillTargetFinder OnMouth =>
        new() { spawnSpace = ESpawnObjectSpace.HookOnOwner, hookName = MonsterTemplates.MouthHook };

    /// <summary>On the caster, moving with it but never mirrored.</summary>
    public static SkillTargetFinder OnCaster => new() { spawnSpace = ESpawnObjectSpace.HookOnOwner };

    /// <summary>Where the caster is now, staying there.</summary>
    public static SkillTargetFinder InPlace => new() { spawnSpace = ESpawnObjectSpace.ViewSpace };

    public static SkillTargetFinder OnEnemy => new() { spawnSpace = ESpawnObjectSpace.Enemy };

    public static SkillTargetFinder OnCrowd =>
        new() { spawnSpace = ESpawnObjectSpace.ViewSpace, targetFinder = EViewspaceType.MostTarget, size = 1.8f };

    public static AnimationActionConfig Pose(string state, int frames = PoseFrames) =>
        new() { m_animationName = state, m_frameDuration = frames };

    public static SoundActionClip Sound(string name, int at = 0) => new() { frameStart = at, soundName = name };

    public static CameraShakeActionConfig Shake(int at, int frames, float force) =>
        new() { frameStart = at, m_frameDuration = frames, m_shakeForce = force, m_vibrato = 7 };

    public static SpawnObjectClip Show(int at, int frames, SkillTargetFinder where, Template effect) =>
        new() { frameStart = at, m_frameDuration = frames, targetFinder = where, AssetPrefab = effect };

    /// <summary>Pawns that stay where they are put, each casting one skill.</summary>
    public static SpawnSummonedConfig Summon(int at, int frames, SkillTargetFinder where, SummonSkill skill, Template pawn,
        int count = 1) =>
        new()
        {
            frameStart = at,
            m_frameDuration = frames,
            targetFinder = where,
            m_skillIds = [(int)skill],
            AssetPrefab = pawn,
            targetSize = count,
        };

    /// <summary>Hurts each enemy around the caster once.</summary>
    public static DamageActionConfig Strike(int at, float radius, int frames = 1) =>
        new() { frameStart = at, m_frameDuration = frames, shape = EShape.Circle, radius = radius, ignoreOwnerFacing = true };

    /// <summary>Hurts every enemy around the caster a number of times, so many frames apart.</summary>
    public static DamageActionConfig Pulses(int at, float radius, int hits, int every) =>
        Strike(at, radius, frames: (hits - 1) * every).With(clip => (clip.multiDamage, clip.damageInterval) = (true, every - 1));

    /// <summary>Hurts each enemy in a box once. The offset is ahead of a caster that has a facing.</summary>
    public static DamageActionConfig StrikeBox(int at, int frames, Vector2 size, Vector2 offset = default) =>
        new() { frameStart = at, m_frameDuration = frames, shape = EShape.Box, size = size, offset = offset };

    public static ForceMoveActionConfig Force(EForceMoveType type, int at, int frames, float radius, float force) =>
        new()
        {
            forceMoveType = type,
            frameStart = at,
            m_frameDuration = frames,
            shape = EShape.Circle,
            radius = radius,
            force = force,
            ignoreOwnerFacing = true,
        };

    public static AddDebuffActionConfig Afflict(EDebuff debuff, EDebuffType type, int at, int frames, float radius) =>
        new()
        {
            eDebuff = debuff,
            debuffType = type,
            frameStart = at,
            m_frameDuration = frames,
            shape = EShape.Circle,
            radius = radius,
        };

    public static AddDebuffActionConfig Stun(int at, int frames, float radius) =>
        Afflict(EDebuff.Hard, EDebuffType.UnOperateType, at, frames, radius);

    public static MovementActionConfig Dash(int at, int frames, Vector2 direction, float speed) =>
        new()
        {
            frameStart = at,
            m_frameDuration = frames,
            movementActionType = EMovementActionType.MoveByDirection,
            moveDir = direction,
            baseSpeed = speed,
        };

    /// <summary>One piercing bullet at the nearest monster, flying for so many frames.</summary>
    public static BulletActionConfig Gun(int at, float speed, int frames, Template bullet) =>
        new() { frameStart = at, velocity = speed, bulletFrameDuration = frames, bulletRef = bullet, m_guns = [0] };

    /// <summary>Gives the gun a muzzle for each of these frames of a round, fanned out.</summary>
    public static BulletActionConfig Fan(this BulletActionConfig gun, float degreesApart, params int[] muzzleFrames) =>
        gun.With(clip => (clip.angleOffset, clip.m_guns) = (degreesApart, [.. muzzleFrames]));

    public static BulletActionConfig Rounds(this BulletActionConfig gun, int rounds, int pause) =>
        gun.With(clip => (clip.size, clip.delayFrame) = (rounds, pause));

    public static BulletActionConfig Homing(this BulletActionConfig gun, float degreesPerSecond, int after) =>
        gun.With(clip => (clip.isFollowing, clip.angularVelocity, clip.angularAcceleration, clip.frameFollowingDelay) =
            (true, degreesPerSecond, degreesPerSecond, after));

    /// <summary>
    /// The bullet ends on the first enemy that it touches, and hurts all within the radius, which must exceed its own.
    /// </summary>
    public static BulletActionConfig Bursting(this BulletActionConfig gun, float radius, Template effect) =>
        gun.With(clip => (clip.explodeOnCollision, clip.explodeRadius, clip.explodeAssetRef) = (true, radius, effect));

    public static BulletActionConfig Piercing(this BulletActionConfig gun, Template hitEffect) =>
        gun.With(clip => clip.hitFX = hitEffect);

    /// <summary>Fires at a fixed heading from beside the caster, instead of aiming.</summary>
    public static BulletActionConfig Unaimed(this BulletActionConfig gun, float heading, Vector2 from = default) =>
        gun.With(clip => (clip.isAbsoluteAngle, clip.absoluteAngle, clip.originOffset) = (true, heading, from));

    /// <summary>Sets what the short forms leave out.</summary>
    public static T With<T>(this T clip, Action<T> adjust)
        where T : BaseActionConfig
    {
        adjust(clip);
        return clip;
    }
}
