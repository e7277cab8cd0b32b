/*
 * Shakes the camera once as the clip starts, for its length in seconds: 30 frames give 0.999.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class CameraShakeRuntimeData : BaseActionRuntimeData<CameraShakeActionConfig>
{
    protected override void ActionStart() =>
        CameraHandler.Instance?.Shake(ActionConfig.frameDuration * SkillUtil.frameSecond, ActionConfig.ShakeForce,
            ActionConfig.Vibrato);
}
