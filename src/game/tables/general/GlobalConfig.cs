namespace TidemarchDataTable;

/// <summary>The constants that belong to no other table. Hours run from 0 to 23.</summary>
public sealed class GlobalConfig(TableBuffer buffer) : ConfigRowBase
{
    public const int __ID__ = -958250779;

    public int SkillSlotCount { get; } = buffer.ReadInt();
    /// <summary>The only weapon of a new save.</summary>
    [RowOf<WeaponConfig>] public int DefaultWeaponId { get; } = buffer.ReadInt();
    /// <summary>The item kind that marks a skill.</summary>
    public int SkillStoreId { get; } = buffer.ReadInt();
    [Unused] public int WeaponStoreId { get; } = buffer.ReadInt();
    public int RingStoreId { get; } = buffer.ReadInt();
    public int NeckStoreId { get; } = buffer.ReadInt();
    /// <summary>The attack-speed growth level that opens double hits.</summary>
    public int DoubleHitUnlockLevel { get; } = buffer.ReadInt();
    /// <summary>The double-hit growth level that opens triple hits.</summary>
    public int TripleHitUnlockLevel { get; } = buffer.ReadInt();
    /// <summary>The hero's combo, in order.</summary>
    [RowOf<SkillConfig>] public int[] RoleCommonAttack { get; } = buffer.ReadIntArray();
    /// <summary>Every monster's attack.</summary>
    [RowOf<SkillConfig>] public int NormalCommonAttack { get; } = buffer.ReadInt();
    public int BaseMoveSpeed { get; } = buffer.ReadInt();
    [Unused] public float MonsterHurtTime { get; } = buffer.ReadFloat();
    /// <summary>Seconds between two recovery ticks of the hero.</summary>
    public float RecoveryHPCDTime { get; } = buffer.ReadFloat();
    /// <summary>An hour of the day, like every other <c>…RefreshDate</c>.</summary>
    public int KeyRefreshDate { get; } = buffer.ReadInt();
    public int DailyTaskRefreshDate { get; } = buffer.ReadInt();
    /// <summary>The lock of each partner slot.</summary>
    [RowOf<FunctionUnlockConfig>] public int[] MateUnlockIds { get; } = buffer.ReadIntArray();
    /// <summary>The lock of each skill slot.</summary>
    [RowOf<FunctionUnlockConfig>] public int[] SkillUnlockIds { get; } = buffer.ReadIntArray();
    /// <summary>Minutes between two extra idle rewards.</summary>
    public int ExtraOnHookCD { get; } = buffer.ReadInt();
    /// <summary>Idle minutes that one extra idle reward pays.</summary>
    public int ExtraOnHookRewardTime { get; } = buffer.ReadInt();
    /// <summary>Minutes after a claim until the idle-reward button lights up again.</summary>
    public int OnHookCD { get; } = buffer.ReadInt();
    /// <summary>Draws of the first advertisement summon; each later one gives one more.</summary>
    public int SummonStartCount { get; } = buffer.ReadInt();
    public int SummonMaxCount { get; } = buffer.ReadInt();
    [Unused] public int ADSummonRefreshDate { get; } = buffer.ReadInt();
    public int ADSummonPerDayCount { get; } = buffer.ReadInt();
    /// <summary>Seconds of cooldown after an advertisement summon.</summary>
    public int ADSummonPeriod { get; } = buffer.ReadInt();
    public int Summon11Diamond { get; } = buffer.ReadInt();
    public int Summon35Diamond { get; } = buffer.ReadInt();
    public int ADTimesRefreshDate { get; } = buffer.ReadInt();
    public int RefreshShopRefreshDate { get; } = buffer.ReadInt();
    /// <summary>Day of the week; 1 is Monday.</summary>
    public int WeekilyRefreshShopRefreshDay { get; } = buffer.ReadInt();
    /// <summary>The two attacks made by tapping the battlefield.</summary>
    [RowOf<SkillConfig>] public int[] SkillInitiativeAttack { get; } = buffer.ReadIntArray();
    [RowOf<SkillConfig>] public int BossEnterSkill { get; } = buffer.ReadInt();
    /// <summary>The silhouette that swims in the background.</summary>
    [RowOf<MonsterConfig>] public int MonsterShadowId { get; } = buffer.ReadInt();
    public int ResearchSkipCostBase { get; } = buffer.ReadInt();
    /// <summary>Added to the base cost for each started minute beyond the base time.</summary>
    public int ResearchSkipCostAdditive { get; } = buffer.ReadInt();
    /// <summary>Seconds that the base cost covers.</summary>
    public int ResearchSkipTimeBase { get; } = buffer.ReadInt();
    /// <summary>Research speed-ups a day.</summary>
    public int ResearchAddAmountInDay { get; } = buffer.ReadInt();
    public int ResearchAddSkipSecond { get; } = buffer.ReadInt();
    /// <summary>Grow-guide pop-ups a day.</summary>
    public int GrowGuideNum { get; } = buffer.ReadInt();
    /// <summary>Days that the launch celebration lasts.</summary>
    public int ServerLaunchActiveTime { get; } = buffer.ReadInt();
    /// <summary>Flying treasure boxes a day.</summary>
    public int TreatureClickInDay { get; } = buffer.ReadInt();
    public int TreatureClickDeltaSecond { get; } = buffer.ReadInt();
    /// <summary>Diamonds in a flying treasure box.</summary>
    public int TreatureClickReward { get; } = buffer.ReadInt();
    /// <summary>Points for a pass level, and for each extra box after the last level.</summary>
    public int PassUpgradeConsumption { get; } = buffer.ReadInt();
    /// <summary>Days that a pass season lasts.</summary>
    public int PassEffectiveTime { get; } = buffer.ReadInt();
    /// <summary>Extra boxes that can be claimed after the last pass level.</summary>
    public int AdditionalRewardQuantity { get; } = buffer.ReadInt();
    public int DailyRewardRefreshDate { get; } = buffer.ReadInt();
    [Unused] public int DailyDiscountRewardId { get; } = buffer.ReadInt();
    [Unused] public int AccumulatRechargeRewardId { get; } = buffer.ReadInt();
    [Unused] public int DailyDiscountRewardCount { get; } = buffer.ReadInt();
    [Unused] public int AccumulatRechargeRewardCount { get; } = buffer.ReadInt();
    public int MonthlyCardEffectiveDays { get; } = buffer.ReadInt();
    public int WeeklyCardEffectiveDays { get; } = buffer.ReadInt();
    /// <summary>The bite of every fish in the fish fight.</summary>
    [RowOf<SkillConfig>] public int EatFishPlayerAttackId { get; } = buffer.ReadInt();
    /// <summary>Minutes of idle time that count, before bonuses.</summary>
    public int OnHookRewardTime { get; } = buffer.ReadInt();
    /// <summary>Pickaxes that come back by themselves, before research.</summary>
    public int HammerRecoverUpperLimit { get; } = buffer.ReadInt();
    /// <summary>Seconds for one pickaxe to come back, before research.</summary>
    public int HammerRecoveryCD { get; } = buffer.ReadInt();
    [Unused] public string IOSPayMsgImage { get; } = buffer.ReadString();
    [Unused] public int RankingRewardRefreshTime { get; } = buffer.ReadInt();
    [Unused] public int RankingRefreshCD { get; } = buffer.ReadInt();
    public string TopOnAppKey { get; } = buffer.ReadString();
    public string TopOnAppIdAndroid { get; } = buffer.ReadString();
    public string[] TopOnRewaredAdUnitIdsAndroid { get; } = buffer.ReadStringArray();

    public static GlobalConfig DeserializeGlobalConfig(TableBuffer buffer) => new(buffer);
}
