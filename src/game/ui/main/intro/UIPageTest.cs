namespace Tidemarch.Game.UI.Main.Intro;

using Tidemarch.Game.UI.Theme;

/// <summary>An empty page, for trying the page manager.</summary>
public sealed class UIPageTest : UIPageBase
{
    public override EUIPageType PageType => EUIPageType.Test;

    public override Node Layout() => Theme.Overlay();
}
