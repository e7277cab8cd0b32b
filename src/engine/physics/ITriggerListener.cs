namespace Tidemarch.Engine.Physics;

/// <summary>A component that is told when the collider on its object overlaps another, one of them being a trigger.</summary>
public interface ITriggerListener
{
    void OnTrigger(ContactPhase phase, Collider other);
}
