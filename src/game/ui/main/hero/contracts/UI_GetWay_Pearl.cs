namespace Tidemarch.Game.UI.Main.Hero.Contracts;

/// <summary>Where to get pearls, shown when a contract draw cannot be paid.</summary>
public sealed partial class UI_GetWay_Pearl : UIPageBase
{
    private DailyWeakilyPackage m_dailyWeakilyPackage = null!;

    public override EUIPageType PageType => EUIPageType.UI_GetWay_Pearl;

    public void OnToGetWayClick()
    {
        UIModule.Instance.OpenMainPageTab(UIModule.DungeonTab, 0);
        CloseSelf();
    }

    public void OnCloseClick() => CloseSelf();

    protected override void OnOpen() => m_dailyWeakilyPackage.RefreshUI();
}
