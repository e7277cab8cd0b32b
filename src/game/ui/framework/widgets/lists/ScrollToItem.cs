namespace Tidemarch.Game.UI.Framework.Widgets.Lists;

/// <summary>
/// Glides a horizontal list of equally wide items until a chosen one is at its left edge, or its end is in view.
/// </summary>
public sealed class ScrollToItem : Component
{
    public ScrollView scrollRect = null!;
    public float duration = 0.5f;

    private Tween? m_glide;

    public int CurIndex { get; private set; }

    public UiRect ViewPort => scrollRect.Viewport;

    public UiRect Content => scrollRect.Content;

    public void ScrollToIndexHor(int index)
    {
        int count = Content.Children.Count;
        if (count == 0)
            return;
        CurIndex = Math.Clamp(index, 0, count - 1);

        float width = Content.Children[0].Object.Rect.Width;
        float spacing = Content.Object.Require<RowLayout>().Spacing;
        float view = ViewPort.Width;
        float offset = (width + spacing) * CurIndex;
        float limit = Math.Max((width + spacing) * count - view - spacing + view % width, 0);

        m_glide?.Cancel();
        scrollRect.StopMovement();
        m_glide = Tweens.Number(Object, Content.AnchoredPosition.X, -Math.Min(offset, limit), duration,
            x => Content.AnchoredPosition = Content.AnchoredPosition with { X = x }).WithEase(Ease.OutQuad);
    }
}
