/*
 * Runs a summoned pawn that borrows its layer and properties from Master, which must therefore be
 * set before LateInit. Each update picks a target, moves, then casts, so movement uses the target
 * chosen in the same frame. SpawnSpace decides what a tracker follows: its master, an opponent, or
 * a spot in open water kept in ViewPosition. OnRelease drops both pawn references so that a
 * released pawn does not hold on to them.
 */
namespace Tidemarch.Game.Battle.Skills.Spawned;

/// <summary>A pawn that a skill has called up. It casts skills of its own with its master's stats.</summary>
public sealed class Summoned : Pawn
{
    // How near a tracker in open water gets to its spot before it looks for the next.
    private const float SqrArrivalDistance = 1;

    /// <summary>What is mirrored to face the way it moves.</summary>
    public Transform? m_root;

    public Pawn? Master { get; set; }
    public float DamageRatio { get; set; }
    public List<int> SkillIds { get; set; } = [];
    public ESpawnObjectSpace SpawnSpace { get; set; }
    public EViewspaceType TargetFinder { get; set; }
    public ESummonedMovementType MovementType { get; set; }
    public Vector3 Offset { get; set; }
    public Pawn? TrackTarget { get; private set; }
    public Vector3 ViewPosition { get; private set; }
    public float Speed { get; set; }
    public Vector3 MoveDir { get; set; }

    public override EPawnType PawnType => EPawnType.Summoned;

    /// <summary>
    /// Reads the master's value at each call, so changes to it show at once; without a master the
    /// answer is 0.
    /// </summary>
    public override BigInteger GetProperty(EPlayerPropertyType type) => Master?.GetProperty(type) ?? 0;

    protected override void LateInit()
    {
        base.LateInit();
        Object.Layer = Master!.Object.Layer;
        // The slots must be sized before they are filled; a skill's place in SkillIds becomes its
        // slot, and so its turn in AutoSkill.
        SkillComp!.InitSkillSlotSize(SkillIds.Count);
        for (int slot = 0; slot < SkillIds.Count; slot++)
            SkillComp.SetSkill(SkillIds[slot], slot);
    }

    protected override void OnUpdate(float delta)
    {
        base.OnUpdate(delta);
        FindTarget();
        Move(delta);
        AutoSkill();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        TrackTarget = null;
        Master = null;
    }

    private void FindTarget()
    {
        if (MovementType != ESummonedMovementType.TrackTarget || SpawnSpace == ESpawnObjectSpace.ViewSpace)
            return;

        // A monster that was cleared away is alive and well in its pool.
        if (TrackTarget is { InPlay: true, Health: null or { IsValid: true } })
            return;
        if (SpawnSpace == ESpawnObjectSpace.HookOnOwner)
            TrackTarget = Master;
        else if (Master?.PawnType is EPawnType.Player or EPawnType.Partner)
            TrackTarget = SkillUtil.GetNearestMonster(CurrentWorld, Transform.Position, IgnoreUnready: true);
        else
            TrackTarget = CurrentWorld.GetGameMode<GameModeMain>()?.Player;
    }

    private void Move(float delta)
    {
        if (SkillComp!.SkillMoveControl)
            return;
        if (MovementType == ESummonedMovementType.TrackTarget)
            MoveToTarget(delta);
        else if (MovementType == ESummonedMovementType.MoveDirection)
            MoveByDirection(delta);
    }

    private void MoveByDirection(float delta)
    {
        // MoveDir is not normalised, so its length multiplies the speed: (2, 0) at speed 3 covers
        // 0.6 units in 0.1 seconds.
        Transform.Position += MoveDir * Speed * delta;
        Face(left: MoveDir.X < 0);
    }

    private void MoveToTarget(float delta)
    {
        bool inOpenWater = SpawnSpace == ESpawnObjectSpace.ViewSpace;
        // Without a target the sum is null and the pawn stays where it is; open water does not
        // need one, as ViewPosition is always there.
        if ((inOpenWater ? ViewPosition : TrackTarget?.Transform.Position) + Offset is not { } destination)
            return;
        // The new spot takes effect in the next update, since destination is already worked out
        // for this one.
        if (inOpenWater && Vector3.DistanceSquared(Transform.Position, destination) < SqrArrivalDistance)
            ViewPosition = SkillUtil.GetMostEnemyPosition(CurrentWorld, Transform.Position, SkillUtil.CrowdCellSize);
        Transform.Position = Mathx.MoveTowards(Transform.Position, destination, Speed * delta);
        Face(left: destination.X < Transform.Position.X);
    }

    /// <summary>
    /// Overwrites the whole scale of m_root, so a lasting size has to be set on another transform.
    /// Without a root nothing is mirrored.
    /// </summary>
    private void Face(bool left) => m_root?.LocalScale = new Vector3(left ? -1 : 1, 1, 1);

    /// <summary>Casts what is ready in slot order, but nothing behind a skill that is still playing.</summary>
    private void AutoSkill()
    {
        foreach (var skill in SkillComp!.ActiveSkills.AsSpan(0, SkillComp.SlotSize))
        {
            // Empty slots and skills in cooldown are passed over, so they do not hold up later
            // slots.
            if (skill is not { IsValid: true, InCDTime: false })
                continue;
            if (skill.IsUsing)
                return;
            // Set before every cast, so a changed DamageRatio reaches the skill's next use.
            skill.DamageRatio = DamageRatio;
            skill.Use();
        }
    }
}
