namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>
/// A tapping hand, which may add a line of advice. Its own position is a point on the edge of its target, and the finger
/// reaches past it into the target.
/// </summary>
public sealed partial class GuideHint : UiComponent
{
    // Where one line would hide a control, the advice may break into as many as these, each keeping at least so many
    // characters: narrower, a bubble reads a word or two a line, and it goes to another side instead.
    private const int MostLines = 4;
    private const int LeastPerLine = 8;

    private static readonly Vector2 s_parking = new(750, 9000);

    // 1 when the hand hangs below its point and points up, -1 when it stands above and points down.
    private int m_down;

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

    /// <summary>Taps a point on the edge of a target, with the advice beside it, clear of the texts that go with it.</summary>
    public void ShowBeside(UiRect target, Vector2 point, UIPageBase page)
    {
        bool wasShown = Object.ActiveSelf;
        ShowAt(point);
        var area = target.ScreenRect;
        if (wasShown && m_placedFor == (area, m_bubble.Size))
            return;
        var hand = m_hand.ScreenRect;
        var reach = new Rect(hand.X, hand.Y - HandBob, hand.Width, hand.Height + 2 * HandBob);
        var (titles, controls) = BubbleSpot.Obstacles(page);
        var (centre, shape) = BubbleSpot.Choose(area, reach, Shapes(), Screen.SafeArea, titles, controls,
            BubbleSpot.TextsBeside(target));
        BreakInto(shape + 1);
        m_bubble.Position2D = centre;
        m_placedFor = (area, m_bubble.Size);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Hides it, and keeps it far above the screen until it is shown again.</summary>
    public void Park()
    {
        Hide();
        Transform.Position2D = s_parking;
    }

    /// <summary>Where the tip of the finger is drawn at this moment, on the screen.</summary>
    public Vector2 Fingertip
    {
        get
        {
            var hand = m_hand.ScreenRect;
            return new Vector2(hand.Center.X - m_down * FingertipOffset,
                m_down > 0 ? hand.YMax - FingertipInset : hand.Y + FingertipInset);
        }
    }

    // The bubble's size with its advice on one line, then on two, and so on.
    private List<Vector2> Shapes()
    {
        List<Vector2> shapes = [];
        int mostLines = Math.Clamp(m_advice.Text.Length / LeastPerLine, 1, MostLines);
        for (int lines = 1; lines <= mostLines; lines++)
        {
            BreakInto(lines);
            shapes.Add(m_bubble.Size);
        }
        return shapes;
    }

    // Lines of even length. The width allows for the last character of a line, which cannot be split.
    private void BreakInto(int lines)
    {
        var advice = (UiRect)m_advice.Transform;
        advice.MaxWidth = float.PositiveInfinity;
        if (lines > 1)
            advice.MaxWidth = advice.Width / lines + m_advice.FontSize * (lines - 1) / lines;
    }
}
