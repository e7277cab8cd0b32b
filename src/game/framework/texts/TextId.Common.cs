/*
 * Numbers texts that many pages can share, from button labels to the parts of a duration. The
 * class is partial, so a constant's name must be unique across all of TextId, not only among its
 * neighbours here.
 */
namespace Tidemarch.Game.Framework.Texts;

// The texts of the theme and of the common pop-ups.
public static partial class TextId
{
    public const int QuestionTitle = 80003;
    public const int Reconsider = 220010;
    [Placeholders(1)] public const int Odds = 400015;
    /// <summary>
    /// This run is unbroken from 701001 to 701029, so a text inserted in the middle cannot take a
    /// number in sequence.
    /// </summary>
    public const int TapToContinue = 701001;
    public const int Confirm = 701002;
    public const int Cancel = 701003;
    public const int GotIt = 701004;
    public const int DoNotAskAgain = 701005;
    public const int SleepTitle = 701006;
    public const int SleepNote = 701007;
    public const int WakeUp = 701008;
    public const int Skip = 701009;
    public const int SummonResult = 701010;
    public const int Upgrade = 701011;
    public const int SkillTipTitle = 701012;
    public const int MateTipTitle = 701013;
    public const int Cooldown = 701014;
    public const int OwnedEffect = 701015;
    public const int MateAttack = 701016;
    public const int MateAttackSpeed = 701017;
    public const int StarUpTitle = 701018;
    public const int StarUp = 701019;
    public const int StarUpLevelLimit = 701020;
    public const int StarUpBonus = 701021;
    public const int StarUpStones = 701022;
    public const int Claim = 701023;
    public const int Claimed = 701024;
    /// <summary>
    /// Three ids name a particular cause of a failing save; SaveFailing, 701028, names none.
    /// </summary>
    public const int SaveFailingForRoom = 701025;
    public const int SaveFailingForRight = 701026;
    public const int SaveFailingForFolder = 701027;
    public const int SaveFailing = 701028;
    public const int BackupsUnusable = 701029;

    /// <summary>
    /// These ids come from several separate ranges, so the number after one of them cannot be
    /// presumed free.
    /// </summary>
    public const int EquipMate = 2005;
    public const int UnequipMate = 2006;
    public const int MateOwnedBonus = 2011;
    public const int LevelPrefix = 22104;
    public const int EquipSkill = 22107;
    public const int HelpTitle = 91165;

    public const int SkillNotUnlocked = 701101;
    public const int UnequipSkill = 701102;
    [Placeholders(1)] public const int SkillOwnedAttack = 701103;
    /// <summary>
    /// Takes two values where StarUpLastLevel takes one, so the caller must choose the id before it
    /// fills in the values.
    /// </summary>
    [Placeholders(2)] public const int StarUpLevels = 701104;
    [Placeholders(1)] public const int StarUpLastLevel = 701105;
    [Placeholders(1)] public const int StarUpAttack = 701106;
    public const int Rewards = 701107;

    // The parts of a duration, each after its number.
    [Placeholders(1)] public const int Days = 701110;
    [Placeholders(1)] public const int Hours = 701111;
    [Placeholders(1)] public const int Minutes = 701112;
    [Placeholders(1)] public const int Seconds = 701113;
    /// <summary>
    /// Has the same single placeholder as Minutes, so mixing the two up still compiles and shows
    /// only in the displayed text.
    /// </summary>
    [Placeholders(1)] public const int WholeMinutes = 701114;
}
