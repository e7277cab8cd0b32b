/*
 * Holds account-wide progress in public fields and mends it after a load. InitDefaultData sets the
 * online-day maximum and then runs AfterLoad, so a new account and a loaded one get their lists
 * filled by the same path. AfterLoad first passes the counts and the online time through
 * SavedRange, then lengthens each list to the row count of its table.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Account;

/// <summary>The picture book's columns, the sign-in and online rewards, the first charge and the flying treasure box.</summary>
public sealed class CommonData : BaseData
{
    private const int OnlineRewardDays = 7;

    public List<int> SkillColumnLevel = [];
    public List<int> EquipColumnLevel = [];
    public List<int> PartnerColumnLevel = [];
    public long LastLoginRewardDay;
    public int DayReceived;
    public int PlayerOnlineDay;
    public float PlayerOnlineTime;
    public int PlayerOnlineDay_Max;
    public bool SevenDayOnlineIsOver;
    public List<bool> SevenDayOnlineIsGet = null!;
    public bool isFirstOpen;
    public bool isBuyFirstReward;
    public int TreatureClickAmountInDay;

    public override void InitDefaultData()
    {
        PlayerOnlineDay_Max = OnlineRewardDays;
        AfterLoad();
    }

    /// <summary>Adds the entries of the table rows that the save does not know yet.</summary>
    public override void AfterLoad()
    {
        Tables tables = GameData.Tables;
        SavedRange.Counts(SkillColumnLevel, "skill column level");
        SavedRange.Counts(EquipColumnLevel, "equipment column level");
        SavedRange.Counts(PartnerColumnLevel, "partner column level");
        SavedRange.Count(ref DayReceived);
        SavedRange.Count(ref PlayerOnlineDay);
        SavedRange.Count(ref PlayerOnlineDay_Max);
        SavedRange.Count(ref TreatureClickAmountInDay);
        PlayerOnlineTime = SavedRange.Within(PlayerOnlineTime, 0, float.MaxValue, nameof(PlayerOnlineTime));
        Grow(SkillColumnLevel, tables.TBSkillColumnConfig.DataList.Count);
        Grow(EquipColumnLevel, tables.TBEquipmentColumnConfig.DataList.Count);
        Grow(PartnerColumnLevel, tables.TBPartnerColumnConfig.DataList.Count);
        // The field starts without a list, so one is created here before it grows.
        Grow(SevenDayOnlineIsGet ??= [], tables.TBSevenDayOnlineItemConfig.DataList.Count);
    }

    /// <summary>
    /// Appends default values, 0 or false, until there is an entry for each row: 3 entries and 5
    /// rows add 2. A list longer than its table keeps its length, as the negative difference
    /// becomes 0.
    /// </summary>
    private static void Grow<T>(List<T> entries, int rows) => entries.AddRange(new T[Math.Max(0, rows - entries.Count)]);
}
