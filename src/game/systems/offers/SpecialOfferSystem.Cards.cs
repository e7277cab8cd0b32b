namespace Tidemarch.Game.Systems.Offers;

using System.Globalization;

// Privilege cards: stat bonuses and a reward a day. A card's id is that of its table row, and its bit is id − 1.
public sealed partial class SpecialOfferSystem
{
    // The free summons a day that the timed cards give.
    private const int MonthCardSummons = 5;
    private const int WeekCardSummons = 3;

    private readonly StatTotals<EPlayerPropertyType> m_addProperyDic = [];

    /// <summary>The card that the card tab shows.</summary>
    public EPrivilegeCard curCardType { get; set; }

    /// <summary>Ticks only while a card is owned that can run out.</summary>
    public bool Enabled => Owns(EPrivilegeCard.MonthCard) || Owns(EPrivilegeCard.WeekCard);

    public static int CardIdOf(EPrivilegeCard card) => (int)card + 1;

    public void OnUpdate(float delta) => ExpireCards();

    public BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) => m_addProperyDic.Of(playerPropertyType);

    public bool GetBuyCardStatus(int id) => (Data.BuyCardStatus & CardBit(id)) != 0;

    public bool GetDailyRewardStatus(int id) => (Data.DailyRewardStatus & CardBit(id)) != 0;

    public void SetBuyCardStatus(int id)
    {
        Data.BuyCardStatus |= CardBit(id);
        string now = WallClock.LocalNow.DateTime.ToString(CultureInfo.InvariantCulture);
        if (curCardType == EPrivilegeCard.WeekCard)
            Data.WeekBuyDate = now;
        else if (curCardType == EPrivilegeCard.MonthCard)
            Data.MonthBuyDate = now;
        Save.specialOfferData.SetDirty();
        SetPrivilegeCardRedPointState();
    }

    /// <summary>Marks today's reward of a card as taken.</summary>
    public void SetDailyRewardStatus(int id)
    {
        Data.DailyRewardStatus |= CardBit(id);
        Save.specialOfferData.SetDirty();
        SetPrivilegeCardRedPointState();
    }

    /// <summary>Ends a month or week card, keeping its end. The other cards never end.</summary>
    public void OnCardOver(EPrivilegeCard cardType)
    {
        if (cardType == EPrivilegeCard.MonthCard)
            TakeBack(cardType, MonthCardSummons);
        else if (cardType == EPrivilegeCard.WeekCard)
            TakeBack(cardType, WeekCardSummons);

        Save.specialOfferData.SetDirty();
        Save.shopData.SetDirty();
        CalculateAttributes();
        SetPrivilegeCardRedPointState();
        GameEvents.OnCardOver.BroadCast();
    }

    public void CalculateAttributes()
    {
        m_addProperyDic.Clear();
        foreach (var card in Tables.TBCardAttributeConfig.DataList.Where(card => GetBuyCardStatus(card.Id)))
        {
            foreach (var (stat, value) in card.AttributeId.Zip(card.Value))
                m_addProperyDic.Raise(stat, value);
        }
    }

    /// <summary>The time left on the card shown, in its largest unit; null when it has none.</summary>
    public string? GetCardCountDownTime() => (EndOf(curCardType) - TimeUtil.GetCurrentTime(ETimeUnit.SECONDS)) switch
    {
        >= TimeSpan.SecondsPerDay and var left => TimeUtil.Part(TextId.Days, left / TimeSpan.SecondsPerDay),
        >= TimeSpan.SecondsPerHour and var left => TimeUtil.Part(TextId.Hours, left / TimeSpan.SecondsPerHour),
        >= TimeSpan.SecondsPerMinute and var left => TimeUtil.Part(TextId.Minutes, left / TimeSpan.SecondsPerMinute)
            + TimeUtil.Part(TextId.Seconds, left % TimeSpan.SecondsPerMinute),
        >= 0 and var left => TimeUtil.Part(TextId.Seconds, left),
        _ => null,
    };

    /// <summary>Reports an operation on the card shown.</summary>
    public void SaExportCard(EEX_PC_Operate operate)
    {
        Action<EEX_PC_Operate> report = curCardType switch
        {
            EPrivilegeCard.ExclusiveCard => SAUtils.EX_ExclusiveCardReport,
            EPrivilegeCard.MonthCard => SAUtils.EX_MonthCardReport,
            EPrivilegeCard.WeekCard => SAUtils.EX_WeekCardReport,
            _ => SAUtils.EX_WelfareCardReport,
        };
        report(operate);
    }

    public void SetPrivilegeCardRedPointState()
    {
        foreach (var card in Tables.TBCardAttributeConfig.DataList)
        {
            bool entitled = card.ReceiveFree == 1 || GetBuyCardStatus(card.Id);
            s_dots.Set(EnumRedPointKey.CardGetDailyReward_Button, card.Id, entitled && !GetDailyRewardStatus(card.Id));
        }
    }

    private static void AddCardRedPoints()
    {
        s_dots.Add(EnumRedPointKey.PrivilegeCard, EnumRedPointKey.SpecialOffer_Enter);
        foreach (var card in Enum.GetValues<EPrivilegeCard>())
            s_dots.AddOnce(EnumRedPointKey.CardGetDailyReward_Button, EnumRedPointKey.PrivilegeCard, CardIdOf(card));
    }

    // A card that a clock ahead ended, whose end has not come by the clock set right: it was never over. A card that
    // ended for good lies behind now, or further ahead than its whole length after a clock set back, and stays over.
    private void ReinstateCards()
    {
        long now = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        foreach (var (card, days) in (ReadOnlySpan<(EPrivilegeCard, int)>)[
            (EPrivilegeCard.MonthCard, Tables.TBGlobalConfig.MonthlyCardEffectiveDays),
            (EPrivilegeCard.WeekCard, Tables.TBGlobalConfig.WeeklyCardEffectiveDays)])
        {
            long left = EndOf(card) - now;
            if (Owns(card) || left <= 0 || left > (long)days * TimeSpan.SecondsPerDay)
                continue;
            Data.BuyCardStatus |= CardBit(CardIdOf(card));
            Save.specialOfferData.SetDirty();
            Log.Warning($"The {card} ended at a start whose clock was ahead, and runs again to its end, {left} s from now.");
        }
    }

    // Ending a card clears its bit, so each purchase runs out exactly once.
    private void ExpireCards()
    {
        long now = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        foreach (var card in (ReadOnlySpan<EPrivilegeCard>)[EPrivilegeCard.MonthCard, EPrivilegeCard.WeekCard])
        {
            if (Owns(card) && EndOf(card) < now)
                OnCardOver(card);
        }
    }

    // The end stays: a clock ahead may have ended the card, and one set right again gives it back.
    private static void TakeBack(EPrivilegeCard cardType, int freeSummons)
    {
        int bit = CardBit(CardIdOf(cardType));
        Data.BuyCardStatus &= ~bit;
        Data.DailyRewardStatus &= ~bit;
        // The day's allowance shrinks by the card's summons, so those already used are forgiven.
        foreach (var pool in SummonPool.All)
            pool.AdsToday = Math.Max(0, pool.AdsToday - freeSummons);
    }

    private bool Owns(EPrivilegeCard card) => GetBuyCardStatus(CardIdOf(card));

    private static int CardBit(int id) => 1 << (id - 1);

    private static long EndOf(EPrivilegeCard card) => card switch
    {
        EPrivilegeCard.MonthCard => Data.MonthExpirationTime,
        EPrivilegeCard.WeekCard => Data.WeekExpirationTime,
        _ => 0,
    };
}
