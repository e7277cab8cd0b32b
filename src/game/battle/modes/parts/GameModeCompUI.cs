/*
 * Walks the list of page settings when the mode starts, or on LoadPagesByManual if m_autoInit is
 * off, and closes and releases the autoRelease pages at the end.
 */
namespace Tidemarch.Game.Battle.Modes.Parts;

/// <summary>Opens or preloads a mode's pages, and releases them with the mode.</summary>
public sealed class GameModeCompUI : ActorComponent<GameModeBase>
{
    internal List<PreloadPageSetting> m_preloadPages = [];
    internal bool m_autoInit = true;

    public async Task PreloadPages()
    {
        // False sorts before true, so pages to open come first, then by page type: an auto-open
        // page of type 7 precedes a preload of type 2.
        m_preloadPages.Sort((a, b) => (!a.autoOpen, a.pageType).CompareTo((!b.autoOpen, b.pageType)));
        foreach (var setting in m_preloadPages)
        {
            // The mode can end during an awaited open; the rest of the list is then dropped.
            if (!m_inited)
                return;

            if (setting.autoOpen)
                await UIModule.Instance.OpenPage(setting.pageType);
            else
                UIModule.Instance.LoadPageAsync(setting.pageType, autoInstance: true).Forget();
        }
    }

    public Task LoadPagesByManual() => m_autoInit ? Task.CompletedTask : PreloadPages();

    protected override void OnInit()
    {
        if (m_autoInit)
            PreloadPages().Forget();
    }

    protected override void OnRelease()
    {
        var released = m_preloadPages.Where(setting => setting.autoRelease).Select(setting => setting.pageType).ToList();
        foreach (var pageType in released)
            UIModule.Instance.ClosePage(pageType);
        UIModule.Instance.ReleasePage(released);
    }
}
