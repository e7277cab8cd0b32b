/*
 * Drives the hero frame by frame: it finds a monster, swims into range, and sets off combo attacks
 * and equipped skills. InitSkill lays out the slots, and OnSkillChange refills the equipped ones.
 * AIControl runs from the frame update and keeps or renews the target, moves, attacks, then casts
 * the tapped skill or, in auto mode, those that are ready. The input handlers just store what
 * AIControl reads later.
 */
namespace Tidemarch.Game.Battle.Pawns.Hero;

// The hero fights by itself. Its skill slots are the combo attacks, one empty dash slot, then the equipped skills.
public sealed partial class Player
{
    /// <summary>The share of the attack range at which the hero stops short of a monster's body.</summary>
    private const float ApproachShare = 0.6f;

    internal float m_maxAttackRange = 1;
    internal bool m_autoSkill;

    private int comboAttackSize;
    private int skillSlotIndex;
    private int skillSlotSize;
    private int comboIndex;

    /// <summary>The skill whose button was tapped and that waits to be cast; 0 for none.</summary>
    private int m_skillIdInput;

    private Monster? m_attackTarget;

    private ReadOnlySpan<Skill?> EquippedSkills => SkillComp.ActiveSkills.AsSpan(skillSlotIndex, skillSlotSize);

    public void ResetSkillData()
    {
        // Breaking comes first because it starts the full cooldown even of idle skills; the other
        // way round, they would be left cooling down.
        SkillComp.BreakAllActiveSkill();
        SkillComp.ResetActiveSkillCDTime();
    }

    public void BreakSkill() => SkillComp.BreakAllActiveSkill();

    /// <summary>True while any combo attack plays or cools down.</summary>
    public bool Attacking()
    {
        foreach (var skill in SkillComp.ActiveSkills.AsSpan(0, comboAttackSize))
        {
            // A combo attack whose timeline is still loading counts as well, since CanUse needs
            // it; an empty slot does not.
            if (skill is { CanUse: false })
                return true;
        }

        return false;
    }

    private void InitSkill()
    {
        var config = GameData.Tables.TBGlobalConfig;
        comboAttackSize = config.RoleCommonAttack.Length;
        var dashAttackSlot = comboAttackSize;
        // With 3 combo attacks and 4 equipped skills, slots 0 to 2 hold the combo, 3 stays empty
        // and 4 to 7 take the skills: 8 in all.
        skillSlotIndex = dashAttackSlot + 1;
        skillSlotSize = config.SkillSlotCount;

        SkillComp.InitSkillSlotSize(skillSlotIndex + skillSlotSize);
        for (var i = 0; i < comboAttackSize; i++)
            SkillComp.SetSkill(config.RoleCommonAttack[i], i);
        RefreshSkillBySlotData();
        GameEvents.ChangeSkill.Listen(m_listeners, OnSkillChange);
    }

    private void RefreshSkillBySlotData()
    {
        var slot = skillSlotIndex;
        // SetSkill ignores ids beyond the last slot. The release must wait until the loop ends, or
        // a skill that merely changes slots could be recycled before it reaches its new one.
        foreach (var skillId in GameData.Player.skillData.data.SkillEquiped)
            SkillComp.SetSkill(skillId, slot++);
        SkillComp.ReleaseUnuseSkill();
    }

    private void OnSkillChange(int skillId) => RefreshSkillBySlotData();

    private void OnSkillInput(int skillId)
    {
        if (skillId > 0)
            m_skillIdInput = skillId;
    }

    private void OnAutoSkillInput(bool auto) => m_autoSkill = auto;

    private void AIControl()
    {
        if (!IsPlayerAlive || GameMode == null || !GameMode.LevelCtrl.PlayerCanActive() || !SkillComp.CanMove())
            return;

        if (!IsAttackable(m_attackTarget))
            m_attackTarget = SkillUtil.GetNearestMonster(CurrentWorld, Trans.Position, IgnoreUnready: true);

        if (m_attackTarget is { } target)
        {
            if (!SkillComp.SkillMoveControl)
                MoveToTarget(target);
            Attack(target);
        }

        if (!m_autoSkill)
            CastRequestedSkill();
        else if (m_attackTarget is { IsReady: true })
            CastReadySkills();
    }

    private void MoveToTarget(Monster target)
    {
        // Sideways the distance counts to the edge of the body, up and down to its centre.
        var position = Trans.Position2D;
        var body = target.MoveComp.bodyCollider;
        var goal = new Vector2(body.ClosestPoint(position).X, target.Trans.Position.Y);
        var offset = goal - position;
        // The goal lies inside the range, so the hero is close enough before it arrives. With
        // range 5 and a body edge 10 to the right at equal height, it heads for 10 - 0.6 * 5 = 7.
        if (offset.LengthSquared() > m_maxAttackRange * m_maxAttackRange)
            SwimTo(goal with { X = goal.X - ApproachShare * offset.Normalized().X * m_maxAttackRange });

        Face(target.Trans.Position.X);
    }

    private void Attack(Monster target)
    {
        if (comboAttackSize == 0 || Attacking() || !target.IsReady || !Reaches(target, m_maxAttackRange + 1))
            return;

        // One draw decides both the double and the triple hit.
        var roll = Rng.Range(0, GrowthProperty.One);
        // If double is 30% and triple 10% of One, a roll at 5% gives 3 hits, at 20% gives 2 and at
        // 50% gives 1.
        var hits = 1;
        if (roll < GetProperty(EPlayerPropertyType.DoubleHitRatio))
            hits++;
        if (roll < GetProperty(EPlayerPropertyType.TripleHitRatio))
            hits++;

        if (SkillComp.ActiveSkills[comboIndex] is { } skill)
        {
            // These are set before Use, which copies them into the actions. The time scale speeds
            // up the cooldown too.
            skill.DamageRatio = hits;
            skill.Level = 1;
            skill.SkillTimeScale = GetFactor(EPlayerPropertyType.AttackSpeed);
            skill.Use();
        }

        // The index moves on even past an empty slot, so the combo cannot stall there.
        comboIndex = (comboIndex + 1) % comboAttackSize;
    }

    private void CastRequestedSkill()
    {
        if (m_skillIdInput <= 0)
            return;

        foreach (var skill in EquippedSkills)
        {
            // The request outlives this frame while its skill plays or cools down, until that
            // skill is ready or a newer tap replaces it.
            if (skill is not { CanUse: true } || skill.SkillId != m_skillIdInput)
                continue;

            m_skillIdInput = 0;
            Cast(skill);
            return;
        }
    }

    private void CastReadySkills()
    {
        foreach (var skill in EquippedSkills)
        {
            if (skill is { CanUse: true })
                Cast(skill);
        }
    }
}
