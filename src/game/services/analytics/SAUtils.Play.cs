/*
 * Reports logins, level progress, the hero's equipment and helpers, and side modes such as mining
 * and the fishpond. Arguments reach a record only through the callback, which Report runs after
 * Reset and SetData; methods without one rely on the snapshot and on what the record's class fills
 * itself. The two login reports build a new record for each call, while the others share one
 * cached instance per type.
 */
namespace Tidemarch.Game.Services.Analytics;

// The reports of logins, progress, the hero and the side modes.
public static partial class SAUtils
{
    public static void EX_LoginReport() => Report(new SALoginEventData(), "登录");

    public static void EX_LoadingReport(int id) =>
        Report(Cached<SALoadingEventData>.Record, "Loading", data => data.SetOtherData(id));

    /// <summary>
    /// Nothing is passed, so the level comes from the snapshot, where levelmax_id is the player's
    /// BestLevelId. Called before that is updated, the report carries the earlier best.
    /// </summary>
    public static void EX_PassLevelReport() => Report(Cached<SAPassLevelEventData>.Record, "关卡通关");

    public static void EX_PlayerDeathReport() => Report(Cached<SADeathEventData>.Record, "玩家死亡");

    public static void EX_ChallengeBossReport() => Report(Cached<SAChallengeEventData>.Record, "挑战Boss");

    /// <summary>
    /// Only the operation is passed. Whatever else the record tells of the equipment is read during
    /// the call, so a report of the new state has to follow the change.
    /// </summary>
    public static void EX_EquipmentReport(EEquipmentOperate equipmentOperate) =>
        Report(Cached<SAEquipmentEventData>.Record, "装备", data => data.SetOtherData(equipmentOperate));

    public static void EX_SkillReport(ESkillOperate skillOperate) =>
        Report(Cached<SASkillEventData>.Record, "技能", data => data.SetOtherData(skillOperate));

    public static void EX_PartnerReport(EPartnerOperate partnerOperate) =>
        Report(Cached<SAPartnerEventData>.Record, "伙伴", data => data.SetOtherData(partnerOperate));

    public static void EX_CollectionReport(ECollectionOperate collectionOperate) =>
        Report(Cached<SACollectionEventData>.Record, "藏品", data => data.SetOtherData(collectionOperate));

    public static void EX_ContractReport(EContractOperate contractOperate, int id) =>
        Report(Cached<SAContractEventData>.Record, "契约", data => data.SetOtherData(contractOperate, id));

    /// <summary>
    /// Despite its name, studyWaitTime is a state from an enum and not a duration.
    /// </summary>
    public static void EX_StudyReport(int studyId, bool isStart, EStudyWaitState studyWaitTime) =>
        Report(Cached<SAStudyEventData>.Record, "研究", data => data.SetOtherData(studyId, isStart, studyWaitTime));

    /// <summary>
    /// Type, id and difficulty are all plain integers, so the compiler does not notice if two of
    /// them are swapped.
    /// </summary>
    public static void EX_CopyReport(int copyType, int copyId, ECopyResult result, int difficultyId) =>
        Report(Cached<SACopyEventData>.Record, "副本", data => data.SetOtherData(copyType, copyId, result, difficultyId));

    public static void EX_DailyTasksReport(int taskId, ETaskProgress taskProgress, int rewardCount) =>
        Report(Cached<SADailyTasksEventData>.Record, "每日任务", data => data.SetOtherData(taskId, taskProgress, rewardCount));

    public static void EX_GuideReport(int guideId, int guideState) =>
        Report(Cached<SAGuideEventData>.Record, "新手引导", data => data.SetOtherData(guideId, guideState));

    public static void EX_MiningReport(int depth, EEX_MiningWay miningWay) =>
        Report(Cached<SAMiningEventData>.Record, "挖矿深度变化", data => data.SetOtherData(depth, miningWay));

    public static void EX_FirstLoginReport() => Report(new SAFirstLoginEventData(), "首次登录");

    public static void EX_HandbookReport(
        int itemId, int itemLevel, EEX_HandbookItemState itemState, EEX_HandbookType handbookType) =>
        Report(Cached<SAHandbookEventData>.Record, "图鉴", data => data.SetOtherData(itemId, itemLevel, itemState, handbookType));

    public static void EX_RelicReport(EEX_RelicStep step, int quality) =>
        Report(Cached<SARelicEventData>.Record, "神器", data => data.SetOtherData(step, quality));

    public static void EX_UIOpenEventReport(EUIPageType pageType, EUIPageOpenType type) =>
        Report(Cached<SAUIOpenEventData>.Record, "打开界面", data => data.SetOtherData(pageType, type));

    /// <summary>
    /// The total is not an argument: the record's own class has to supply it when Report fills the
    /// record.
    /// </summary>
    public static void EX_UserTotalGameTimeReport() => Report(Cached<SAUserTotalGameTimeEventData>.Record, "用户总时间记录");

    /// <summary>
    /// Three integers again: keep their order the same here, in the callback and at the callers.
    /// </summary>
    public static void EX_FishpondEventReport(int fishId, int fishQuality, int character) =>
        Report(Cached<SAFishpondEventData>.Record, "鱼塘", data => data.SetOtherData(fishId, fishQuality, character));

    public static void EX_FishpondPanelEventReport(EEX_FishpondPanelOperate operate) =>
        Report(Cached<SAFishpondPanelEventData>.Record, "鱼塘驯服", data => data.SetOtherData(operate));

    public static void EX_FishpondUpgradePanelEventReport(EEX_FishpondUpgradePanelOperate operate) =>
        Report(Cached<SAFishpondUpgradePanelEventData>.Record, "鱼塘升级", data => data.SetOtherData(operate));
}
