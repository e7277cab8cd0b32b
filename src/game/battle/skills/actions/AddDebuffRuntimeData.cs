/*
 * Marks the caster's enemies that stand in the area when the clip starts, and keeps their skill
 * components so that the end of the clip unmarks the same pawns wherever they are by then.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class AddDebuffRuntimeData : BaseActionRuntimeData<AddDebuffActionConfig>
{
    private static ushort s_debuffId;

    private readonly List<ActorSkillComponent> m_actorSkills = [];
    private int m_currentDebuffId;

    protected override void ActionStart()
    {
        if (Owner.SkillComp is null)
            return;
        // All marks of one use share this id, and ActionEnd removes them by it. The counter is a
        // ushort, so 0 follows 65535.
        m_currentDebuffId = s_debuffId++;
        foreach (var collider in ActionConfig.Overlap(Owner, ActionConfig.Center(Owner, facing: 1)))
        {
            if (collider.Object.Get<ActorSkillComponent>() is not { } skills)
                continue;
            skills.AddDebuff(new Debuff(m_currentDebuffId, ActionConfig.eDebuff, ActionConfig.debuffType));
            m_actorSkills.Add(skills);
        }
        SkillUtil.ClearOverlapResult();
    }

    protected override void ActionEnd()
    {
        foreach (var skills in m_actorSkills)
            skills.RemoveDebuff(m_currentDebuffId);
        m_actorSkills.Clear();
    }
}
