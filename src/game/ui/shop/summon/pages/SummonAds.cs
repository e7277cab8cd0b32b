namespace Tidemarch.Game.UI.Shop.Summon.Pages;

/// <summary>The summon that an advertisement pays for.</summary>
internal static class SummonAds
{
    public static EAdsTrigger TriggerOf(ESummonType pool) => pool switch
    {
        ESummonType.Equip => EAdsTrigger.Shop_SummonEquip_Ads,
        ESummonType.Skill => EAdsTrigger.Shop_SummonSkill_Ads,
        ESummonType.Mate => EAdsTrigger.Shop_SummonPartner_Ads,
        _ => EAdsTrigger.None,
    };

    /// <summary>
    /// Plays an advertisement and summons if it was watched to its end. Then tells whether it was, and the level drawn at.
    /// </summary>
    public static void Watch(ESummonType pool, Action<bool, int> onDone) => WXAdModule.Instance.ShowWXRewardAd(isEnded =>
    {
        var data = ShopAndSummonUtil.GetSummonData(pool);
        if (isEnded)
            ShopAndSummonUtil.Summon(pool, data.lv, isAdWatch: true, 0, data.ADSummonCount);
        onDone(isEnded, data.lv);
    }, $"广告召唤：{pool}", WXAdNameDefines.Reward_6_60, TriggerOf(pool));
}
