namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>A clip whose length is set rather than worked out.</summary>
public abstract class TimedActionConfig : BaseActionConfig
{
    public int m_frameDuration;

    public sealed override int frameDuration => m_frameDuration;
}
