namespace Tidemarch.Game;

/// <summary>A tapping hand, which may add a line of advice. Its own position is the point that it taps.</summary>
public sealed partial class GuideHint : UiComponent
{
    private UiRect m_bubble = null!;
    private Label m_advice = null!;

    public void Say(int textId)
    {
        m_advice.Text = GameDataModuleUtil.TranslateText(textId);
        m_bubble.Object.SetActive(true);
    }

    public void ShowAt(Vector2 point)
    {
        Object.SetActive(true);
        Transform.Position2D = point;
        float reach = m_bubble.Width / 2 + Theme.Margin;
        float onScreen = Math.Max(reach, Math.Min(point.X, Screen.Width - reach));
        m_bubble.AnchoredPosition = m_bubble.AnchoredPosition with { X = onScreen - point.X };
    }

    public void Hide() => Object.SetActive(false);
}
