namespace Tidemarch.Game;

/// <summary>A tapping hand, which may add a line of advice. Its own position is the point that it taps.</summary>
public sealed partial class GuideHint : UiComponent
{
    private UiRect m_bubble = null!;
    private UiRect m_hand = null!;
    private Label m_advice = null!;

    // What the bubble was last placed for: it moves only when these change, or when the hint shows again.
    private (Rect Target, Vector2 Size) m_placedFor;

    public void Say(int textId)
    {
        m_advice.Text = GameDataModuleUtil.TranslateText(textId);
        m_bubble.Object.SetActive(true);
    }

    public void ShowAt(Vector2 point)
    {
        Object.SetActive(true);
        Transform.Position2D = point;
    }

    /// <summary>Taps a point on the edge of a target, with the advice beside that target.</summary>
    public void ShowBeside(Rect target, Vector2 point, UIPageBase page)
    {
        bool wasShown = Object.ActiveSelf;
        ShowAt(point);
        if (wasShown && m_placedFor == (target, m_bubble.Size))
            return;
        m_placedFor = (target, m_bubble.Size);
        var hand = m_hand.ScreenRect;
        var reach = new Rect(hand.X, hand.Y - HandBob, hand.Width, hand.Height + 2 * HandBob);
        var (titles, controls) = BubbleSpot.Obstacles(page);
        m_bubble.Position2D = BubbleSpot.Choose(target, reach, m_bubble.Size, Screen.SafeArea, titles, controls);
    }

    public void Hide() => Object.SetActive(false);
}
