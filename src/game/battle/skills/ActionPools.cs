/*
 * Lends out the runtime objects that carry out a skill's clips and takes them back for reuse.
 * Skill fetches one per clip when its timeline arrives, and returns them when it is reset for its
 * own pool.
 */
namespace Tidemarch.Game.Battle.Skills;

/// <summary>The objects that play clips, pooled by clip type.</summary>
public static class ActionPools
{
    /// <summary>
    /// A new clip type needs an entry here: without one the lookup gives null, and a skill with
    /// such a clip never becomes valid.
    /// </summary>
    private static readonly Dictionary<ESkillActionType, Pool<BaseActionRuntimeData>> s_actionPool = new(
        new SkillActionTypeComparer())
    {
        [ESkillActionType.Animation] = new(() => new AnimationRuntimeData()),
        [ESkillActionType.Damage] = new(() => new DamageRuntimeData()),
        [ESkillActionType.Sound] = new(() => new SoundRuntimeData()),
        [ESkillActionType.Gun] = new(() => new BulletRuntimeData()),
        [ESkillActionType.SpawnObject] = new(() => new SpawnObjectRuntimeData()),
        [ESkillActionType.Buff] = new(() => new BuffRuntimeData()),
        [ESkillActionType.CameraShake] = new(() => new CameraShakeRuntimeData()),
        [ESkillActionType.SpawnSummoned] = new(() => new SummonedRuntimeData()),
        [ESkillActionType.ForceMove] = new(() => new ForceMoveRuntimeData()),
        [ESkillActionType.Movement] = new(() => new MovementRuntimeData()),
        [ESkillActionType.AddDebuff] = new(() => new AddDebuffRuntimeData()),
    };

    public static BaseActionRuntimeData? GetRuntimeDataFromPool(ESkillActionType type)
    {
        if (s_actionPool.TryGetValue(type, out var pool))
            return pool.Pop();
        Log.Error($"ESkillActionType [{type}] not support !!!!!!");
        return null;
    }

    public static void RecycleRuntimeDataToPool(BaseActionRuntimeData? runtimeData)
    {
        if (runtimeData is null)
            return;
        // The action is stopped before it enters the pool, so it is not still running when it is
        // handed out again. Its config must be set by now, because the type in it selects the
        // pool.
        runtimeData.Break();
        s_actionPool[runtimeData.BaseActionConfig.ActionType].Push(runtimeData);
    }
}
