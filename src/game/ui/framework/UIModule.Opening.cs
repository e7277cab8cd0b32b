/*
 * Opens pages for every OpenPage and OpenPageAuto overload. Each overload wraps its arguments in a
 * lifecycle call and passes it to Open, which gets the page from _OpenPage, counts it if new, and
 * then runs the lifecycle. _OpenPage returns an open page, takes one from the pool or instantiates
 * the template, in that order. Pages it adds go to m_pagesOpened, which the closing code also
 * works on.
 */
namespace Tidemarch.Game.UI.Framework;

// An open ends inside the call unless the page's template has to be loaded. It gives null when nothing opened.
public sealed partial class UIModule
{
    public Task<UIPageBase?> OpenPage(EUIPageType uiPageType) => OpenPlain(uiPageType, isAutoOpen: false);

    public Task<UIPageBase<A>?> OpenPage<A>(EUIPageType type, A a) => OpenGuarded(type, isAutoOpen: false, a);

    public Task<UIPageBase<A, B>?> OpenPage<A, B>(EUIPageType type, A a, B b) =>
        Open<UIPageBase<A, B>>(type, isAutoOpen: false, page => page.OpenPage_CallByFramework(a, b));

    public Task<UIPageBase<A, B, C>?> OpenPage<A, B, C>(EUIPageType type, A a, B b, C c) =>
        Open<UIPageBase<A, B, C>>(type, isAutoOpen: false, page => page.OpenPage_CallByFramework(a, b, c));

    public Task<UIPageBase<A, B, C, D>?> OpenPage<A, B, C, D>(EUIPageType type, A a, B b, C c, D d) =>
        Open<UIPageBase<A, B, C, D>>(type, isAutoOpen: false, page => page.OpenPage_CallByFramework(a, b, c, d));

    public Task<UIPageBase<A, B, C, D, E>?> OpenPage<A, B, C, D, E>(EUIPageType type, A a, B b, C c, D d, E e) =>
        Open<UIPageBase<A, B, C, D, E>>(type, isAutoOpen: false, page => page.OpenPage_CallByFramework(a, b, c, d, e));

    private Task<UIPageBase?> OpenPlain(EUIPageType type, bool isAutoOpen) =>
        Open<UIPageBase>(type, isAutoOpen, static page => page.OpenPage_CallByFramework());

    // A failure of the one-argument open is logged; with more arguments it reaches the caller.
    private Task<UIPageBase<A>?> OpenGuarded<A>(EUIPageType type, bool isAutoOpen, A a) =>
        Open<UIPageBase<A>>(type, isAutoOpen, page =>
        {
            try
            {
                page.OpenPage_CallByFramework(a);
            }
            catch (Exception exception)
            {
                Log.Error(UIPageBase.OpenFailed + exception);
            }
        });

    private async Task<TPage?> Open<TPage>(EUIPageType type, bool isAutoOpen, Action<TPage> runLifecycle)
        where TPage : UIPageBase
    {
        // Whether the player asked for it: what a press sets off opens while the press is handed out, before any wait.
        bool byItself = isAutoOpen || !Pointer.IsHandingOut;
        var (page, wasOpen) = await _OpenPage(type, isAutoOpen);
        if (page is null)
            return null;
        // Cannot be null here, as _OpenPage gives a page only for a type that has an entry.
        var entry = EntryOf(type)!;
        if (page is not TPage typed)
        {
            Log.Error($"The page {type} does not take the arguments it was opened with.");
            // The page has not been counted yet, so it is put away directly; a normal close would
            // end in CountClosed and upset the battle count. A page that was already open stays
            // open.
            if (!wasOpen && m_pagesOpened.Remove(page))
                PutAway(page, entry);
            return null;
        }
        // Opening a single page again runs its lifecycle again but must not count it twice, since
        // it will be closed only once.
        if (!wasOpen)
        {
            CountOpened(entry);
            // A page that comes up unasked takes no press that was aimed at what lay there before it.
            page.Object.GetOrAdd<ArrivalGuard>().Enabled = byItself;
        }
        runLifecycle(typed);
        // _OpenPage returns early for a page that was already open, so its open type is set here.
        if (isAutoOpen)
            typed.PageOpenType = EUIPageOpenType.Auto;
        return typed;
    }

    /// <summary>Finds, reuses or creates the page's object and puts it on the screen.</summary>
    private async Task<(UIPageBase? Page, bool WasOpen)> _OpenPage(EUIPageType type, bool isAutoOpen)
    {
        if (SleepModeSystem.isSleepModeOn || EntryOf(type) is not { } entry)
            return default;
        bool isSinglePage = !m_uiConfig!.LayerDic[entry.Layer].MultiPages;
        // On a layer that allows several pages this is skipped, and every open adds another
        // instance.
        if (isSinglePage && FindOpenedPage(type) is { } open)
            return (open, true);

        PageOpening = false;
        var page = m_pagePool.Find(pooled => pooled.PageType == type);
        if (page is not null)
        {
            m_pagePool.Remove(page);
        }
        else
        {
            // Remembers how often this type was closed before the wait. If it was 3 and ClosePage
            // makes it 4 during the load, the open is dropped.
            int timesClosed = m_timesClosed.GetValueOrDefault(type);
            await LoadPageAsync(type, autoInstance: false);
            if (timesClosed != m_timesClosed.GetValueOrDefault(type) || !m_uiPagesLoadedDic.TryGetValue(type, out var template))
            {
                PageOpening = true;
                return default;
            }
            page = InstantiatePage(template, entry);
        }

        // Done only once the new page is in hand, so a failed load closes nothing, and before it
        // joins m_pagesOpened, so it cannot close itself.
        if (isSinglePage)
            ClosePagesInTheWayOf(entry);
        page.RectTransform.AnchoredPosition = Vector2.Zero;
        page.Transform.LocalScale = Vector3.One;
        page.Transform.SetAsLastSibling();
        m_pagesOpened.Add(page);
        page.Object.SetActive(true);
        PageOpening = true;
        page.PageOpenType = isAutoOpen ? EUIPageOpenType.Auto : EUIPageOpenType.Normal;
        SAUtils.EX_UIOpenEventReport(type, page.PageOpenType);
        return (page, false);
    }

    private void ClosePagesInTheWayOf(UIConfigInfo entry)
    {
        // FindAllOpenedPage returns a new list, so ClosePage can remove from m_pagesOpened during
        // the loop.
        foreach (var page in FindAllOpenedPage())
        {
            int layer = EntryOf(page.PageType)!.Layer;
            // For a page opening on layer 3, pages on layer 3 close, those on layer 5 close unless
            // that layer sets IgnoreLowLayerManage, and those on layer 2 stay.
            if (layer == entry.Layer || (layer > entry.Layer && !m_uiConfig!.LayerDic[layer].IgnoreLowLayerManage))
                ClosePage(page);
        }
    }
}
