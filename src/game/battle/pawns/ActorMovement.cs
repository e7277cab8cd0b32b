namespace Tidemarch.Game.Battle.Pawns;

using Tidemarch.Game.Battle.World;

/// <summary>Moves an actor's kinematic body: by a push, to a point or along a direction.</summary>
public sealed class ActorMovement : ActorComponent<Actor>, IFixedUpdate
{
    public const float SQR_LIMIT_MOVE_DIS = 0.04f;

    public Collider bodyCollider = null!;

    /// <summary>Whether a push moves the body by a step of its own.</summary>
    internal bool m_handleForce;

    private bool m_moveToPosition;
    private Vector2 m_force;
    private bool m_isMoving;

    public KinematicBody Body { get; set; } = null!;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }

    public Vector2 TargetPos { get; set; }
    public Vector2 Direction { get; set; }

    public bool Arrived => Vector2.DistanceSquared(TargetPos, Body.Position) < SQR_LIMIT_MOVE_DIS;

    public void MoveTo(Vector2 worldPos, bool isMoveing = true)
    {
        TargetPos = worldPos;
        m_moveToPosition = true;
        m_isMoving = isMoveing;
    }

    public void Move(Vector2 direction, bool isMoveing = true)
    {
        m_moveToPosition = false;
        Direction = direction;
        m_isMoving = isMoveing;
    }

    public void AddForce(Vector2 force) => m_force += force;

    /// <summary>Halts walking to a point and pushes, but not walking along a direction.</summary>
    public void MoveStop() => m_isMoving = false;

    public void OnFixedUpdate(float delta)
    {
        if (m_handleForce && m_force.LengthSquared() > SQR_LIMIT_MOVE_DIS)
        {
            if (m_isMoving)
                Body.MovePosition(Body.Position + m_force * delta);
            m_force = Vector2.Zero;
        }
        else if (!m_moveToPosition)
        {
            Body.Velocity = Direction * Speed + m_force;
        }
        else if (m_isMoving)
        {
            Direction = (TargetPos - Body.Position).Normalized();
            if (Arrived)
                Body.Position = TargetPos;
            else
                Body.MovePosition(Mathx.MoveTowards(Body.Position, TargetPos, Speed * delta));
        }
    }

    protected override void OnInit()
    {
        Body = Object.Require<KinematicBody>();
        bodyCollider ??= Object.Get<Collider>()!;
    }
}
