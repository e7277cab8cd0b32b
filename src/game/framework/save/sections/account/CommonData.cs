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
        PlayerOnlineDay_Max = OnlineRewardDays;
    }


}
