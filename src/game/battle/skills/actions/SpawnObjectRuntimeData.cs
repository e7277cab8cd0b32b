/*
 * Shows one effect object at a place that the target finder picks, and hides it when the clip
 * ends. The object is created with the skill and destroyed when the skill goes back to the pool,
 * so a use only places it, activates it and starts its animation. In sleep mode, or when no place
 * is found, it stays hidden.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class SpawnObjectRuntimeData : BaseActionRuntimeData<SpawnObjectClip>
{
    private SceneObject m_spawnObject = null!;
    private ISpriteAnimation? m_spriteAnimation;

    protected override void OnInit()
    {
        // Deactivated in the prepare step, so that it does not show before the first use.
        m_spawnObject = ActionConfig.AssetPrefab.Instantiate(prepare: static effect => effect.SetActive(false));
        m_spriteAnimation = m_spawnObject.Get<ISpriteAnimation>();
    }

    protected override void OnReset() => m_spawnObject.Destroy();

    protected override void ActionStart()
    {
        if (SleepModeSystem.isSleepModeOn || SkillUtil.FindTarget(ActionConfig.targetFinder, Owner) is not { } place)
            return;
        Place(m_spawnObject.Transform, place);
        m_spawnObject.SetActive(true);
        if (ActionConfig.animationTag != EAnimationTag.None)
            m_spriteAnimation?.Play(ActionConfig.animationTag);
        m_spriteAnimation?.Speed = SkillTimeScale;
    }

    protected override void ActionEnd()
    {
        m_spriteAnimation?.Stop();
        m_spriteAnimation?.Speed = 1;
        m_spawnObject.SetActive(false);
    }

    private void Place(Transform effect, SkillTargetFindResult place)
    {
        var clip = ActionConfig;
        int facing = Facing(clip.followOwnerDirection);
        if (clip.targetFinder.spawnSpace == ESpawnObjectSpace.HookOnOwner)
        {
            // The same object is attached again on each use, so its local rotation and scale are
            // reset after the parent is set.
            effect.SetParent(place.transform ?? Owner.Transform);
            (effect.LocalRotation, effect.LocalScale) = (0, Vector3.One);
            if (clip.targetFinder.hookName != "")
            {
                // On a named hook the effect sits exactly at the hook, and the clip's offset is
                // not used.
                effect.LocalPosition = Vector3.Zero;
                return;
            }
        }
        else if (clip.targetFinder.spawnSpace == ESpawnObjectSpace.ViewSpace && clip.followOwnerDirection)
        {
            effect.LocalScale = new Vector3(facing, 1, 1);
        }
        // The facing mirrors the x offset: 2 becomes -2 for a caster that faces left. A hooked
        // effect without a hook name also gets its position here, but still moves with its parent.
        effect.Position = place.position + new Vector3(clip.offset.X * facing, clip.offset.Y, 0);
    }
}
