namespace Tidemarch.Tests;

/// <summary>What the tests ask of the pages, in the game's own words.</summary>
public static class PageState
{
    /// <summary>Whether the page is open, or the panel that stands for it is shown inside its page.</summary>
    public static bool IsOpen(EUIPageType page) => UIModule.Instance.IsShown(page);
}
