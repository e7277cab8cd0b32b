namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>A skill's timeline: clips that start and end on frames of <see cref="SkillUtil.frameSecond"/>.</summary>
public sealed class SkillActionConfig(params BaseActionConfig?[] clips) : Asset
{
    public List<BaseActionConfig?> ActionClips { get; } = [.. clips];
}
