namespace Tidemarch.Game.Framework.Currency;

/// <summary>The currencies and keys. Each value is also the id of the currency's item row.</summary>
public enum ECurrencyNameId
{
    Gold = 101,
    Diamond = 102,
    Crystal = 103,
    GodStone = 104,
    BlueFish = 105,
    PurpleFish = 106,
    Shell = 107,
    Pearl = 108,
    HourGold = 109,
    DeepSeaKey = 110,
    TreasureSeaKey = 111,
    VortexSeaKey = 112,
    EndlessSeaKey = 113,
    Pickaxe = 114,
    Drill = 115,
    Bomb = 116,
    ResearchStone = 117,
    NoAd = 118,
    Indenture = 120,
    Star = 128,
    RainbowStone = 135,
}
