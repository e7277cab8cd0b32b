namespace Tidemarch.Game.UI.Shop.Common;

/// <summary>The addresses of the pictures that the shop's and the daily rewards' layouts name.</summary>
public static class ShopArt
{
    public const string Album = "Shop_Album";
    public const string Awning = "Shop_Awning";
    public const string Calendar = "Shop_Calendar";
    public const string Clam = "UI_SummonClam";
    public const string GemCard = "Shop_GemCard";
    public const string Hourglass = "Shop_Hourglass";
    public const string Seal = "Shop_Seal";
    public const string Stage = "Shop_Stage";
    public const string TaskBoard = "Shop_TaskBoard";

    // Seascapes that stretch sideways
    public const string Abyss = "PackBg_Abyss";
    public const string Hoard = "PackBg_Gold";
    public const string Kelp = "PackBg_Kelp";
    public const string Reef = "PackBg_Reef";

    // The shopkeepers
    public const string Otter = "Mate_30003";
    public const string Penguin = "Mate_30005";

    public static string Pool(ESummonType pool) => $"SummonPool_{pool}";
}
