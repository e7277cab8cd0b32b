namespace Tidemarch.Game.Battle.Skills.Actions;

using Tidemarch.Game.Battle.Skills.Clips;
using Tidemarch.Game.Framework.Components;

public sealed class CameraShakeRuntimeData : BaseActionRuntimeData<CameraShakeActionConfig>
{
    protected override void ActionStart() =>
        CameraHandler.Instance?.Shake(ActionConfig.frameDuration * SkillUtil.frameSecond, ActionConfig.ShakeForce,
            ActionConfig.Vibrato);
}
