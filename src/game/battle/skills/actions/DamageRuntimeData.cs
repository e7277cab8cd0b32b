/*
 * Hurts either the monsters of the level or the enemies in an area near the caster. ActionUpdate
 * decides on which frames to strike, and both ways of finding targets end in Hurt, which passes
 * the hit to SkillUtil. In an area without multiDamage, each frame is checked but an object is hit
 * once per use, which m_ignored remembers until ActionEnd.
 */
namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class DamageRuntimeData : BaseActionRuntimeData<DamageActionConfig>
{
    private readonly List<SceneObject> m_ignored = [];
    private readonly List<Monster> m_monsters = [];
    private int m_damageFrame;

    protected override void ActionStart()
    {
        m_damageFrame = ActionConfig.frameStart;
        m_ignored.Add(Owner.Object);
    }

    protected override bool ActionUpdate(int frame, float deltaToFrame)
    {
        if (ActionConfig.multiDamage && frame != m_damageFrame)
            return false;
        // With a start at 5 and an interval of 2, multiDamage strikes on frames 5, 8 and 11.
        m_damageFrame = frame + ActionConfig.damageInterval + 1;
        if (ActionConfig.shape == EShape.All)
            HurtAllMonsters();
        else
            HurtArea(ActionConfig);
        return false;
    }

    protected override void ActionEnd() => m_ignored.Clear();

    private void HurtAllMonsters()
    {
        // A copy, because in sleep mode a monster dies and leaves the level's list inside the hit.
        m_monsters.AddRange(SkillUtil.MonstersIn(Owner.CurrentWorld));
        foreach (var monster in m_monsters)
        {
            // The copy may still list a monster that an earlier hit of this loop took out of play.
            if (monster is { inited: true, InPlay: true })
                Hurt(monster.Health);
        }
        m_monsters.Clear();
    }

    private void HurtArea(DamageActionConfig clip)
    {
        int facing = Facing(!clip.ignoreOwnerFacing);
        var center = clip.Center(Owner, facing);
        foreach (var collider in clip.Overlap(Owner, center))
        {
            if (clip.HasSector && !clip.SectorContains(collider.Transform.Position2D - center, facing))
                continue;
            if (clip.multiDamage || IsFirstHit(collider.Object))
                Hurt(collider.Object.GetInParents<BaseHealth>());
        }
        SkillUtil.ClearOverlapResult();
    }

    private bool IsFirstHit(SceneObject target)
    {
        // A hit can end the action in the middle of the loop, and ActionEnd then empties
        // m_ignored. A target added after that would stay in the list and be spared by the next
        // use.
        if (IsDone || !ActionRunning || m_ignored.Contains(target))
            return false;
        m_ignored.Add(target);
        return true;
    }

    private void Hurt(BaseHealth? health)
    {
        // An earlier hit of this frame may have ended the fight, and the action with it.
        if (health is not null && ActionRunning && !IsDone)
            SkillUtil.TakeDamage(Owner, health, SkillId, DamageRatio);
    }
}
