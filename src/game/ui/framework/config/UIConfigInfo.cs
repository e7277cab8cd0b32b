namespace Tidemarch.Game.UI.Framework.Config;

/// <summary>What the page manager knows about one type of page.</summary>
/// <param name="PageReference">The address of the page's template.</param>
/// <param name="Cache">A closed page is kept for the next opening instead of being destroyed.</param>
/// <param name="HidePage">The page hides the battle, so automatic pages wait while it is open.</param>
public sealed record UIConfigInfo(EUIPageType UIPageType, string PageReference, int Layer, bool Cache, bool HidePage);
