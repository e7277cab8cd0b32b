namespace Tidemarch.Game;

/// <summary>A tab of the home screen that is only a bar of sub-tabs, whose pages lie over it and close with it.</summary>
public abstract class SubTabHost : UIPageBase
{
    protected TabGroup tabGroup = null!;

    private UIPageBase? m_LastOpenedSubPage;

    protected override void OnAwake() => tabGroup.InitTabs<object>(isAllowClose: false, OnClickTab);

    protected override void OnClose()
    {
        tabGroup.PageClose();
        if (m_LastOpenedSubPage is not null)
            UIModule.Instance.ClosePage(m_LastOpenedSubPage);
    }

    protected virtual void OnSubPageShown(EUIPageType page)
    {
    }

    private void OnClickTab(bool isShow, Button tabButton, UIPageBase? page, object? customData)
    {
        if (page is null)
            return;
        if (isShow)
        {
            OnSubPageShown(page.PageType);
            m_LastOpenedSubPage = page;
        }
        TabGroup.MarkSelected(tabButton, isShow);
    }
}
