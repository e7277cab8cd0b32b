namespace Tidemarch.Engine.Physics;

/// <summary>A component that is told when the collider on its object touches another, neither being a trigger.</summary>
public interface ICollisionListener
{
    void OnCollision(ContactPhase phase, Collider other);
}
