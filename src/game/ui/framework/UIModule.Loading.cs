namespace Tidemarch.Game.UI.Framework;

public sealed partial class UIModule
{
    private const int FirstLoadingPage = 2000;

    private readonly Pool<LoadingHandler> m_loadingHandlerPool = new(static () => new LoadingHandler());
    private readonly Dictionary<EUIPageType, LoadingHandler> m_loadingShow = new(new UIPageTypeComparer());

    /// <summary>Opens a loading page and gives the handler that the caller writes its progress to.</summary>
    public async Task<LoadingHandler?> ShowLoading(EUIPageType loadingType)
    {
        if ((int)loadingType < FirstLoadingPage)
            return null;
        if (m_loadingShow.TryGetValue(loadingType, out var handler))
            return handler;
        if (await OpenPage(loadingType) is not UILoadingPageBase page)
            return null;
        // Another caller may have asked for the same page while its template loaded.
        if (!m_loadingShow.TryGetValue(loadingType, out handler))
            m_loadingShow[loadingType] = handler = m_loadingHandlerPool.Pop()!;
        handler.PageType = loadingType;
        page.LoadingHandler = handler;
        return handler;
    }

    public void HideLoading(EUIPageType loadingType)
    {
        if (m_loadingShow.Remove(loadingType))
            ClosePage(loadingType, onlyLast: true);
    }
}
