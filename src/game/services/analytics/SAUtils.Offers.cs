/*
 * Turns actions in the shop, advertisements, events and offers into analytics lines. Each method
 * gives Report a record, a topic for the log and, where there are arguments, a callback; Report
 * resets the record, takes the player's snapshot, runs the callback and writes the JSON. Cached
 * records are one instance per type, used again by the next call, so nobody may hold on to one,
 * and its Reset has to clear what its callback sets.
 */
namespace Tidemarch.Game.Services.Analytics;

// The reports of the shop, advertisements, events and offers.
public static partial class SAUtils
{
    /// <summary>
    /// No callback is passed, so anything beyond the common snapshot has to be filled by the
    /// record's own class.
    /// </summary>
    public static void EX_SevenDayRewardReport() => Report(new SASevenDayEventData(), "七日登录");

    /// <summary>
    /// SetOtherData is not declared in SAEventDataBase: each record has its own parameters, and the
    /// type of the cached record decides which one the lambda calls.
    /// </summary>
    public static void EX_ShopReport(ESummonType summonType, int lv, bool isAdWatch, int summonCost, int summonTimes) =>
        Report(Cached<SAShopEventData>.Record, "商城",
            data => data.SetOtherData(summonType, lv, isAdWatch, summonCost, summonTimes));

    /// <summary>
    /// The record works out the waiting time from the player's data during this call. Once the
    /// stored collection time has moved, the same call reports a shorter wait.
    /// </summary>
    public static void EX_HangUpReport(EHangUpStep hangUpStep) =>
        Report(Cached<SAHangUpEventData>.Record, "放置奖励", data => data.SetOtherData(hangUpStep));

    /// <summary>
    /// Buff levels and the advertisement count are read during the call, so it matters whether the
    /// report is made before or after a watch is counted.
    /// </summary>
    public static void EX_BuffReport(EBuffOperate buffOperate) =>
        Report(Cached<SABuffEventData>.Record, "Buff", data => data.SetOtherData(buffOperate));

    /// <summary>
    /// The trigger goes out as ads_source_id, the key that the click and result reports use too, so
    /// the three can be compared by source.
    /// </summary>
    public static void EX_AdsEnterShowReport(EAdsTrigger adsTrigger, bool isFree) =>
        Report(Cached<SAAdsEnterShowEventData>.Record, "广告触发", data => data.SetOtherData(adsTrigger, isFree));

    public static void EX_AdsEnterClickReport(EAdsTrigger adsTrigger, EAdsState adsState) =>
        Report(Cached<SAAdsEnterClickEventData>.Record, "广告点击", data => data.SetOtherData(adsTrigger, adsState));

    public static void EX_AdsResultReport(EAdsTrigger adsTrigger, EAdsResult result, bool hasReward, int AdsTime) =>
        Report(Cached<SAAdsResultEventData>.Record, "广告结束", data => data.SetOtherData(adsTrigger, result, hasReward, AdsTime));

    /// <summary>
    /// The list may be null and is passed on unchecked. If SetOtherData threw, Report would log the
    /// exception and write no line, and the caller would carry on.
    /// </summary>
    public static void EX_ServerLaunchReport(
        int taskId, int reward_type, int count, EEX_ServerLaunchTaskState state, int tabId, List<int>? allRewardTaskid) =>
        Report(Cached<SAServerLaunchEventData>.Record, "开服庆典任务",
            data => data.SetOtherData(taskId, reward_type, count, state, tabId, allRewardTaskid));

    public static void EX_ServerLaunchRewardReport(
        int stageId, int taskCount, int rewardType, int rewardCount, EEX_ServerLaunchRewardState rewardState) =>
        Report(Cached<SAServerLaunchRewardEventData>.Record, "开服庆典奖励",
            data => data.SetOtherData(stageId, taskCount, rewardType, rewardCount, rewardState));

    public static void EX_SevenDayOnlineReport(int gearId, int rewardId, int rewardCount, EEX_SevenDayOnlineRewardState state) =>
        Report(Cached<SASevenDayOnlineEventData>.Record, "七日上线", data => data.SetOtherData(gearId, rewardId, rewardCount, state));

    public static void EX_BattlePassShopEventReport(EEX_OpenType openType, EEX_Operate operate) =>
        Report(Cached<SABattlePassShopEventData>.Record, "通行证购买界面", data => data.SetOtherData(openType, operate));

    public static void EX_BattlePassTaskEventReport(
        EEX_BattlePassTask_Operate operate, EEX_BattlePassTask_Type openType, int taskId) =>
        Report(Cached<SABattlePassTaskEventData>.Record, "通行证任务", data => data.SetOtherData(operate, openType, taskId));

    /// <summary>
    /// Here openType is the operation on the reward, as its enum type shows, and not a way of
    /// opening the page.
    /// </summary>
    public static void EX_BattlePassRewardEventReport(EEX_BattlePassReward_Operate openType, int curLevelId) =>
        Report(Cached<SABattlePassRewardEventData>.Record, "通行证奖励", data => data.SetOtherData(openType, curLevelId));

    public static void EX_PayPackShowEventReport(int packId, EUIPageOpenType packShow, float price, int itemId) =>
        Report(Cached<SAPayPackShowEventData>.Record, "礼包购买", data => data.SetOtherData(packId, packShow, price, itemId));

    public static void EX_FlyBoxEventReport(EEX_FlyBoxStatus flyBoxStatus) =>
        Report(Cached<SAFlyBoxEventData>.Record, "会飞的宝箱", data => data.SetOtherData(flyBoxStatus));

    public static void EX_TidemarchGuideEventReport(EEX_TG_EnterWay enterWay, int curChapter, EEX_TG_SubEnterWay subEnterWay) =>
        Report(Cached<SATidemarchGuideEventData>.Record, "潮督指南", data => data.SetOtherData(enterWay, curChapter, subEnterWay));

    /// <summary>
    /// The purchase has its own record type, apart from the guide's page and reward reports, so the
    /// three never overwrite each other's cached fields.
    /// </summary>
    public static void EX_TidemarchHighGuideEventReport(
        EEX_TG_EnterWay enterWay, int curChapter, int openWay, EEX_TG_Operate operate) =>
        Report(Cached<SATidemarchHighGuideEventData>.Record, "潮督指南购买",
            data => data.SetOtherData(enterWay, curChapter, openWay, operate));

    public static void EX_TidemarchGuideRewardEventReport(
        EEX_TG_EnterWay enterWay, int curChapter, int progress, int rewardType) =>
        Report(Cached<SATidemarchGuideRewardEventData>.Record, "潮督指南领奖",
            data => data.SetOtherData(enterWay, curChapter, progress, rewardType));

    public static void EX_ShopShowEventReport(EEX_ShopShowPage showPage, int showPath) =>
        Report(Cached<SAShopShowEventData>.Record, "商城页面展示", data => data.SerOtherData(showPage, showPath));

    public static void EX_AdvtSummonEventReport(ESummonType typeId, int lv, EEX_SummonStep step) =>
        Report(Cached<SAAdvtSummonEventData>.Record, "广告召唤页面弹窗", data => data.SerOtherData(typeId, lv, step));

    /// <summary>
    /// The four privilege card reports take the same operate enum; the record type and the topic
    /// tell the cards apart, so a new card needs its own record.
    /// </summary>
    public static void EX_ExclusiveCardReport(EEX_PC_Operate operate) =>
        Report(Cached<SAPrivilegeCard_ExclusiveCard>.Record, "特权卡-尊享卡（永久）", data => data.SetOtherData(operate));

    public static void EX_MonthCardReport(EEX_PC_Operate operate) =>
        Report(Cached<SAPrivilegeCard_MonthCard>.Record, "特权卡-月卡", data => data.SetOtherData(operate));

    public static void EX_WeekCardReport(EEX_PC_Operate operate) =>
        Report(Cached<SAPrivilegeCard_WeekCard>.Record, "特权卡-周卡", data => data.SetOtherData(operate));

    public static void EX_WelfareCardReport(EEX_PC_Operate operate) =>
        Report(Cached<SAPrivilegeCard_WelfareCard>.Record, "特权卡-福利卡（每日领取福利）", data => data.SetOtherData(operate));
}
