namespace Tidemarch.Game.UI.Main.Dungeons;

/// <summary>The ways into a dungeon that are left today: its keys, and after them the keys that advertisements give.</summary>
/// <param name="Keys">The keys held.</param>
/// <param name="Ads">The advertisements already watched.</param>
public readonly record struct DungeonEntries(int Keys, int Ads)
{
    // The states of an enter button.
    public const int WithKey = 1;
    public const int WithAd = 2;
    public const int UsedUp = 3;

    private const int PerDay = 2;

    public bool HasAdsLeft => Ads < PerDay;

    public int State => Keys > 0 ? WithKey : HasAdsLeft ? WithAd : UsedUp;

    public string Text => $"{State switch { WithKey => Keys, WithAd => PerDay - Ads, _ => 0 }}/{PerDay}";

    public static DungeonEntries Of(EDungeonType type) =>
        new(GameDataModuleUtil.GetLevelKeyCount((int)type), GameDataModuleUtil.GetWatchADGetLevelKeyCount((int)type));
}
