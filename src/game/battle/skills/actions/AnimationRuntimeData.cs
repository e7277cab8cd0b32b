/*
 * Plays an animation at the skill's time scale, through either the caster's ISpriteAnimation or
 * its animator, and puts the speed back to 1 at the end.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class AnimationRuntimeData : BaseActionRuntimeData<AnimationActionConfig>
{
    private ISpriteAnimation? m_spriteAnimation;

    /// <summary>
    /// Stays null for an animator clip, so the sprite calls in ActionEnd then do nothing.
    /// </summary>
    protected override void OnInit() =>
        m_spriteAnimation = ActionConfig.isSimpleAnimation ? Owner.Object.Get<ISpriteAnimation>() : null;

    protected override void ActionStart()
    {
        if (ActionConfig.isSimpleAnimation)
        {
            m_spriteAnimation?.Play(ActionConfig.animationTag);
            m_spriteAnimation?.Speed = SkillTimeScale;
        }
        else
        {
            Owner.Anim?.Play(ActionConfig.AnimationName);
            Owner.Anim?.Speed = SkillTimeScale;
        }
    }

    protected override bool ActionUpdate(int frame, float deltaToFrame) => Owner.Anim is null;

    protected override void ActionEnd()
    {
        // Without this, the next animation would inherit the skill's time scale.
        Owner.Anim?.Speed = 1;
        m_spriteAnimation?.Stop();
        m_spriteAnimation?.Speed = 1;
    }
}
