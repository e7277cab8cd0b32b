namespace Tidemarch.Game.UI.Main.Tabs;

/// <summary>A tab of the home screen that is only a bar of sub-tabs, whose pages lie over it and close with it.</summary>
public abstract class SubTabHost : UIPageBase
{
    protected TabGroup tabGroup = null!;

    protected override void OnAwake() => tabGroup.InitTabs<object>(isAllowClose: false, OnClickTab);

    protected override void OnClose()
    {
        tabGroup.PageClose();
        // By type, which also stops a page that is still loading.
        foreach (var page in tabGroup.m_TabPages)
            UIModule.Instance.ClosePage(page);
    }

    protected virtual void OnSubPageShown(EUIPageType page)
    {
    }

    private void OnClickTab(bool isShow, Button tabButton, UIPageBase? page, object? customData)
    {
        if (isShow)
            OnSubPageShown(page!.PageType);
        TabGroup.MarkSelected(tabButton, isShow);
    }
}
