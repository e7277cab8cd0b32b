/*
 * Owns a pawn's skills from the pool until they are recycled, and advances them each frame. Slots
 * are sized first, then filled with SetSkill, and a refill ends with ReleaseUnuseSkill. Buffs,
 * debuffs and the movement lock sit beside the slots and are changed by calls from outside; the
 * pawn's control code asks for them through GetPropertyFromBuff, CanMove and SkillMoveControl.
 */
namespace Tidemarch.Game.Battle.Skills;

/// <summary>A pawn's skill slots, and what skills have put on the pawn: buffs, debuffs and movement locks.</summary>
public sealed class ActorSkillComponent : ActorComponent<Pawn>, IUpdate
{
    private readonly List<Buff> m_buffs = [];
    private readonly List<Debuff> m_debuffs = [];
    private int m_skillMoveLock;

    /// <summary>Whether a skill is moving the pawn. Writing true takes a lock and writing false returns one.</summary>
    public bool SkillMoveControl
    {
        get => m_skillMoveLock > 0;
        // Locks are counted so that overlapping skills do not free the pawn early: after true,
        // true, false, one lock is left and the value still reads true. The count stops at 0, so a
        // surplus false cannot cancel a later true.
        set => m_skillMoveLock = Math.Max(0, m_skillMoveLock + (value ? 1 : -1));
    }

    public int SlotSize => ActiveSkills.Length / 2;

    /// <summary>
    /// The slots, followed by a shadow for each. A replaced skill waits in its slot's shadow until
    /// <see cref="ReleaseUnuseSkill"/>, so one that only changes slots during a refill keeps its cooldown.
    /// </summary>
    public Skill?[] ActiveSkills { get; private set; } = [];

    private Span<Skill?> Slots => ActiveSkills.AsSpan(0, SlotSize);

    public void InitSkillSlotSize(int slotSize)
    {
        // Asking for the present size keeps the skills and their cooldowns; 8 slots make 16
        // places.
        if (slotSize != SlotSize)
            ActiveSkills = new Skill?[2 * slotSize];
    }

    /// <summary>Puts a skill into a slot; an id of 0 or less empties it.</summary>
    public void SetSkill(int skillId, int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= SlotSize)
            return;
        int place = skillId > 0 ? PlaceOf(skillId) : -1;
        if (place == slotIndex)
            return;

        Skill? skill = null;
        // The instance itself moves, and its cooldown with it. To swap skills 7 and 9 in slots 0
        // and 1 of 2, SetSkill(9, 0) takes 9 from slot 1 and parks 7 in place 2; SetSkill(7, 1)
        // then finds 7 there.
        if (place >= 0)
            (skill, ActiveSkills[place]) = (ActiveSkills[place], null);
        bool isNew = skillId > 0 && skill is null;
        if (!isNew || ActiveSkills[slotIndex] is not null)
            ActiveSkills[SlotSize + slotIndex] = ActiveSkills[slotIndex];
        if (isNew)
        {
            skill = Skill.GetInstance();
            // The id must be set before InitSkill, which looks up the skill's row by it.
            skill.SkillId = skillId;
            skill.InitSkill(Owner);
        }
        ActiveSkills[slotIndex] = skill;
    }

    public void ReleaseUnuseSkill() => Recycle(ActiveSkills.AsSpan(SlotSize));

    public void ReleaseAllSkill() => Recycle(ActiveSkills);

    public void OnUpdate(float delta) => ProcessSkill(delta);

    public void ProcessSkill(float delta)
    {
        float? cooldownSpeed = null;
        foreach (var skill in Slots)
        {
            if (skill is null)
                continue;
            // The factor is read at most once a frame, and not at all if the slots are empty. A
            // factor of 0.5 gives a speed of 1.5, so at time scale 1 a cooldown of 3 seconds lasts
            // 2.
            skill.CDReduce = cooldownSpeed ??= Owner.GetFactor(EPlayerPropertyType.CDTimeReduce) + 1;
            skill.Update(delta);
        }
    }

    public void ResetActiveSkillCDTime()
    {
        foreach (var skill in Slots)
            skill?.ResetCDTime();
    }

    public void BreakAllActiveSkill()
    {
        foreach (var skill in Slots)
            skill?.Break();
    }

    public bool HasSkillInUsing()
    {
        foreach (var skill in Slots)
        {
            if (skill is { IsUsing: true })
                return true;
        }
        return false;
    }

    public void AddBuff(Buff buff)
    {
        // A buff equal to one already held is dropped, so it neither stacks nor replaces the old
        // one.
        if (!m_buffs.Contains(buff))
            m_buffs.Add(buff);
    }

    /// <summary>
    /// The probe carries just an id, so removal relies on buffs comparing equal by Id.
    /// </summary>
    public void RemoveBuff(int id) => m_buffs.Remove(new Buff { Id = id });

    public void ClearBuff() => m_buffs.Clear();

    public BigInteger GetPropertyFromBuff(EPlayerPropertyType propertyType)
    {
        // Buffs of one type add up before they are applied: two of 20% and 30% make 50%. The sum
        // is 0 if none match, which Player reads as no change.
        var sum = BigInteger.Zero;
        foreach (var buff in m_buffs)
        {
            if (buff.PropertyType == propertyType)
                sum += buff.Value;
        }
        return sum;
    }

    public void AddDebuff(Debuff debuff)
    {
        if (!m_debuffs.Contains(debuff))
            m_debuffs.Add(debuff);
    }

    public void RemoveDebuff(int debuffId)
    {
        for (int i = 0; i < m_debuffs.Count; i++)
        {
            if (m_debuffs[i].Id != debuffId)
                continue;
            m_debuffs.RemoveAt(i);
            return;
        }
    }

    public void ClearDebuff() => m_debuffs.Clear();

    public bool CanMove() => !m_debuffs.Exists(static debuff => debuff.DebuffType == EDebuffType.UnOperateType);

    protected override void OnInit()
    {
    }

    protected override void OnRelease() => ReleaseAllSkill();

    private static void Recycle(Span<Skill?> places)
    {
        foreach (ref var place in places)
        {
            Skill.RecycleInstance(place);
            // The place is emptied so that this pawn cannot use or recycle an instance that the
            // pool may since have given to another.
            place = null;
        }
    }

    private int PlaceOf(int skillId)
    {
        // The shadows are searched too, which is how a skill displaced earlier in a refill is
        // found again.
        for (int place = 0; place < ActiveSkills.Length; place++)
        {
            if (ActiveSkills[place]?.SkillId == skillId)
                return place;
        }
        return -1;
    }
}
