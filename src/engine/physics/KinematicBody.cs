namespace Tidemarch.Engine.Physics;

/// <summary>Moves its object in the physics step. Nothing stops or deflects it.</summary>
public sealed class KinematicBody : Component
{
    private Vector2? m_destination;

    /// <summary>Setting it places the object at once and drops a pending <see cref="MovePosition"/>.</summary>
    public Vector2 Position
    {
        get => Transform.Position2D;
        set
        {
            Transform.Position2D = value;
            m_destination = null;
        }
    }

    public Vector2 Velocity { get; set; }

    /// <summary>Arrives there in the next physics step, in place of that step's velocity.</summary>
    public void MovePosition(Vector2 destination) => m_destination = destination;

    internal void Move()
    {
        if (m_destination is { } destination)
            Position = destination;
        else if (Velocity != Vector2.Zero)
            Position += Velocity * Time.StepSeconds;
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        // A pooled object must not jump or drift when it comes back.
        m_destination = null;
        Velocity = Vector2.Zero;
        Physics.Remove(this);
    }
}
