namespace Tidemarch.Game.Systems.Offers;

/// <summary>The id of a card's <see cref="CardAttributeConfig"/> row is one more than its value.</summary>
public enum EPrivilegeCard
{
    ExclusiveCard = 0,
    MonthCard = 1,
    WeekCard = 2,
    WelfareCard = 3,
}
