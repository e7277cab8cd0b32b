namespace Tidemarch.Game.Systems.Rewards;

/// <summary>The first element of <see cref="ItemConfig.StoreId"/>, which decides how a granted item is kept.</summary>
public enum EStoreKind
{
    Currency = 1,
    Weapon = 2,
    PlainCurrency = 6,
    Ring = 8,
    Necklace = 9,
    Mate = 10,
    Skill = 11,
    NoAds = 16,
    BattlePass = 17,
    HighGuide = 18,
    PrivilegeCard = 19,
}
