namespace Tidemarch.Game.UI.Main.Dungeons;

/// <summary>The look of one dungeon, as the addresses of its pictures.</summary>
/// <param name="dungeonType">The dungeon.</param>
/// <param name="CurrencyId">What it pays.</param>
/// <param name="Resident">The creature on its card and in the middle of its poster.</param>
/// <param name="Companion">A smaller one beside it on the poster.</param>
public sealed record DungeonAsset(EDungeonType dungeonType, int CurrencyId, string Resident, string Companion)
{
    private static readonly DungeonAsset[] s_dungeonAssets =
    [
        new(EDungeonType.Diamond, (int)ECurrencyNameId.Diamond, "Monster_701", "Monster_702"),
        new(EDungeonType.Gold, (int)ECurrencyNameId.Gold, "Monster_712", "Monster_711"),
        new(EDungeonType.Shell, (int)ECurrencyNameId.Shell, "Monster_722", "Monster_721"),
        new(EDungeonType.Pearl, (int)ECurrencyNameId.Pearl, "Monster_731", "Monster_721"),
        new(EDungeonType.RainbowStone, (int)ECurrencyNameId.RainbowStone, "ArenaFish_Player", "ArenaFish_2"),
    ];

    public string m_bg => $"Dungeon_{dungeonType}_Card";

    public string m_flag => $"Dungeon_{dungeonType}_Flag";

    public string m_currency => GameData.Tables.TBItemConfig[CurrencyId].Icon;

    public string m_key => GameData.Tables.TBItemConfig[GameData.Tables.TBDungeonConfig[(int)dungeonType].KeyItemId].Icon;

    public string Scene => $"Dungeon_{dungeonType}_Scene";

    public static DungeonAsset? Of(EDungeonType type) => Array.Find(s_dungeonAssets, asset => asset.dungeonType == type);
}
