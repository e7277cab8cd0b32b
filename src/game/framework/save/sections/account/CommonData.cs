namespace Tidemarch.Game;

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
        Tables tables = GameData.Tables;
        SkillColumnLevel = [.. new int[tables.TBSkillColumnConfig.DataList.Count]];
        EquipColumnLevel = [.. new int[tables.TBEquipmentColumnConfig.DataList.Count]];
        PartnerColumnLevel = [.. new int[tables.TBPartnerColumnConfig.DataList.Count]];
        PlayerOnlineDay_Max = OnlineRewardDays;
        SevenDayOnlineIsGet = NoneClaimed();
    }

    public override void AfterLoad() => SevenDayOnlineIsGet ??= NoneClaimed();

    private static List<bool> NoneClaimed() => [.. new bool[GameData.Tables.TBSevenDayOnlineItemConfig.DataList.Count]];
}
