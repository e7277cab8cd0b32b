namespace Tidemarch.Game.Framework.Save;

using System.Text.Json.Serialization;
using Tidemarch.Game.Framework.Save.Sections.Account;
using Tidemarch.Game.Framework.Save.Sections.Hero;
using Tidemarch.Game.Framework.Save.Sections.Offers;
using Tidemarch.Game.Framework.Save.Sections.Progress;
using Tidemarch.Game.Framework.Save.Sections.SideModes;
using Tidemarch.Game.Services.Analytics.Ads;
using Tidemarch.Game.Services.Analytics.Events;
using Tidemarch.Game.Services.Analytics.Inventory;
using Tidemarch.Game.Services.Analytics.Offers;
using Tidemarch.Game.Services.Analytics.Pass;
using Tidemarch.Game.Services.Analytics.Progress;
using Tidemarch.Game.Services.Analytics.Session;
using Tidemarch.Game.Services.Analytics.Shop;
using Tidemarch.Game.Services.Analytics.SideModes;
using Tidemarch.Game.Services.Cloud;

/// <summary>
/// The compiled contracts of every record that <see cref="RecordJson"/> reads or writes, so that no record's first text
/// makes the runtime emit and compile accessors as the game plays. Only the shapes come from here: the members, their order
/// and the converters are still <see cref="RecordJson"/>'s.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
// The save's sections.
[JsonSerializable(typeof(CollectionData))]
[JsonSerializable(typeof(CommonData))]
[JsonSerializable(typeof(CurrencyData))]
[JsonSerializable(typeof(DungeonLevelData))]
[JsonSerializable(typeof(EquipmentData))]
[JsonSerializable(typeof(FishData))]
[JsonSerializable(typeof(GrowthData))]
[JsonSerializable(typeof(IndentureData))]
[JsonSerializable(typeof(MainData))]
[JsonSerializable(typeof(MainTaskData))]
[JsonSerializable(typeof(MateData))]
[JsonSerializable(typeof(MineData))]
[JsonSerializable(typeof(PassData))]
[JsonSerializable(typeof(ResearchData))]
[JsonSerializable(typeof(ServerLaunchData))]
[JsonSerializable(typeof(ShopData))]
[JsonSerializable(typeof(SkillData))]
[JsonSerializable(typeof(SpecialOfferData))]
[JsonSerializable(typeof(TalentData))]
[JsonSerializable(typeof(UserGameTimeData))]
// The analytics reports.
[JsonSerializable(typeof(SAActiveEventData))]
[JsonSerializable(typeof(SAAdsEnterClickEventData))]
[JsonSerializable(typeof(SAAdsEnterShowEventData))]
[JsonSerializable(typeof(SAAdsResultEventData))]
[JsonSerializable(typeof(SAAdvtSummonEventData))]
[JsonSerializable(typeof(SABattlePassRewardEventData))]
[JsonSerializable(typeof(SABattlePassShopEventData))]
[JsonSerializable(typeof(SABattlePassTaskEventData))]
[JsonSerializable(typeof(SABuffEventData))]
[JsonSerializable(typeof(SAChallengeEventData))]
[JsonSerializable(typeof(SACollectionEventData))]
[JsonSerializable(typeof(SAContractEventData))]
[JsonSerializable(typeof(SACopyEventData))]
[JsonSerializable(typeof(SADailyTasksEventData))]
[JsonSerializable(typeof(SADeathEventData))]
[JsonSerializable(typeof(SAEquipmentEventData))]
[JsonSerializable(typeof(SAFirstLoginEventData))]
[JsonSerializable(typeof(SAFishpondEventData))]
[JsonSerializable(typeof(SAFishpondPanelEventData))]
[JsonSerializable(typeof(SAFishpondUpgradePanelEventData))]
[JsonSerializable(typeof(SAFlyBoxEventData))]
[JsonSerializable(typeof(SAGuideEventData))]
[JsonSerializable(typeof(SAHandbookEventData))]
[JsonSerializable(typeof(SAHangUpEventData))]
[JsonSerializable(typeof(SALoadingEventData))]
[JsonSerializable(typeof(SALoginEventData))]
[JsonSerializable(typeof(SAMiningEventData))]
[JsonSerializable(typeof(SAPartnerEventData))]
[JsonSerializable(typeof(SAPassLevelEventData))]
[JsonSerializable(typeof(SAPayPackShowEventData))]
[JsonSerializable(typeof(SAPrivilegeCard_ExclusiveCard))]
[JsonSerializable(typeof(SAPrivilegeCard_MonthCard))]
[JsonSerializable(typeof(SAPrivilegeCard_WeekCard))]
[JsonSerializable(typeof(SAPrivilegeCard_WelfareCard))]
[JsonSerializable(typeof(SARegisterAppData))]
[JsonSerializable(typeof(SARelicEventData))]
[JsonSerializable(typeof(SAServerLaunchEventData))]
[JsonSerializable(typeof(SAServerLaunchRewardEventData))]
[JsonSerializable(typeof(SASevenDayEventData))]
[JsonSerializable(typeof(SASevenDayOnlineEventData))]
[JsonSerializable(typeof(SAShopEventData))]
[JsonSerializable(typeof(SAShopShowEventData))]
[JsonSerializable(typeof(SASkillEventData))]
[JsonSerializable(typeof(SAStudyEventData))]
[JsonSerializable(typeof(SATidemarchGuideEventData))]
[JsonSerializable(typeof(SATidemarchGuideRewardEventData))]
[JsonSerializable(typeof(SATidemarchHighGuideEventData))]
[JsonSerializable(typeof(SAUIOpenEventData))]
[JsonSerializable(typeof(SAUserTotalGameTimeEventData))]
[JsonSerializable(typeof(SAVirtualCurrencyChangeEventData))]
// The cloud's answers.
[JsonSerializable(typeof(LeanCloudSDK.LoginResult))]
[JsonSerializable(typeof(LeanCloudSDK.StoreDataResult))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
