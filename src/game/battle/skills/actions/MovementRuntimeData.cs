namespace Tidemarch.Game.Battle.Skills.Actions;

public sealed class MovementRuntimeData : BaseActionRuntimeData<MovementActionConfig>
{
    // A move in a direction heads for a point this far from the world's origin.
    private const float FarAway = 999;
    private const float SqrStopMargin = 0.04f;

    private Vector3 m_targetPos;
    private float m_speed;

    /// <summary>A summoned pawn has no body, so the action moves its transform.</summary>
    private ActorMovement? Mover => Owner.PawnType == EPawnType.Summoned ? null : Owner.MoveComp;

    protected override void ActionStart()
    {
        Owner.SkillComp?.SkillMoveControl = true;
        MoveToAnother();
    }

    protected override bool ActionUpdate(int frame, float deltaToFrame)
    {
        if (Mover is not { } mover)
        {
            Owner.Transform.Position = Mathx.MoveTowards(Owner.Transform.Position, m_targetPos, m_speed * deltaToFrame);
            return false;
        }
        m_speed += ActionConfig.acceleration * deltaToFrame;
        mover.Speed = m_speed;
        return mover.Arrived && (ActionConfig.stopOnArrived || !MoveToAnother());
    }

    protected override void ActionEnd()
    {
        Owner.SkillComp?.SkillMoveControl = false;

        // With no target to steer for, the caster would otherwise fly on towards the far point.
        if (Owner.SkillComp is not { SkillMoveControl: true })
            Mover?.MoveStop();
    }

    /// <summary>Picks a destination and sets off. False when there is none.</summary>
    private bool MoveToAnother()
    {
        var position = Owner.Transform.Position;
        if (Destination(position) is not { } destination)
            return false;
        var way = destination - position;
        float stop = ActionConfig.stopDistance;
        m_targetPos = way.LengthSquared() - stop * stop > SqrStopMargin ? destination - way.Normalized() * stop : destination;
        m_speed = ActionConfig.baseSpeed;
        if (Mover is { } mover)
        {
            mover.Speed = m_speed;
            mover.MoveTo(m_targetPos.XY(), true);
            Owner.Direction = m_targetPos.X > position.X ? 1 : -1;
        }
        return true;
    }

    private Vector3? Destination(Vector3 from) => ActionConfig.movementActionType switch
    {
        EMovementActionType.MoveByDirection => (ActionConfig.moveDir.Normalized() * FarAway).WithZ(),
        EMovementActionType.MoveToMostEnemy => SkillUtil.GetMostEnemyPosition(Owner.CurrentWorld, from, SkillUtil.CrowdCellSize),
        EMovementActionType.MoveToNearestEnemy =>
            SkillUtil.GetNearestMonster(Owner.CurrentWorld, from, IgnoreUnready: true)?.Transform.Position,
        _ => m_targetPos,
    };
}
