namespace Tidemarch.Playtest.Bot;

// Summons, with the free advertisements first and then the diamonds.
internal sealed partial class SensiblePlayer
{
    private const double MostSecondsOfAVideo = StandInVideoCard.Seconds + 5;
    private const double MostSecondsOfAResult = 30;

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
                CollectSummon();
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
                    CollectSummon();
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

    private void CollectSummon()
    {
        Await(() => Controls.IsShown("LotteryResultUI"), 5);
        diary.First("summon", Played);
        TryTap("LotteryResultUI/SkipBtn");
        Await(() => Controls.CanTap("LotteryResultUI/CloseBtn"), MostSecondsOfAResult);
        TapAndSettle("LotteryResultUI/CloseBtn");
    }
}
