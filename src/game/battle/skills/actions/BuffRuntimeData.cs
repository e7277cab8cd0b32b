/*
 * Gives the caster a stat bonus when the clip starts and takes it back by its id when the clip
 * ends.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class BuffRuntimeData : BaseActionRuntimeData<BuffActionConfig>
{
    private const int NoBuff = -1;

    private static ushort s_buffId;

    private int m_currentBuffId = NoBuff;

    protected override void ActionStart()
    {
        m_currentBuffId = s_buffId++;
        // With ratios 0.1 and 0.02 at level 3, this is 1000 + 200 * 2 = 1400, or 14 %.
        var value = Scaled(ActionConfig.additiveRatio) + Scaled(ActionConfig.growthRatio) * (Level - 1);
        Owner.SkillComp?.AddBuff(new Buff(m_currentBuffId, ActionConfig.propertyType, value));
    }

    protected override void ActionEnd()
    {
        Owner.SkillComp?.RemoveBuff(m_currentBuffId);
        m_currentBuffId = NoBuff;
    }

    private static BigInteger Scaled(float ratio) => new(MathF.Round(ratio * GrowthProperty.One));
}
