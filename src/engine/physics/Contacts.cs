/*
 * Turns overlaps into enter, stay and exit calls once per physics step. Enabled colliders wait as
 * newcomers until the step, which keeps those with a listener, tests them against the collider
 * list it is given, and compares the touching pairs with the previous step's. The results are
 * queued as notices and sent after the search. Pairs are directional, so two listening colliders
 * each hold their own.
 */
namespace Tidemarch.Engine.Physics;

/// <summary>
/// Tells listeners what their colliders touch. Colliders that nobody listens to are never tested against each other.
/// </summary>
internal sealed class Contacts
{
    private readonly List<Collider> m_newcomers = [];
    private readonly List<Collider> m_listening = [];
    private readonly List<Notice> m_notices = [];
    private HashSet<(Collider Own, Collider Other)> m_touching = [];
    private HashSet<(Collider Own, Collider Other)> m_touchedBefore = [];

    public void Add(Collider collider) => m_newcomers.Add(collider);

    public void Remove(Collider collider)
    {
        m_newcomers.Remove(collider);
        if (!m_listening.Remove(collider))
            return;
        // A pooled listener starts afresh, even if it comes back before the next step.
        foreach (var pair in m_touching)
        {
            // Removing inside the loop is allowed: HashSet.Remove does not invalidate a running
            // enumerator.
            if (pair.Own == collider)
                m_touching.Remove(pair);
        }
    }

    public void Step(List<Collider> colliders)
    {
        AdmitNewcomers();
        FindContacts(colliders);

        // Sent only now, because a listener may enable, disable or destroy any collider.
        foreach (var notice in m_notices)
            Log.Guard(notice, static notice => notice.Send());
        m_notices.Clear();
    }

    /// <summary>
    /// The lookup happens once per enabling: a collider passed over here is not tested until it is
    /// enabled again, even if its object gains a listener.
    /// </summary>
    private void AdmitNewcomers()
    {
        foreach (var collider in m_newcomers)
        {
            if (collider.Object.Get<ICollisionListener>() is not null || collider.Object.Get<ITriggerListener>() is not null)
                m_listening.Add(collider);
        }
        m_newcomers.Clear();
    }

    private void FindContacts(List<Collider> colliders)
    {
        (m_touching, m_touchedBefore) = (m_touchedBefore, m_touching);
        foreach (var own in m_listening)
        {
            int mask = Physics.GetLayerCollisionMask(own.Object.Layer);
            ref readonly var shape = ref own.Shape;
            foreach (var other in colliders)
            {
                if ((mask & other.LayerBit) == 0 || other.Object == own.Object || !shape.Overlaps(other.Shape))
                    continue;
                m_touching.Add((own, other));
                // Remove is true if the pair also touched last step, and so leaves only ended
                // pairs behind. Touching in steps 1 and 2 but not 3 gives Enter, Stay, Exit.
                m_notices.Add(
                    new Notice(own, other, m_touchedBefore.Remove((own, other)) ? ContactPhase.Stay : ContactPhase.Enter));
            }
        }
        foreach (var (own, other) in m_touchedBefore)
            m_notices.Add(new Notice(own, other, ContactPhase.Exit));
        m_touchedBefore.Clear();
    }

    private readonly record struct Notice(Collider Own, Collider Other, ContactPhase Phase)
    {
        public void Send()
        {
            // Exit still goes out for a disabled other, as that is how its disabling is reported.
            if (Phase != ContactPhase.Exit && !Other.IsActiveAndEnabled)
                return;
            bool isTrigger = Own.IsTrigger || Other.IsTrigger;
            var components = Own.Object.Components;
            // Both conditions are read again each turn, since a handler can remove components or
            // disable this collider.
            for (int i = 0; i < components.Count && Own.IsActiveAndEnabled; i++)
            {
                if (isTrigger)
                    (components[i] as ITriggerListener)?.OnTrigger(Phase, Other);
                else
                    (components[i] as ICollisionListener)?.OnCollision(Phase, Other);
            }
        }
    }
}
