namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Plays one of the caster's animations at the skill's speed.</summary>
public sealed class AnimationActionConfig : TimedActionConfig
{
    /// <summary>Plays <see cref="animationTag"/> on the caster's flip-book instead of an animator state.</summary>
    public bool isSimpleAnimation;

    public string m_animationName = "";
    public EAnimationTag animationTag;

    public override ESkillActionType ActionType => ESkillActionType.Animation;
    public string AnimationName => m_animationName;
}
