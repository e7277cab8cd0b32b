/*
 * Opens the sub-tab that UIModule.SubTabIndex asks for, then sets the index to 0 so that the
 * request counts only once.
 */
namespace Tidemarch.Game.UI.Main.Tabs;

/// <summary>The hero tab.</summary>
public sealed partial class UI_MainRole_SubTab : SubTabHost
{
    public override EUIPageType PageType => EUIPageType.Main_MainRole_SubTab;

    protected override void OnShow()
    {
        tabGroup.SelectTab(UIModule.Instance.SubTabIndex);
        UIModule.Instance.SubTabIndex = 0;
    }
}
