namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>One clip of a timeline. It acts on every frame from its start to its end, both included.</summary>
public abstract class BaseActionConfig
{
    public int frameStart;

    public abstract int frameDuration { get; }
    public abstract ESkillActionType ActionType { get; }

    public int frameEnd => frameStart + frameDuration;
}
