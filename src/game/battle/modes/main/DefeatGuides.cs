namespace Tidemarch.Game.Battle.Modes.Main;

/// <summary>The two pages that tell a beaten player what to do next, for as long as the save has showings left.</summary>
internal static class DefeatGuides
{
    private static MainData Saved => GameData.Player.mainData.data;

    public static void OfferAfterBoss()
    {
        Offer(EUIPageType.UI_BossGuide, Saved.guideBossNum);
        OfferGrowGuide();
    }

    /// <summary>The pop-up itself closes again, keeping its count, over the pages where the player is already at it.</summary>
    public static void OfferGrowGuide() => Offer(EUIPageType.UI_GrowGuide, Saved.GrowGuideNum);

    public static void EndBossGuide()
    {
        if (UIModule.Instance.FindOpenedPage(EUIPageType.UI_BossGuide) is not UI_BossGuide hint)
            return;

        hint.GuideEnd();
        UIModule.Instance.ClosePage(EUIPageType.UI_BossGuide);
    }

    private static void Offer(EUIPageType page, int showingsLeft)
    {
        if (showingsLeft > 0 && UIModule.Instance.FindOpenedPage(page) == null)
            UIModule.Instance.OpenPage(page).Forget();
    }
}
