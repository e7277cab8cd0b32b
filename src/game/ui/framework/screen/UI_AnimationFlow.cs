namespace Tidemarch.Game.UI.Framework.Screen;

using Tidemarch.Game.UI.Theme;

/// <summary>A page with no behaviour: bubbles drift over whatever lies below it.</summary>
public sealed class UI_AnimationFlow : UIPageBase
{
    public override EUIPageType PageType => EUIPageType.UI_AnimationFlow;

    public override Node Layout() => Theme.Overlay(Theme.RisingBubbles());
}
