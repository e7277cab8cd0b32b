/*
 * Builds the stage for the sold cards with an empty title, picture and bonus lines, all of which
 * SetContent fills in later.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Cards;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class OtherCard
{
    private const int BonusLines = 3;

    public Node Layout()
    {
        // SetContent picks a sprite by the card's enum value, so the values must run from 0
        // without gaps.
        Card_Sprites = [.. Enum.GetValues<EPrivilegeCard>().Select(card => Assets.Load<Sprite>(OfferArt.Card(card)))];
        return CardShowcase.Layout(default, Picture().As(out Card_Img),
                Repeat(BonusLines, AddDesc, _ => CardShowcase.Benefit(Caption().Set<Label>(AddDesc_Txts.Add))))
            .Part("Title", out Title_Txt)
            .Part(CardShowcase.StandName, stand => stand.Add(Countdown(out TargetTime_Txt).At(Anchor.Top).As(out m_timer)))
            .Add(Pill(Caption(TextId.CardBuyBonus), Picture(Art.Diamond, 60), Headline().Tint(Palette.Gold).As(out GetNum_Txt))
                .Pad(Spacious, Hairline));
    }
}
