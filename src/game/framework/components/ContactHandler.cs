/*
 * Turns contact notices from the physics into calls of OnEnter, OnStay or OnExit. The two sealed
 * classes differ in the listener interface they implement, for collisions or triggers, and both
 * hand the notice to Pass.
 */
namespace Tidemarch.Game.Framework.Components;

/// <summary>Passes the physics' notices on to events that a template sets up. Each kind has a switch, off at first.</summary>
public abstract class ContactHandler : Component
{
    public bool ReportsEnter { get; init; }

    public bool ReportsStay { get; init; }

    public bool ReportsExit { get; init; }

    public Action<Collider>? OnEnter { get; init; }

    public Action<Collider>? OnStay { get; init; }

    public Action<Collider>? OnExit { get; init; }

    /// <summary>
    /// A phase whose switch is off falls through to null, so its action is not called even if set;
    /// a switch without an action does nothing either.
    /// </summary>
    protected void Pass(ContactPhase phase, Collider other) => (phase switch
    {
        ContactPhase.Enter when ReportsEnter => OnEnter,
        ContactPhase.Stay when ReportsStay => OnStay,
        ContactPhase.Exit when ReportsExit => OnExit,
        _ => null,
    })?.Invoke(other);
}

public sealed class Collision2DHandler : ContactHandler, ICollisionListener
{
    public void OnCollision(ContactPhase phase, Collider other) => Pass(phase, other);
}

public sealed class Trigger2DHandler : ContactHandler, ITriggerListener
{
    public void OnTrigger(ContactPhase phase, Collider other) => Pass(phase, other);
}
