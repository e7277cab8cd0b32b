/*
 * Builds one reward card and hands the parts that change to this class's fields through As(out
 * ...), so Layout has to run before the card can be updated. The whole card is the click target,
 * whatever state it shows.
 */
namespace Tidemarch.Game.UI.Shop.SignIn;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class RewardDisplayBar
{
    /// <summary>
    /// Shade, tick and caption sit in one group, so a single switch of Mask shows or hides all
    /// three.
    /// </summary>
    public Node Layout() => Group(
            Picture(Art.CardGold).Named("SelectBg").Fill().As(out Select_Bg),
            Picture(Art.Slot, CellSize).At(Anchor.Top, 0, 20).Scaled(0.88f).As(out Reward_Quality),
            Picture(null, 128).Named("Icon").At(Anchor.Top, 0, 28).Scaled(0.8f).As(out Reward_Icon),
            Small().Named("Count").At(Anchor.TopRight, 26, 118).As(out RewardNum_Text),
            Group(Small().Named("Time").Fill().As(out CountDown_Text)).On(Art.Pill).Size(136, 52).At(Anchor.Bottom, 0, 24),
            Group(
                    Shade().Faded(0.7f),
                    Picture(Art.Tick, 96).At(Anchor.Top, 0, 46),
                    Small(TextId.Claimed).At(Anchor.Bottom, 0, 32))
                .Named("Mask").Fill().As(out Mask),
            Picture(ShopArt.Hourglass, 68).Named("Funnel").At(Anchor.Top, 0, -38).Bobbing(5, 1.4f).As(out Funnel_Img))
        .On(Art.CardNavy).Height(250).OnClick(OnGetRewardButtonClick);
}
