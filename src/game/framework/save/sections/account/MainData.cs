namespace Tidemarch.Game;

/// <summary>The account: logins, payments, advertisement buffs and the idle reward's stamps.</summary>
public sealed class MainData : BaseData
{
    /// <summary>The player owns ad removal.</summary>
    public bool DisableWXAdd;
    public GainBuffTimeStampData GainBuffTimeStamps = new();
    public GainBuffData GainBuffData = new();

    // How many more times the boss and growth hints may show.
    public int guideBossNum = 3;
    public int GrowGuideNum = 10_000_000;

    // Whole days since 1970, UTC.
    public long FirstLoginDay;
    public long CurLoginDay;
    public long LastLoginDay;

    // Seconds since 1970.
    public long FirstLoginTimeStamp;
    public long CurLoginTimeStamp;

    public string UserOpenID = "";
    public float TotalPay;
    public float TotalPayToday;

    public bool IsFirstDayUser() => FirstLoginDay == CurLoginDay;

    public override void InitDefaultData()
    {
        GainBuffTimeStamps.LaskGetOnHookTime = TimeUtil.GetCurrentTime(ETimeUnit.MINUTES);
        CurLoginDay = FirstLoginDay = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        CurLoginTimeStamp = FirstLoginTimeStamp = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
    }
}
