/*
 * Fills the shared card stage with fixed picture and benefits; the title is left empty in the
 * layout and written by SetContent, which therefore needs the layout built first.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Cards;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>Shows the welfare card, which everybody owns .</summary>
public sealed class DailyCard : Component, IView
{
    private Label Title_Txt = null!;

    public Node Layout() => CardShowcase.Layout(default, Picture(OfferArt.Card(EPrivilegeCard.WelfareCard)),
        [CardShowcase.Benefit(Caption(TextId.WelfareCardFree)), CardShowcase.Benefit(Caption(TextId.WelfareCardDaily))])
        .Part("Title", out Title_Txt);

    public void SetContent() => Title_Txt.Text = GameDataModuleUtil.TranslateText(TextId.WelfareCard);
}
