namespace Tidemarch.Game.UI.Framework;

// Some page types are built into another page as panels and never opened: the home screen's growth panel is one.
public sealed partial class UIModule
{
    private readonly Dictionary<EUIPageType, Func<bool>> m_panels = new(new UIPageTypeComparer());

    /// <summary>Whether a page of this type is open, or the panel that stands for it is shown inside its page.</summary>
    public bool IsShown(EUIPageType uiPageType) =>
        FindOpenedPage(uiPageType) is not null || (m_panels.GetValueOrDefault(uiPageType)?.Invoke() ?? false);

    /// <summary>Lets the page that holds a panel answer for it, while that page is open.</summary>
    public void AddPanel(EUIPageType uiPageType, Func<bool> isShown) => m_panels[uiPageType] = isShown;

    public void RemovePanel(EUIPageType uiPageType) => m_panels.Remove(uiPageType);
}
