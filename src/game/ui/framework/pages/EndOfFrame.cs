namespace Tidemarch.Game;

/// <summary>
/// Runs each action asked of it once, at the end of the frame, however often it was asked: one change may be announced
/// by several events (a price paid, then a level raised), and a page is redrawn once for all of them.
/// </summary>
public sealed class EndOfFrame : Component, ILateStep
{
    private readonly List<Action> m_due = [];

    public void Once(Action action)
    {
        if (!m_due.Contains(action))
            m_due.Add(action);
    }

    public void OnLateFrame()
    {
        try
        {
            // An action may ask for another, which then runs in this frame too.
            for (int i = 0; i < m_due.Count; i++)
                m_due[i]();
        }
        finally
        {
            m_due.Clear();
        }
    }

    // What is shown again is drawn afresh anyway.
    protected override void OnDisable() => m_due.Clear();
}
