/*
 * Opens automatic pages at once when the battle is visible and the newbie guide is on standby, and
 * queues them otherwise. OnUpdate retries the head of the queue about once a second through the
 * same OpenOrQueue that queued it. A caller whose page is queued gets null straight away and never
 * receives the page opened later.
 */
namespace Tidemarch.Game.UI.Framework;

// Pages that open by themselves wait in line while the battle is hidden or a tutorial step runs.
public sealed partial class UIModule
{
    private const float OpenAutoPageCD = 1;

    private readonly Queue<WaitAutoPage> m_waitToOpenPageOfAuto = new();
    private float m_openAutoPageTimer;

    public Task<UIPageBase?> OpenPageAuto(EUIPageType uiPageType) =>
        OpenOrQueue(uiPageType, () => OpenPlain(uiPageType, isAutoOpen: true));

    public Task<UIPageBase<A>?> OpenPageAuto<A>(EUIPageType uiPageType, A a) =>
        OpenOrQueue(uiPageType, () => OpenGuarded(uiPageType, isAutoOpen: true, a));

    public Task<UIPageBase<A, B>?> OpenPageAuto<A, B>(EUIPageType uiPageType, A a, B b) => OpenOrQueue(uiPageType,
        () => Open<UIPageBase<A, B>>(uiPageType, isAutoOpen: true, page => page.OpenPage_CallByFramework(a, b)));

    public void OnUpdate(float delta)
    {
        if (m_openAutoPageTimer <= 0 && m_waitToOpenPageOfAuto.TryPeek(out var head))
        {
            head.TryOpenAutoPageInWaitQueue();
            m_openAutoPageTimer = OpenAutoPageCD;
        }
        // Runs down even with an empty queue, so after a quiet spell a newly queued page is tried
        // on the next update.
        m_openAutoPageTimer -= delta;
    }

    private bool CheckCanOpenWaitPage() => m_hideMainCount == BattleVisible && UI_NewbieGuide.isNewbieGuideStandby;

    private Task<TPage?> OpenOrQueue<TPage>(EUIPageType type, Func<Task<TPage?>> open)
        where TPage : UIPageBase
    {
        // A retry finds its own entry at the head: it leaves the queue only when it can open, and
        // is not queued twice when it cannot.
        bool isHead = m_waitToOpenPageOfAuto.TryPeek(out var head) && head.PageType == type;
        if (CheckCanOpenWaitPage())
        {
            if (isHead)
                m_waitToOpenPageOfAuto.Dequeue();
            return open();
        }
        if (!isHead)
            m_waitToOpenPageOfAuto.Enqueue(new WaitAutoPage(type, () => OpenOrQueue(type, open).Forget()));
        return Task.FromResult<TPage?>(null);
    }

    private sealed record WaitAutoPage(EUIPageType PageType, Action TryOpenAutoPageInWaitQueue);
}
