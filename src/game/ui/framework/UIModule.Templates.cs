namespace Tidemarch.Game.UI.Framework;

public sealed partial class UIModule
{
    private const int DownloadsPerSecond = 10;

    private readonly Dictionary<EUIPageType, Template> m_uiPagesLoadedDic = new(new UIPageTypeComparer());
    private readonly Dictionary<EUIPageType, AssetLoad<Template>> m_templateLoads = new(new UIPageTypeComparer());

    /// <summary>
    /// Loads a page's template. With <paramref name="autoInstance"/> a cached page also gets an instance ready.
    /// </summary>
    public async Task LoadPageAsync(EUIPageType uiPageType, bool autoInstance)
    {
        if (EntryOf(uiPageType) is not { } entry)
        {
            Log.Error($"UIConfig does not have this page:{uiPageType}");
            return;
        }
        if (!Assets.Contains(entry.PageReference))
            return;
        if (!m_templateLoads.TryGetValue(uiPageType, out var load))
            m_templateLoads[uiPageType] = load = Assets.LoadAsync<Template>(entry.PageReference);
        // Resuming inside the load's own callback keeps opens that wait for one template in the order they were asked for.
        var loaded = new TaskCompletionSource();
        _ = load.OnDone(_ => loaded.SetResult());
        await loaded.Task;
        if (load.Result is not { } template || m_uiPagesLoadedDic.ContainsKey(uiPageType))
            return;
        m_uiPagesLoadedDic[template.Prototype.Require<UIPageBase>().PageType] = template;
        if (autoInstance && entry.Cache)
            m_pagePool.Add(InstantiatePage(template, entry));
    }

    public void ReleasePage(IEnumerable<EUIPageType> pageTypes)
    {
        foreach (var pageType in pageTypes)
            ReleasePage(pageType);
    }

    /// <summary>Destroys every instance of a page type, without their close hooks, and releases its template.</summary>
    public void ReleasePage(EUIPageType pageType)
    {
        DestroyPages(m_pagePool, pageType);
        int wereOpen = DestroyPages(m_pagesOpened, pageType);
        if (EntryOf(pageType) is not { } entry)
            return;
        // Or automatic pages would wait for good.
        for (int i = 0; i < wereOpen; i++)
            CountClosed(entry);
        if (m_templateLoads.Remove(pageType, out var load))
            Assets.Release(load.Result);
        m_uiPagesLoadedDic.Remove(pageType);
    }

    /// <summary>Fetches all page templates in the background, a few a second.</summary>
    public void DownloadOtherUIPageByConfig() => DownloadInBatches().Forget();

    private static int DestroyPages(List<UIPageBase> pages, EUIPageType pageType)
    {
        pages.RemoveAll(page => !page.Exists());
        foreach (var page in pages.Where(page => page.PageType == pageType))
            page.Object.Destroy();
        return pages.RemoveAll(page => page.PageType == pageType);
    }

    private static async Task DownloadOtherUIPage(string pageKey)
    {
        if (await Assets.LoadAsync<Template>(pageKey) is null)
            await Assets.LoadAsync<Template>(pageKey);
    }

    private async Task DownloadInBatches()
    {
        foreach (var batch in m_uiConfig?.Configs.Chunk(DownloadsPerSecond) ?? [])
        {
            await Delay.Seconds(1);
            foreach (var entry in batch.Where(entry => Assets.Contains(entry.PageReference)))
                DownloadOtherUIPage(entry.PageReference).Forget();
        }
    }

    private UIPageBase InstantiatePage(Template template, UIConfigInfo entry) =>
        template.Instantiate(m_pageLayerRootsDic[entry.Layer], static page => page.SetActive(false)).Require<UIPageBase>();
}
