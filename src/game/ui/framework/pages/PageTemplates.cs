namespace Tidemarch.Game.UI.Framework.Pages;

/// <summary>The templates of the pages, which the page manager finds in the catalogue by the page list's addresses.</summary>
public static class PageTemplates
{
    /// <summary>Puts a page's template in the catalogue, where the page list expects it.</summary>
    public static void Register<T>()
        where T : UIPageBase, new() =>
            Assets.Register(Views.Template<T>(PageList.AddressOf(new T().PageType), static page => page.Layout()));
}
