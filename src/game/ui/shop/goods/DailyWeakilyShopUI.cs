/*
 * Refreshes the group's cards and runs its countdown. OnStart calls RefreshShop, which updates
 * each card once and then starts a routine that rewrites the time left every second.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

/// <summary>The daily or the weekly packages, under a countdown to their refresh.</summary>
public sealed partial class DailyWeakilyShopUI : Component
{
    private readonly List<DailyWeakilyPackage> PackageUI = [];
    private bool isDailyShop;
    private Label TimeRefreshText = null!;

    public void RefreshShop()
    {
        PackageUI.ForEach(package => package.RefreshUI());
        // Without this, each further call would leave one more routine writing to the same label.
        StopAllRoutines();
        StartRoutine(Every.Seconds(1, ShowTimeLeft));
    }

    protected override void OnStart() => RefreshShop();
    private void ShowTimeLeft()
    {
        var global = GameData.Tables.TBGlobalConfig;
        // The weekly group passes the day of its refresh as well as the time.
        TimeRefreshText.Text = TimeUtil.SecondToStringV2(isDailyShop
            ? TimeUtil.GetSecondsToTargetTime(global.RefreshShopRefreshDate)
            : TimeUtil.GetSecondsToTargetTime(global.RefreshShopRefreshDate, global.WeekilyRefreshShopRefreshDay));
    }
}
