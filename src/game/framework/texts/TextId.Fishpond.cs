/*
 * Numbers the fishpond's texts. FishNameOfQualityE is the base of a series rather than a single
 * id: the next quality is 9002, the one after it 9003, so those numbers must not go to other
 * texts.
 */
namespace Tidemarch.Game.Framework.Texts;

public static partial class TextId
{
    public const int PondCaughtToday = 8135;
    /// <summary>
    /// The ids 8139 to 8141 are distinct from the PondStat ids 708012 to 708014, though both sets
    /// cover attack, hit points and critical.
    /// </summary>
    public const int PondAttack = 8139;
    public const int PondHitPoints = 8140;
    public const int PondCritical = 8141;
    public const int PondThisLevel = 8153;
    public const int PondNextLevel = 8154;
    public const int PondEmpty = 8157;
    public const int PondNoNextLevel = 8158;
    public const int PondAtTopLevel = 8159;
    public const int PondAutoLocked = 8161;
    public const int PondAskSell = 8163;
    public const int PondAskEquip = 8164;
    /// <summary>
    /// Each answer lies eight above its question: 8163 goes with 8171, and 8164 with 8172.
    /// </summary>
    public const int PondSellAnyway = 8171;
    public const int PondEquipAnyway = 8172;

    /// <summary>The other qualities follow in order.</summary>
    [Placeholders(2)] public const int FishNameOfQualityE = 9001;

    /// <summary>
    /// Unbroken from here to 708027.
    /// </summary>
    public const int PondTitle = 708001;
    public const int PondTame = 708002;
    public const int PondAuto = 708003;
    public const int PondExpand = 708004;
    public const int PondEmptyHint = 708005;
    public const int PondTamed = 708006;
    public const int PondEquipped = 708007;
    public const int PondNew = 708008;
    public const int PondSell = 708009;
    public const int PondEquip = 708010;
    public const int PondCharacter = 708011;
    public const int PondStatAttack = 708012;
    public const int PondStatHitPoints = 708013;
    public const int PondStatCritical = 708014;
    public const int PondFishTitle = 708015;
    public const int PondStopAt = 708016;
    public const int PondAutoNote = 708017;
    public const int PondAutoStart = 708018;
    public const int PondLevelNote = 708019;
    public const int PondHelpTitle = 708020;
    public const int PondHelpNext = 708021;
    /// <summary>
    /// Help comes in pairs, a title and then its body at the next number, such as 708022 and
    /// 708023.
    /// </summary>
    public const int PondHelpCatchTitle = 708022;
    public const int PondHelpCatch = 708023;
    public const int PondHelpTameTitle = 708024;
    public const int PondHelpTame = 708025;
    public const int PondHelpSellTitle = 708026;
    public const int PondHelpSell = 708027;
}
