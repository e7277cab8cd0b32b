using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

/// <summary>Shows the welfare card, which everybody owns and which never changes.</summary>
public sealed class DailyCard : Component, IView
{
    public Node Layout() => CardShowcase.Layout(TextId.WelfareCard, Picture(OfferArt.Card(EPrivilegeCard.WelfareCard)),
        [CardShowcase.Benefit(Caption(TextId.WelfareCardFree)), CardShowcase.Benefit(Caption(TextId.WelfareCardDaily))]);
}
