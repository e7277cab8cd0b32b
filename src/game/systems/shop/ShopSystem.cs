namespace Tidemarch.Game.Systems.Shop;

/// <summary>Keeps the shop's red points fresh, offers gift packs when their lock opens, and grants the packs bought.</summary>
public sealed class ShopSystem : BaseSubSystem<ShopSystem>
{
    /// <summary>The row of <see cref="RefreshMallConfig"/> that is the free daily gift.</summary>
    public const int FreeGiftId = 53001;

    private const int PopUpWhenUnlocked = 1;

    private static readonly RedDots s_dots = new(EnumRedPointKey.Shop);

    private Routine? m_refresh;

    public override void OnDataTableLoaded() => InitRedPoint();

    public void InitRedPoint()
    {
        s_dots.AddRoot();
        s_dots.Add(EnumRedPointKey.Summon, EnumRedPointKey.Shop);
        s_dots.AddOnce(EnumRedPointKey.Summon_Equip, EnumRedPointKey.Summon);
        s_dots.AddOnce(EnumRedPointKey.Summon_Skill, EnumRedPointKey.Summon);
        s_dots.AddOnce(EnumRedPointKey.Summon_Mate, EnumRedPointKey.Summon);
        s_dots.Add(EnumRedPointKey.Gitf, EnumRedPointKey.Shop);
        s_dots.AddOnce(EnumRedPointKey.Gitf_Free, EnumRedPointKey.Gitf);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        if (isNewDay)
            playerData.mainData.data.TotalPayToday = 0;
        GameEvents.LockState_Changed.Listen(Listeners, CheckGreatValuePackage);
        ShopAndSummonUtil.CheckDailyWeaklyReset();
        m_refresh = GameInstance.Instance.StartRoutine(Every.Seconds(1, SetRedPointState));
    }

    public override void ReleaseSystem()
    {
        base.ReleaseSystem();
        m_refresh?.Stop();
    }

    /// <summary>Buys the gift pack with this row id. It costs nothing, is granted at once, and may be bought again.</summary>
    public void PayForGreatValuePackage(int productId)
    {
        if (Tables.TBGiftPackConfig.GetById(productId) is not { } row)
            return;
        OnPayForGreatValuePackageResponse(row.ProductId, TimeUtil.GetCurrentTime(ETimeUnit.DAYS));
        GameEvents.PayRewardFinish.BroadCast();
    }

    public void OnPayForGreatValuePackageResponse(string productKey, long payDay)
    {
        if (GetGreatValuePackageById(productKey, payDay) is not { } rewards)
            return;

        var row = Tables.TBGiftPackConfig.GetByProductId(productKey)!;
        GetRewardSys.Instance.GetReward(
            rewards, ERewardDisplayType.Gift, GameDataModuleUtil.TranslateText(row.TitleId),
            changeType: EVCChangeType.Pay, subInfo: row.Id);
        GameEvents.GreatValuePackageBuy.BroadCast(row.Id);
        if (row.Id == GiftPackId.FirstCharge)
            OnFirstRewardBuyFinish();
    }

    /// <summary>Books the buy of a gift pack and gives what it holds, for the caller to grant.</summary>
    public List<RewardItem>? GetGreatValuePackageById(string productKey, long payDay)
    {
        if (Tables.TBGiftPackConfig.GetByProductId(productKey) is not { } row)
        {
            Log.Error(productKey == "" ? "商品Id错误 isNull" : $"商品Id错误:{productKey}");
            return null;
        }

        PaidTotals.Add(row.ConsumeValue, payDay);
        Save.shopData.data.GreatValuePackageHasBuy.Add(row.Id);
        Save.shopData.SetDirty();
        return RewardItem.ListOf(row.ItemType, row.ItemQuantity);
    }

    public void SetRedPointState()
    {
        if (LockSystem.IsLocked(LockId.Shop))
            return;
        SetSummonState(ESummonType.Equip, EnumRedPointKey.Summon_Equip, LockId.EquipSummon);
        SetSummonState(ESummonType.Skill, EnumRedPointKey.Summon_Skill, LockId.SkillSummon);
        SetSummonState(ESummonType.Mate, EnumRedPointKey.Summon_Mate, LockId.MateSummon);
        if (Tables.TBRefreshMallConfig.GetById(FreeGiftId) is { ConsumeValue: <= 0 } gift)
        {
            bool isLeft = GameDataModuleUtil.GetPackageBuyCount(FreeGiftId) < gift.RefreshCount;
            s_dots.Set(EnumRedPointKey.Gitf_Free, isLeft && !LockSystem.IsLocked(LockId.FreeGift));
        }
    }

    private static void SetSummonState(ESummonType type, EnumRedPointKey nodeKey, int lockId) =>
        s_dots.Set(nodeKey, ShopAndSummonUtil.GetSummonData(type).CanWatchAd && !LockSystem.IsLocked(lockId));

    // The packages are reset once per start; the countdowns on the shop page only display.
    // At most one pack is offered for a lock, and never one that was bought.
    private static void CheckGreatValuePackage(int lockId)
    {
        if (!UI_NewbieGuide.isNewbieGuideStandby)
            return;
        var pack = Tables.TBGiftPackConfig.DataList.FirstOrDefault(row =>
            row.PopupTiming == PopUpWhenUnlocked && row.UnlockId == lockId
            && !Save.shopData.data.GreatValuePackageHasBuy.Contains(row.Id));
        if (pack?.Id == GiftPackId.FirstCharge)
            UIModule.Instance.OpenPageAuto(EUIPageType.FirstChargeReward).Forget();
        else if (pack != null)
            UIModule.Instance.OpenPageAuto(EUIPageType.GreatValuePackage, pack.Id).Forget();
    }

    private static void OnFirstRewardBuyFinish()
    {
        Save.commonData.data.isBuyFirstReward = true;
        Save.commonData.SetDirty();
        UIModule.Instance.ClosePage(EUIPageType.FirstChargeReward);
    }
}
