namespace Tidemarch.Playtest.Bot;

// Summons, with the free advertisements first and then the diamonds.
internal sealed partial class SensiblePlayer
{
    private const double MostSecondsOfAVideo = StandInVideoCard.Seconds + 5;
    private const double MostSecondsOfAResult = 30;
    private const double SecondsToAResult = 5;

    private static readonly (string Pool, int Lock)[] s_pools =
        [("Pool_Equip", LockId.EquipSummon), ("Pool_Skill", LockId.SkillSummon), ("Pool_Mate", LockId.MateSummon)];

    // The diamonds go to each pool in turn.
    private int m_nextPool;

    private static BigInteger Diamonds => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond);

    private void Summon()
    {
        if (LockSystem.IsLocked(LockId.Summon))
            return;
        TapAndSettle("ShopTab");
        TryTap("SummonTab");
        var open = s_pools.Where(pool => !LockSystem.IsLocked(pool.Lock)).Select(pool => pool.Pool).ToList();
        foreach (string pool in open)
        {
            while (Controls.IsShown($"{pool}/AdSummonBtn/StateReady") && Controls.CanTap($"{pool}/AdSummonBtn"))
            {
                TapAndSettle($"{pool}/AdSummonBtn", 0);
                WatchVideo();
                if (!CollectSummon())
                    break;
            }
        }
        for (int i = 0; i < open.Count; i++)
        {
            string pool = open[(m_nextPool + i) % open.Count];
            foreach (string button in (string[])["Summon35Btn", "Summon11Btn"])
            {
                while (PriceOf($"{pool}/{button}") is { } price && price <= Diamonds && Controls.CanTap($"{pool}/{button}"))
                {
                    TapAndSettle($"{pool}/{button}", 0);
                    if (!CollectSummon())
                        break;
                }
            }
        }
        m_nextPool++;
        WayHome.Go();
    }

    private static BigInteger? PriceOf(string button) =>
        Controls.IsShown($"{button}/Amount/Cost") && BigInteger.TryParse(Controls.Text($"{button}/Amount/Cost"), out var price)
            ? price : null;

    /// <summary>Lets an advertisement run to its end, which pays its reward.</summary>
    private static void WatchVideo() => Await(() => !Controls.IsShown("VideoCanvas"), MostSecondsOfAVideo);

    /// <summary>
    /// Closes the result of a summon. A page that opens by itself (the sign-in on a new day) can come over the result or
    /// take the tap instead, as it would a player's; then the summons wait for the next round, and the way home closes it.
    /// </summary>
    private bool CollectSummon()
    {
        if (!Within(SecondsToAResult, () => Controls.IsShown("LotteryResultUI")))
            return false;
        diary.First("summon", Played);
        TryTap("LotteryResultUI/SkipBtn");
        Await(() => Controls.CanTap("LotteryResultUI/CloseBtn") || !Controls.IsShown("LotteryResultUI"), MostSecondsOfAResult);
        if (!Controls.IsShown("LotteryResultUI"))
            return false;
        TapAndSettle("LotteryResultUI/CloseBtn");
        return true;
    }
}
