namespace Tidemarch.Playtest.Driver;

/// <summary>Gets back to the home screen from wherever the game is, with nothing but taps and patience. Runs inside the game.</summary>
public static class WayHome
{
    private const double Patience = 40;
    private const double SecondsBetweenTries = 0.2;
    private const string GrowthTab = "UI_MainPage/Tabs/GrowthTab";

    // The first that can be reached is tapped. Giving up a match comes before the close button beside it, which resumes it.
    private static readonly string[] s_exits =
        ["WakeBtn", "ReturnBtn", "YesBtn", "CloseBtn", "UI_Fish_Detail/SellBtn", "PauseBtn", "EscapeBtn", "Dim"];

    // The home screen itself, and what floats over it without being in the way.
    private static readonly EUIPageType[] s_homePages =
    [
        EUIPageType.MainMenu, EUIPageType.BattleInfo, EUIPageType.UI_NewbieGuide, EUIPageType.UI_BossGuide,
        EUIPageType.UI_StrengthenGuide, EUIPageType.UI_CombatPower, EUIPageType.CommonBubbleTips,
    ];

    /// <summary>The battle and the main tabs show, with no page over them.</summary>
    public static bool IsHome => Controls.CanTap(GrowthTab) && Controls.IsShown("BattleSceneUI") && !PagesInTheWay.Any();

    private static IEnumerable<EUIPageType> PagesInTheWay =>
        UIModule.Instance.FindAllOpenedPage().Select(page => page.PageType).Except(s_homePages);

    /// <summary>Closes pages and leaves dungeons. A tutorial that points elsewhere is ignored, as a player may ignore it.</summary>
    /// <exception cref="TimeoutException">There is no way back.</exception>
    public static void Go()
    {
        for (double end = Time.UnscaledNow + Patience; !IsHome; Session.Wait(SecondsBetweenTries))
        {
            if (Time.UnscaledNow > end)
                throw new TimeoutException($"There is no way back to the home screen. Open: {string.Join(", ", PagesInTheWay)}.");
            if (FindExit() is { } exit)
                Session.Tap(exit);
        }
    }

    private static Vector2? FindExit() =>
        s_exits.Append(GrowthTab).SelectMany(Controls.Find).Select(Controls.ReachablePoint).FirstOrDefault(point => point is not null);
}
