using System.Collections;

namespace Tidemarch.Game;

/// <summary>The daily or the weekly packages, under a countdown to their refresh.</summary>
public sealed partial class DailyWeakilyShopUI : Component
{
    private static readonly Wait s_tick = Wait.Seconds(1);

    private readonly List<DailyWeakilyPackage> PackageUI = [];
    private bool isDailyShop;
    private Label TimeRefreshText = null!;

    public void RefreshShop()
    {
        PackageUI.ForEach(package => package.RefreshUI());
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    protected override void OnStart() => RefreshShop();

    private IEnumerator CountDown()
    {
        var global = GameData.Tables.TBGlobalConfig;
        while (true)
        {
            TimeRefreshText.Text = TimeUtil.SecondToStringV2(isDailyShop
                ? TimeUtil.GetSecondsToTargetTime(global.RefreshShopRefreshDate)
                : TimeUtil.GetSecondsToTargetTime(global.RefreshShopRefreshDate, global.WeekilyRefreshShopRefreshDay));
            yield return s_tick;
        }
    }
}
