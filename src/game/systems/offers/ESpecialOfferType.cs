namespace Tidemarch.Game.Systems.Offers;

/// <summary>The tabs of the special-offer page.</summary>
public enum ESpecialOfferType
{
    DailySpecialOffer = 0,
    AcDayGift = 1,
    TidemarchGuide = 2,
    PrivilegeCard = 3,
}
