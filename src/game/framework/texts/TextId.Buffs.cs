/*
 * Numbers these pages' texts as constants. Placeholders gives the count of values a text takes, so
 * it must change together with the text's wording.
 */
namespace Tidemarch.Game.Framework.Texts;

// The buff and VIP pages.
public static partial class TextId
{
    [Placeholders(1)] public const int GoldBuffEffect = 5037;
    [Placeholders(1)] public const int AtkBuffEffect = 5038;
    [Placeholders(1)] public const int SkillTimeBuffEffect = 5039;
    [Placeholders(1)] public const int BuffDuration = 5043;
    /// <summary>
    /// Takes two values, as VipProgress does; the other marked ids here take one.
    /// </summary>
    [Placeholders(2)] public const int BuffProgress = 5044;
    /// <summary>
    /// The ids 5045 to 5047 are separate from 5050, 5052 and 5053, so a rewording may be needed in
    /// both sets.
    /// </summary>
    [Placeholders(1)] public const int BuffVipTier = 5045;
    [Placeholders(1)] public const int BuffVipAttack = 5046;
    [Placeholders(1)] public const int BuffVipHealth = 5047;
    [Placeholders(1)] public const int VipTier = 5050;
    [Placeholders(2)] public const int VipProgress = 5051;
    [Placeholders(1)] public const int VipAttack = 5052;
    [Placeholders(1)] public const int VipHealth = 5053;
    [Placeholders(1)] public const int BuffMinutesLeft = 5054;
    /// <summary>
    /// From here the ids run unbroken to 704061 and take no values.
    /// </summary>
    public const int BuffTitle = 704051;
    public const int GoldBuffName = 704052;
    public const int AtkBuffName = 704053;
    public const int SkillTimeBuffName = 704054;
    public const int BuffStart = 704055;
    public const int BuffRunning = 704056;
    public const int BuffRule = 704057;
    public const int BuffVipDetails = 704058;
    public const int VipTitle = 704059;
    public const int VipRule = 704060;
    public const int VipHighest = 704061;
}
