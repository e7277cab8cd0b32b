namespace Tidemarch.Game;

/// <summary>An empty page, for trying the page manager.</summary>
public sealed class UIPageTest : UIPageBase
{
    public override EUIPageType PageType => EUIPageType.Test;

    public override Node Layout() => Theme.Overlay();
}
