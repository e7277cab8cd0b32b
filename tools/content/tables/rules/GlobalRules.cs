/*
 * Holds the global row, the feature locks and the tutorial guides to what the game's code expects.
 * Check first requires a single global row, then compares its lists and hours with fixed sizes and
 * with each other. Locks are measured against the last main task and the last campaign level, so
 * shortening either table can break a lock that was fine before.
 */
namespace Tidemarch.Content.Tables.Rules;

/// <summary>The global row, the locks and the tutorial.</summary>
internal static class GlobalRules
{
    /// <summary>
    /// These sizes are compared for equality, so a list that is too long is reported like one that
    /// is too short. Changing a size here does not change the game, only what the tables must hold.
    /// </summary>
    private const int SkillSlots = 6;
    private const int MateSlots = 5;
    private const int TapAttacks = 2;

    private const int OnTaskRewarded = 1;
    private const int OnTaskFinished = 3;

    public static void Check(TableSet tables)
    {
        tables.Whole<GlobalConfig>(rows => rows.Count == 1, "must have exactly one row");
        CheckSlots(tables);
        CheckTimes(tables);
        tables.Each<GlobalConfig>(row => row.SkillStoreId == (int)EStoreKind.Skill, $"must be {(int)EStoreKind.Skill}");
        tables.Each<GlobalConfig>(row => row.RingStoreId == (int)EStoreKind.Ring, $"must be {(int)EStoreKind.Ring}");
        tables.Each<GlobalConfig>(row => row.NeckStoreId == (int)EStoreKind.Necklace, $"must be {(int)EStoreKind.Necklace}");
        tables.Each<GlobalConfig>(row => row.PassUpgradeConsumption > 0, "must be above 0");
        tables.Each<GlobalConfig>(row => row.TopOnRewaredAdUnitIdsAndroid.Length > 0, "needs at least one unit");

        // The last row's id stands for the highest one, which relies on the rows being in
        // ascending order. An empty table counts as 0.
        int lastTask = tables.Rows<MainMissionConfig>().LastOrDefault()?.Id ?? 0;
        int lastLevel = tables.Rows<MainLevelConfig>().LastOrDefault()?.Id ?? 0;
        // A lock on a main task must name a task before the last: with 100 as the last task, 99
        // passes and 100 fails. Other locks may name the last level itself. Locks opened by a
        // switch have no value to reach and are exempt.
        tables.Each<FunctionUnlockConfig>(
            row => row is { UnlockType: UnlockKind.BySwitch }
                || row.Value <= (row.UnlockType == UnlockKind.ByMainTask ? lastTask - 1 : lastLevel),
            "is never reached, so the lock never opens");
        // The forbidden channels form one inclusive range of the enum, so a channel inserted
        // between its two ends is forbidden too.
        tables.Each<FunctionUnlockConfig>(
            row => row.ChannelType is < UnlockChannel.AndroidOnly or > UnlockChannel.Nowhere,
            $"{UnlockChannel.AndroidOnly} to {UnlockChannel.Nowhere} keep the lock shut on a desktop");

        tables.Each<NewbieTypeConfig>(row => row.NodeOrder.Length > 0, "needs at least one step");
        tables.Each<NewbieTypeConfig>(
            row => row.Condition is OnTaskRewarded or OnTaskFinished, "only 1 and 3 ever start a guide");
    }

    private static void CheckSlots(TableSet tables)
    {
        // Shared by the lists that must not repeat an id and by the pairs of single skills that
        // must differ, since both describe the skills of one pawn.
        const string Repeated = "the skills of one pawn must all differ, or the earlier slot is left empty";
        tables.Each<GlobalConfig>(row => row.SkillSlotCount == SkillSlots, $"the save and the pages have {SkillSlots} slots");
        tables.Each<GlobalConfig>(row => row.SkillUnlockIds.Length == SkillSlots, $"needs {SkillSlots} locks");
        tables.Each<GlobalConfig>(row => row.MateUnlockIds.Length == MateSlots, $"needs {MateSlots} locks");
        tables.Each<GlobalConfig>(row => row.RoleCommonAttack.Length > 0, "needs at least one attack");
        tables.Each<GlobalConfig>(row => row.RoleCommonAttack.AllDiffer(), Repeated);
        tables.Each<GlobalConfig>(row => row.SkillInitiativeAttack.Length == TapAttacks, $"needs {TapAttacks} attacks");
        tables.Each<GlobalConfig>(row => row.SkillInitiativeAttack.AllDiffer(), Repeated);
        tables.Each<GlobalConfig>(row => row.BossEnterSkill != row.NormalCommonAttack, Repeated);
        tables.Each<PartnerConfig>(row => row.SkillId != row.AttackId, Repeated);
    }

    private static void CheckTimes(TableSet tables)
    {
        // DailyTaskRefreshDate is the reference for four other hours, so moving the daily reset
        // means editing five columns together.
        const string SameHour = "must equal DailyTaskRefreshDate, or countdown and reset disagree";
        tables.Each<GlobalConfig>(row => row.RecoveryHPCDTime > 0, "must be above 0");
        tables.Each<GlobalConfig>(row => row.HammerRecoveryCD > 0, "must be above 0");
        tables.Each<GlobalConfig>(row => row.KeyRefreshDate == row.DailyTaskRefreshDate, SameHour);
        tables.Each<GlobalConfig>(row => row.ADTimesRefreshDate == row.DailyTaskRefreshDate, SameHour);
        tables.Each<GlobalConfig>(row => row.RefreshShopRefreshDate == row.DailyTaskRefreshDate, SameHour);
        tables.Each<GlobalConfig>(row => row.DailyRewardRefreshDate == row.DailyTaskRefreshDate, SameHour);
        tables.Each<GlobalConfig>(row => row.WeekilyRefreshShopRefreshDay == (int)DayOfWeek.Monday, "weeks start on Monday, 1");
        // The bound comes from TaskRules, so the length of the celebration is set in one place for
        // the global row and the task rules.
        tables.Each<GlobalConfig>(row => row.ServerLaunchActiveTime >= TaskRules.Week, "the celebration has seven days of tasks");
    }
}
