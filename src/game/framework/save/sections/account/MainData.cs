namespace Tidemarch.Game.Framework.Save.Sections.Account;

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

    public override void AfterLoad()
    {
        GainBuffData buffs = GainBuffData;
        buffs.GoldBuffCount = SavedRange.Count(buffs.GoldBuffCount, nameof(buffs.GoldBuffCount));
        buffs.SkillTimeBuffCount = SavedRange.Count(buffs.SkillTimeBuffCount, nameof(buffs.SkillTimeBuffCount));
        buffs.AtkBuffCount = SavedRange.Count(buffs.AtkBuffCount, nameof(buffs.AtkBuffCount));
        buffs.AllAdCount = SavedRange.Count(buffs.AllAdCount, nameof(buffs.AllAdCount));
        // A buff runs for its table's time from when it was taken, and is never extended.
        static float Left(float seconds, int buffId) =>
            SavedRange.Within(seconds, 0, GameData.Tables.TBAdBuffConfig[buffId].Time * TimeSpan.SecondsPerMinute, $"time left of buff {buffId}");
        buffs.GoldBuffLastTime = Left(buffs.GoldBuffLastTime, BuffId.Gold);
        buffs.SkillTimeBuffLastTime = Left(buffs.SkillTimeBuffLastTime, BuffId.SkillTime);
        buffs.AtkBuffLastTime = Left(buffs.AtkBuffLastTime, BuffId.Atk);
        SavedRange.Count(ref guideBossNum);
        SavedRange.Count(ref GrowGuideNum);
        TotalPay = SavedRange.Within(TotalPay, 0, float.MaxValue, nameof(TotalPay));
        TotalPayToday = SavedRange.Within(TotalPayToday, 0, float.MaxValue, nameof(TotalPayToday));
    }

    public override void InitDefaultData()
    {
        GainBuffTimeStamps.LaskGetOnHookTime = TimeUtil.GetCurrentTime(ETimeUnit.MINUTES);
        CurLoginDay = FirstLoginDay = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        CurLoginTimeStamp = FirstLoginTimeStamp = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
    }
}
