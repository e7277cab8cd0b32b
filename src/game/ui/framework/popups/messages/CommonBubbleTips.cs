namespace Tidemarch.Game.UI.Framework.Popups.Messages;

/// <summary>The toast: a short message that grows, stands, rises while it fades, and closes itself.</summary>
public sealed partial class CommonBubbleTips : UIPageBase<string>
{
    private const float Duration = 2;
    private const float Rise = 150;
    private const float FadeSeconds = 1;
    private const float GrowSeconds = 0.25f;
    private const float GrownScale = 1.2f;

    private Label m_messageText = null!;
    private CanvasGroup m_canvasGroup = null!;

    public override EUIPageType PageType => EUIPageType.CommonBubbleTips;

    public void ShowMessage(string message, Action onComplete)
    {
        m_messageText.Text = message;
        AnimateMessage(onComplete);
    }

    public override void PoolReset()
    {
        Transform.LocalScale = Vector3.One;
        m_canvasGroup.Alpha = 1;
    }

    protected override void OnOpen(string text) => ShowMessage(text, CloseSelf);

    // A toast that is closed early must not go on to close its next use.
    protected override void OnClose() => Tween.CancelAll(Object);

    private void AnimateMessage(Action onComplete)
    {
        Transform.TweenScale(GrownScale, GrowSeconds);
        float y = Transform.Position.Y;
        Tweens.Number(Object, y, y + Rise, FadeSeconds, value => Transform.Position = Transform.Position with { Y = value })
            .After(Duration - FadeSeconds);
        Tweens.Number(Object, 1, 0, FadeSeconds, alpha => m_canvasGroup.Alpha = alpha).After(Duration - FadeSeconds)
            .OnComplete(onComplete);
    }
}
