namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Shows an effect for as long as the clip runs.</summary>
public sealed class SpawnObjectClip : TimedActionConfig
{
    public Template AssetPrefab = null!;
    public SkillTargetFinder targetFinder = new();
    public Vector2 offset;
    public bool followOwnerDirection;
    public EAnimationTag animationTag = EAnimationTag.None;

    public override ESkillActionType ActionType => ESkillActionType.SpawnObject;
    public float m_TimeDuration => m_frameDuration * SkillUtil.frameSecond;
}
