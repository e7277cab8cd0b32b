/*
 * Gives currency changes a reason, which CurrencyUtil passes to its reports and also uses to
 * choose how gold is reported.
 */
namespace Tidemarch.Game.Framework.Currency;

/// <summary>Why a currency changed, for analytics.</summary>
public enum EVCChangeType
{
    None = 0,
    GM = 1,
    /// <summary>
    /// ModifyCurrencyNumber adds gold gained for this reason to accumGoldCount and does not report
    /// it.
    /// </summary>
    MainLevel = 2,
    /// <summary>
    /// ChangeCurrencyNumber reports gold for this reason alone.
    /// </summary>
    HangUp = 3,
    Dungeon = 4,
    DailyTask = 5,
    MainTask = 6,
    Shop = 7,
    Intensify = 8,
    SevenDay = 9,
    Summon = 10,
    Research = 11,
    Mining = 12,
    ServerLaunch = 13,
    SevenDayOnline = 14,
    TidemarchGuide = 15,
    Pay = 16,
    PrivilegeCard = 17,
    DailyGetOfDailyShop = 18,
    PassContent = 19,
    AdTreasureBox = 20,
}
