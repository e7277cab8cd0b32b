/*
 * Turns qualities, star colours and attribute types into sprite names, text ids and colours,
 * without keeping any state. The quality lookups first ask IsQuality and fall back to the E icon,
 * an empty name or white, so a bad number does not throw. Attribute lookups either add the enum's
 * number to a base id or pick from a switch whose last arm takes the rest.
 */
namespace Tidemarch.Game.Framework.Utilities;

/// <summary>The sprite names, text ids and colours that go with qualities and attributes.</summary>
public static class NameUtil
{
    public const string QualityPre = "SP_ZL_Icon_";
    public const string IconStr = "_icon";

    private const int AttributeNameBase = 300;
    private const int FishAttributeNameBase = 330;
    private const string PartnerFolder = "Assets/ArtAssets/Sprites/GamePlay/Partner/";

    public static string GetSpriteNameByQuality(int quality) => QualityPre + (IsQuality(quality) ? quality : (int)EQuality.E);

    /// <summary>
    /// The cast puts the enum member's name in the text, not its number: the quality of SS gives
    /// "SP_SS".
    /// </summary>
    public static string GetBgNameByQuality(int quality) => IsQuality(quality) ? "SP_" + (EQuality)quality : "";

    public static string GetDiamondResBgNameByQuality(int quality) => IsQuality(quality) ? "SP_HB_BG_" + quality : "";

    /// <summary>
    /// Same names as GetSpriteNameByQuality, but a bad quality gives an empty name here and the E
    /// icon there.
    /// </summary>
    public static string GetQualityTextBgNameByQuality(int quality) => IsQuality(quality) ? QualityPre + quality : "";

    /// <summary>
    /// Qualities count from 1 and the palette from 0, so quality 1 reads entry 0. The palette needs
    /// an entry for each quality up to SS.
    /// </summary>
    public static Color GetColorByQuality(int quality) =>
        IsQuality(quality) ? HexToColor(Palette.QualityHex[quality - 1]) : Color.White;

    /// <summary>White for a text that is not a colour.</summary>
    public static Color HexToColor(string hex) => Color.TryParse("#" + hex, out Color color) ? color : Color.White;

    public static string GetStarSpNameByType(EStarColor color) => color switch
    {
        EStarColor.Green => "SP_Img_Icon_11",
        EStarColor.Blue => "SP_Img_Icon_12",
        EStarColor.Purple => "SP_Img_Icon_10",
        EStarColor.Orange => "SP_Img_Icon_4",
        _ => "SP_Img_Icon_3",
    };

    /// <summary>
    /// Type number 2 gives text 302. Numbers from 30 on would run into the fish attributes' ids,
    /// which start at 330.
    /// </summary>
    public static int GetAttrNameIDByType(EPlayerPropertyType propertyType) => AttributeNameBase + (int)propertyType;

    public static int GetAttrNameIDByType(EPlayerFishPropertyType propertyType) => FishAttributeNameBase + (int)propertyType;

    /// <summary>
    /// The last arm builds the name from the enum member, as in "AttackSpeed_icon", so renaming a
    /// member changes which sprite is asked for.
    /// </summary>
    public static string GetAttrSpriteNameByType(EPlayerPropertyType propertyType) => propertyType switch
    {
        EPlayerPropertyType.HP or EPlayerPropertyType.HPAdditive => "HP_2",
        EPlayerPropertyType.ATK or EPlayerPropertyType.ATKAdditive => "ATK_1",
        EPlayerPropertyType.CritAdditive or EPlayerPropertyType.OtherCritAdditive => "Crit_5",
        EPlayerPropertyType.CoinAdditive => "Money_3",
        EPlayerPropertyType.ExpAdditive => "EXP_7",
        EPlayerPropertyType.SkillDamageAdditive => "Skill_4",
        _ => propertyType + IconStr,
    };

    /// <summary>
    /// A number that is no member passes the cast without an error and gets the last arm's sprite.
    /// </summary>
    public static string GetAttrSpriteNameByPropertyType(int propertyType) => (EPlayerPropertyType)propertyType switch
    {
        EPlayerPropertyType.HP or EPlayerPropertyType.HPAdditive => "SP_QH_Img_2",
        EPlayerPropertyType.CritRatio => "SP_QH_Img_5",
        EPlayerPropertyType.CritAdditive => "SP_QH_Img_6",
        EPlayerPropertyType.AttackSpeed => "SP_QH_Img_4",
        _ => "SP_QH_Img_1",
    };

    public static string GetPartnerIdelBody(string skinName) => FirstPartnerFrame(skinName, "WalkBody");

    public static string GetPartnerIdelHand(string skinName) => FirstPartnerFrame(skinName, "WalkArm");

    /// <summary>
    /// Skin "Fox" with clip "WalkArm" gives the folder "Fox/Fox_WalkArm/" and the file
    /// "Fox_WalkArm_1.png", so folder and file names must repeat the skin.
    /// </summary>
    private static string FirstPartnerFrame(string skin, string clip) =>
        $"{PartnerFolder}{skin}/{skin}_{clip}/{skin}_{clip}_1.png";

    /// <summary>
    /// Both ends count as valid. The check is needed because casting an int to an enum accepts any
    /// number.
    /// </summary>
    private static bool IsQuality(int quality) => (EQuality)quality is >= EQuality.E and <= EQuality.SS;
}
