/*
 * Each frame the bar's width is set to the handler's progress, held between 0 and 1, times the
 * full length; without a handler the width is left alone.
 */
namespace Tidemarch.Game.UI.Framework.Loading;

/// <summary>The title screen as a loading page.</summary>
public sealed class UIPageLaunchLoading : UILoadingPageBase, IFrameStep
{
    private Image m_processBar = null!;
    private float m_processBarLength;

    public override EUIPageType PageType => EUIPageType.Loading_Launch;

    public override Node Layout() => TitleScreen.Build(out m_processBar, out _);

    public void OnFrame()
    {
        if (LoadingHandler is { } handler)
            m_processBar.Rect.Width = Mathx.Clamp01(handler.Process) * m_processBarLength;
    }

    protected override void OnOpen() => m_processBarLength = m_processBar.Rect.Width;

    /// <summary>
    /// OnOpen measures the full length from the bar itself, so a bar left at 40% would be taken for
    /// full at a later opening.
    /// </summary>
    protected override void OnClose() => m_processBar.Rect.Width = m_processBarLength;
}
