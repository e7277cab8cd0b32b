/*
 * Checks that each task of the main, daily, celebration and pass tables has a target that can be
 * met, and that event tables have the number of rows their pages need. CanReach is the common
 * test: it looks for the level that a task names, or compares the target with the highest level of
 * the stat behind it. CheckSummonsArePaid instead walks the main chain in order and keeps a
 * running account of diamonds. Several tests take ranges of EAllTaskType, so the order of that
 * enum matters to them.
 */
namespace Tidemarch.Content.Tables.Rules;

using static TidemarchDataTable.EAllTaskType;

/// <summary>Every task can be finished, and the events have the rows that their pages lay out.</summary>
internal static class TaskRules
{
    public const int Week = 7;

    /// <summary>Progress is saved under id + a million × the task's family.</summary>
    private const int LargestTaskId = 999_999;
    /// <summary>
    /// Multiplied by the seven days this makes the 70 tasks that the last milestone asks for.
    /// </summary>
    private const int TasksForAMilestone = 10;
    private const int PassLevels = 30;

    private const string BadId = "must be 1 to 999999";
    private const string Impossible = "can never be reached by a task of this kind";
    private const string NotBindable = "a task to reach a level cannot be a BindTask";

    public static void Check(TableSet tables)
    {
        tables.Whole<MainMissionConfig>(rows => rows.Count > 0, "needs a first task");
        tables.Each<MainMissionConfig>(row => row.Id is >= 1 and <= LargestTaskId, BadId);
        tables.EachAfter<MainMissionConfig>((before, row) => row.Id > before.Id, "must ascend, since locks compare them");
        tables.Each<MainMissionConfig>(row => CanReach(tables, row.Value, row.Type), Impossible);
        CheckSummonsArePaid(tables);
        // Barred for the main chain only; the other task tables may still use this kind.
        tables.Each<MainMissionConfig>(
            row => row.Type != ReceiveBuffs,
            "a buff taken before the task does not count, and the next one may be half an hour away");
        tables.Each<MainMissionConfig>(
            row => row.Type is not (PlacementRewards or OpenFlyBox),
            "a tap on the task leads nowhere, and this comes only now and then (the idle reward some minutes after a "
            + "claim, the treasure box minutes apart and on the wing), so a player waits on it while the levels go by");

        tables.Each<DailyMissionConfig>(row => row.Id is >= 1 and <= LargestTaskId, BadId);
        // Without this a daily task could stay finished, or stay out of reach, from the second day
        // on, because its count would not begin again.
        tables.Each<DailyMissionConfig>(row => RestartsDaily(row.EventId), "this kind does not start over each day");
        tables.Each<DailyMissionConfig>(row => CanReach(tables, row.Frequency, row.EventId), Impossible);

        CheckCelebration(tables);
        CheckPass(tables);

        tables.Numbered<SevenDaysConfig>(least: Week, most: Week);
        tables.Numbered<SevenDayOnlineTextConfig>(least: Week, most: Week);
        tables.Numbered<SevenDayOnlineItemConfig>();
        tables.EachAfter<SevenDayOnlineItemConfig>((before, row) => row.Time > before.Time, "must rise");
    }

    /// <summary>
    /// The chain pays in diamonds, before it asks, for every summon that it asks for. A player who summons only when a
    /// task says so would otherwise sit on a summon task while the levels go by, and the level tasks that follow it would
    /// name a sea left long ago.
    /// </summary>
    private static void CheckSummonsArePaid(TableSet tables)
    {
        // Without a global row, or with a start count of 0 or less, there is no price to work out;
        // leaving here also keeps the division below from a zero divisor.
        if (tables.Rows<GlobalConfig>().FirstOrDefault() is not { SummonStartCount: > 0 } global)
            return;
        var asked = new Dictionary<EAllTaskType, int>();
        long paid = 0;
        foreach (var row in tables.Rows<MainMissionConfig>())
        {
            if (row.Type is Ac_Summon_Equip or Ac_Summon_Skill or Ac_Summon_Partner)
            {
                // Targets of one kind are running totals, so only the highest counts: tasks for 10
                // and then 30 summons ask for 30, not 40.
                asked[row.Type] = Math.Max(asked.GetValueOrDefault(row.Type), row.Value);
                // Summons are bought in batches of SummonStartCount, each at Summon11Diamond, and
                // a part of a batch costs a whole one. With batches of 10, a target of 25 is
                // charged as 3. Each kind is rounded up by itself before the prices are added, and
                // long keeps the product from overflowing.
                long price = asked.Values.Sum(count => (long)Math.Ceiling((double)count / global.SummonStartCount) * global.Summon11Diamond);
                if (price > paid)
                    tables.Report(row, nameof(row.Value), $"the summons asked so far cost {price} diamonds, and the tasks before pay {paid}");
            }
            // Added after the check, so a task's own diamonds cannot pay for the summons it asks
            // for; they count from the next row on.
            if (row.ItemType == (int)ECurrencyNameId.Diamond)
                paid += row.ItemQuantity;
        }
    }

    private static void CheckCelebration(TableSet tables)
    {
        const int Least = Week * TasksForAMilestone;
        tables.Each<ServerLaunchDailyMissionConfig>(row => row.Id is >= 1 and <= LargestTaskId, BadId);
        tables.Each<ServerLaunchDailyMissionConfig>(row => row.Level is >= 1 and <= Week, "must be 1 to 7");
        tables.Each<ServerLaunchDailyMissionConfig>(row => CanReach(tables, row.Frequency, row.EventId), Impossible);
        tables.Each<ServerLaunchDailyMissionConfig>(
            row => row.TaskType != ETaskType.BindTask || !IsLevel(row.EventId), NotBindable);
        // The count of rows alone would not do, as 70 tasks could all sit on one day.
        tables.Whole<ServerLaunchDailyMissionConfig>(rows => Cover(rows.Select(row => row.Level), Week), "every day needs tasks");
        tables.Whole<ServerLaunchDailyMissionConfig>(rows => rows.Count >= Least, $"the last milestone needs {Least} tasks");
        tables.Numbered<ServerLaunchTotalMissionRewardConfig>(least: Week, most: Week);
    }

    private static void CheckPass(TableSet tables)
    {
        // Without a global row this is 0, and the rule that each day needs tasks then passes with
        // nothing to cover.
        int days = tables.Rows<GlobalConfig>().FirstOrDefault()?.PassEffectiveTime ?? 0;
        tables.Numbered<PassRewardConfig>(least: PassLevels, most: PassLevels);
        tables.Each<PassMissionConfig>(row => row.Id is >= 1 and <= LargestTaskId, BadId);
        tables.Each<PassMissionConfig>(row => CanReach(tables, row.Frequency, row.MainTaskType), Impossible);
        tables.Each<PassMissionConfig>(row => row.TaskType != ETaskType.BindTask || !IsLevel(row.MainTaskType), NotBindable);
        tables.Each<PassMissionConfig>(row => row.OrdinaryMission is 0 or 1, "must be 0 or 1");
        // Several tasks may share a day, so equal neighbours pass and only a step back is
        // reported.
        tables.EachAfter<PassMissionConfig>((before, row) => row.Level >= before.Level, "days must ascend");
        tables.Whole<PassMissionConfig>(rows => Cover(rows.Select(row => row.Level), days), $"each of {days} days needs tasks");
        // Sorting frees the table from any row order, but the list compared with it must then be
        // in ascending order of id. A missing, doubled or fourth row breaks the match.
        tables.Whole<PassBoxConfig>(
            rows => rows.Select(row => row.ItemType).Order()
                .SequenceEqual([ItemId.SmallDrawBox, ItemId.MediumDrawBox, ItemId.LargeDrawBox]),
            "needs one row for each of the three draw boxes");
    }

    /// <summary>
    /// Takes the given days away from 1 to count and wants nothing left: days 1, 1 and 3 do not
    /// cover 3, as 2 remains. Days beyond the count are ignored. Max is there because Range throws
    /// on a negative count.
    /// </summary>
    private static bool Cover(IEnumerable<int> days, int count) => !Enumerable.Range(1, Math.Max(0, count)).Except(days).Any();

    private static bool IsLevel(EAllTaskType kind) => kind is >= MainLevel_X and <= WhirlpoolSea_X;

    /// <summary>
    /// Lists the kinds by ranges of the enum, so a member inserted into EAllTaskType can land
    /// inside one and count as daily without any change here.
    /// </summary>
    private static bool RestartsDaily(EAllTaskType kind) =>
        kind is <= DailyLogin or (>= WhirlpoolSea and <= Summon_Partner)
            or (>= UseIronPickaxe and <= CompleteStudies) or DestroySeaFloor;

    /// <summary>
    /// A target below 1 fails for every kind. With 100 main levels a target of 99 passes and 100
    /// does not, as there is no row 101. The three kinds set to false are refused at any target,
    /// while a kind without a stat accepts any target from 1 up.
    /// </summary>
    private static bool CanReach(TableSet tables, int target, EAllTaskType kind) => target >= 1 && kind switch
    {
        // A level counts as cleared once the next one is reached, so the last never does.
        MainLevel_X => tables.Find<MainLevelConfig>(target) != null && tables.Find<MainLevelConfig>(target + 1) != null,
        DeepSea_X => tables.Find<DiamondDungeonConfig>(target) != null,
        TreasureSea_X => tables.Find<NewGoldDungeonConfig>(target) != null,
        WhirlpoolSea_X => tables.Find<ShellDungeonConfig>(target) != null,
        EnhancedArtifactLevel or ShareGame_X or InvitationSuccessful_X => false,
        _ => StatOf(kind) is not { } stat || target <= GrowthRules.MaxLevelOf(tables, stat),
    };

    /// <summary>
    /// Null means that no stat limits the target, so a new kind that strengthens a stat must be
    /// added here or its target goes unchecked against the maximum.
    /// </summary>
    private static EPlayerPropertyType? StatOf(EAllTaskType kind) => kind switch
    {
        StrengthenAttack_X => EPlayerPropertyType.ATK,
        StrengthenHp_X => EPlayerPropertyType.HP,
        StrengthenAttackSpeed_X => EPlayerPropertyType.AttackSpeed,
        StrengthenCritDamage_X => EPlayerPropertyType.CritAdditive,
        StrengthenHpRecover_X => EPlayerPropertyType.HPRecovery,
        StrengthenCritRate_X => EPlayerPropertyType.CritRatio,
        StrengthenCombo_X => EPlayerPropertyType.DoubleHitRatio,
        StrengthenThreeCombo_X => EPlayerPropertyType.TripleHitRatio,
        _ => null,
    };
}
