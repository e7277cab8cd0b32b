/*
 * Gathers the picture addresses in one place, so that layouts refer to a picture by its role; item
 * pictures are looked up through Art on each access, and the rest are fixed names.
 */
namespace Tidemarch.Game.UI.Shop.Offers;

/// <summary>The addresses of the pictures on the pages of the pass, the celebration and the special offers.</summary>
public static class OfferArt
{
    public const string PassScene = "Banner_Pass";
    public const string LaunchScene = "Banner_Launch";
    public const string DailyScene = "Banner_Market";
    public const string DaysScene = "Banner_Lanterns";
    public const string GuideScene = "Banner_Chart";
    public const string CardStage = "Offer_Stage";

    public const string PassMascot = "Mate_30012";
    public const string LaunchMascot = "Mate_30010";
    public const string DailyMascot = "Mate_30003";
    public const string DaysMascot = "Mate_30013";
    public const string GuideMascot = "Mate_30001";
    public const string GuideMarker = "Hero";

    public const string Medal = "Offer_Medal";
    public const string PlainMedal = "Offer_MedalPlain";
    public static string PassPoints => Art.Item(ItemId.PassPoints);
    public static string PaidPass => Art.Item(ItemId.PaidPass);
    public static string ExtraBox => Art.Item(ItemId.MediumDrawBox);

    /// <summary>
    /// The address is built from the enum member's name, so MonthCard gives Offer_MonthCard.
    /// Renaming a member therefore needs a picture of the new name, and a new member needs one of
    /// its own.
    /// </summary>
    public static string Card(EPrivilegeCard card) => $"Offer_{card}";
}
