/*
 * Builds the row of one day gift, with its medal, texts, item cell and button.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Daily;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class AcDayGift_Item
{
    public Node Layout()
    {
        // Both button faces are loaded once with the row, so that UpdateStatus only has to swap
        // them. The gold one marks a gift that can be claimed.
        NormalStatus = Assets.Load<Sprite>(Art.Button(ButtonColor.Blue));
        RewardStatus = Assets.Load<Sprite>(Art.Button(ButtonColor.Gold));
        return ListRow(
            Picture(OfferArt.Medal, 104).As(out m_medal).Add(Caption().Sized(TextSize.Medium).Fill().As(out m_day)),
            Column(Heading().Sized(TextSize.Medium).As(out m_name), Note().As(out Desc)).Gap(Hairline).Flex(),
            Cell(out Item, 128),
            BlueButton(default, OnBtnClick).Named("GiftBtn").ForRow().As(out PurchaseBtn).As(out m_buttonFace).As(out BtnText)
                .Badged(out RedPoint));
    }
}
