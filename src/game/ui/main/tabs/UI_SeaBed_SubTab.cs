namespace Tidemarch.Game.UI.Main.Tabs;

/// <summary>The sea-bed tab: the ways to the mine and to the research tree.</summary>
public sealed partial class UI_SeaBed_SubTab : UIPageBase
{
    public override EUIPageType PageType => EUIPageType.Main_SeaBed_SubTab;

    protected override void OnShow() => SeaBedSystem.Instance.CheckGetPickStatus();

    private static void OpenMinePage() => UIModule.Instance.OpenPage(EUIPageType.MinePage).Forget();

    private static void OpenResearchPage() => UIModule.Instance.OpenPage(EUIPageType.UI_MineResearch).Forget();
}
