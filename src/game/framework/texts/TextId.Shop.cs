/*
 * Numbers the texts of several pages that share the 705xxx range. Most topics start at a round
 * ten, such as 705020 for diamonds and 705040 for daily tasks, and the gaps between them leave
 * room to add a text beside its own topic.
 */
namespace Tidemarch.Game.Framework.Texts;

// The texts of the shop, the daily rewards, the packs and the picture book.
public static partial class TextId
{
    public const int CanClaim = 5042;
    [Placeholders(1)] public const int ValueMultiplier = 60078;
    public const int Bought = 91164;
    [Placeholders(1)] public const int NextAdSummon = 210300;
    [Placeholders(1)] public const int Price = 220310;
    /// <summary>
    /// Pools follow the order of ESummonType, each name followed by its note. Mate is 3, so its
    /// name is 705001 + 2 * 2 = 705005 and its note 705006.
    /// </summary>
    public const int EquipPool = 705001;
    public const int EquipPoolNote = 705002;
    public const int SkillPool = 705003;
    public const int SkillPoolNote = 705004;
    public const int MatePool = 705005;
    public const int MatePoolNote = 705006;
    /// <summary>
    /// Free and FreeToday are separate ids, as are SummonLevel and CurrentSummonLevel below, so
    /// check which one a page uses before rewording it.
    /// </summary>
    public const int Free = 705007;
    public const int FreeToday = 705008;
    public const int BackTomorrow = 705009;
    public const int SummonOdds = 705010;
    public const int SummonLevel = 705011;
    public const int CurrentSummonLevel = 705012;
    public const int SummonOddsNote = 705013;
    public const int AdSummonNote = 705014;
    public const int DiamondShop = 705020;
    public const int DiamondShopNote = 705021;
    public const int FirstBuyBonus = 705022;
    public const int Bonus = 705023;
    public const int GiftShop = 705024;
    public const int GiftShopNote = 705025;
    public const int GiftsSoldOut = 705026;
    public const int Hot = 705027;
    public const int DailyShop = 705028;
    public const int WeeklyShop = 705029;
    public const int RefreshesIn = 705030;
    public const int SoldOut = 705031;
    public const int DailyTasksTitle = 705040;
    public const int DailyTasksSlogan = 705041;
    public const int TaskUnderWay = 705042;
    public const int SignInTitle = 705050;
    public const int SignInSlogan = 705051;
    public const int SignInNote = 705052;
    public const int SignInGrandPrize = 705053;
    public const int OnlineTitle = 705060;
    public const int OnlineNote = 705061;
    public const int ClaimAllOnline = 705062;
    public const int NextOnlineRewardIn = 705063;
    public const int SummonInvitation = 705064;
    public const int GoToSummons = 705065;
    public const int FirstChargeSlogan = 705070;
    public const int PictureBookTitle = 705080;
    public const int PictureBookSlogan = 705081;
    public const int PictureBookNote = 705082;
    /// <summary>
    /// The three books keep the pools' order: equipment, skills, partners.
    /// </summary>
    public const int BookOfEquipment = 705083;
    public const int BookOfSkills = 705084;
    public const int BookOfPartners = 705085;

    /// <summary>
    /// The two day texts take one value each; SignInClaimedAlready, next in the run, takes none.
    /// </summary>
    [Placeholders(1)] public const int OnlineDay = 705101;
    [Placeholders(1)] public const int SignInDay = 705102;
    public const int SignInClaimedAlready = 705103;
}
