namespace Tidemarch.Engine.UI.Input;

/// <summary>
/// Put on UI that comes up without the player asking for it, such as a page that opens by itself. It takes no press that
/// began before the player could have seen it, nor one in the moment after: such a press was aimed at what lay there
/// before, and is dropped with its release. Only a host that says when its frames reach the player's eyes
/// (<see cref="FrameSeen"/>) and when each press began has anything held back; a test that drives the game has not.
/// </summary>
public sealed class ArrivalGuard : Component
{
    /// <summary>About the quickest that a player answers what they have just seen.</summary>
    public const double SettlingSeconds = 0.25;

    private static readonly List<ArrivalGuard> s_unseen = [];

    // On the host's clock, when the first frame that showed it reached the screen.
    private double? m_seenAt;

    /// <summary>
    /// Tells the guards that the frame drawn last is on the screen now, at a moment of the clock by which the host times
    /// presses (<see cref="Pointer.Press"/>), so that whatever they guard and was shown in it has been seen. A host calls
    /// this after each frame that it puts on the screen, and not for one that it keeps back.
    /// </summary>
    public static void FrameSeen(double at)
    {
        for (int i = s_unseen.Count - 1; i >= 0; i--)
        {
            if (s_unseen[i].IsActiveAndEnabled)
            {
                s_unseen[i].m_seenAt = at;
                s_unseen.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether a press that began at a moment of the host's clock, on this object or within it, is to be dropped.</summary>
    internal static bool Refuses(SceneObject? hit, double? pressedAt)
    {
        if (pressedAt is not { } at)
            return false;
        for (var branch = hit?.Transform; branch is not null; branch = branch.Parent)
        {
            if (branch.Object.Get<ArrivalGuard>() is { IsActiveAndEnabled: true } guard && !(at >= guard.m_seenAt + SettlingSeconds))
                return true;
        }
        return false;
    }

    /// <summary>Each time it comes up again, it is new to the player again.</summary>
    protected override void OnEnable()
    {
        m_seenAt = null;
        if (!s_unseen.Contains(this))
            s_unseen.Add(this);
    }

    protected override void OnDisable() => s_unseen.Remove(this);
}
