namespace Tidemarch.Game.Systems.Shop;

/// <summary>The rows of <see cref="GiftPackConfig"/> that code knows.</summary>
public static class GiftPackId
{
    public const int NoAds = 54001;
    public const int FirstCharge = 54002;
    public const int BattlePass = 54003;
    public const int FirstDailyOffer = 54004;
    public const int LastDailyOffer = 54006;

    /// <summary>The paid guide of the first title; the next title's follows.</summary>
    public const int FirstHighGuide = 54007;
    public const int LastHighGuide = 54008;

    /// <summary>The cards that are sold follow in the order of <see cref="EPrivilegeCard"/>.</summary>
    public const int FirstCard = 54009;

    public const int Partner = 54013;
    public const int Explorer = 54014;
}
