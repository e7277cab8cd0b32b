/*
 * Lays out one guide step as a piece of track beside a card. The step's state is drawn with
 * overlays bound to fields, which SetContent switches on and off by level, purchase and claim. A
 * click on the reward area goes to OnRewardBtnClick, whatever that state is.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Guide;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class TgContentBar
{
    /// <summary>
    /// The track pieces take the full height, so they join up in a list without spacing. The card
    /// is shorter by Spacing, which leaves the gap between cards.
    /// </summary>
    private const float RowHeight = 184;

    public Node Layout() => Row(Track(), Step()).Gap(Snug).Height(RowHeight);

    /// <summary>
    /// The blue line has no field and stays on. When GetProgress_Bg is shown, its gold line of the
    /// same size lies over the blue one.
    /// </summary>
    private Node Track() => Group(
            Solid(Palette.Blue).Size(16, RowHeight).At(Anchor.Center),
            Picture(OfferArt.PlainMedal, 88).At(Anchor.Center).As(out BgUnlock_Img).Add(Caption().Fill().As(out Tg_Id_Txt)),
            Group(
                    Solid(Palette.Gold).Size(16, RowHeight).At(Anchor.Center),
                    Picture(OfferArt.Medal, 100).At(Anchor.Center),
                    Caption().Sized(TextSize.Medium).Fill().As(out Progress_Txt))
                .Fill().As(out GetProgress_Bg))
        .Size(110, RowHeight);

    /// <summary>
    /// The two dark shades mean different things: RewardMask_Img covers a reward that is claimed or
    /// still needs the purchase, while Mask_Img covers a card whose level is not reached.
    /// </summary>
    private Node Step() => Row(
            Picture(Art.CardGold).Fill().As(out H_Reward_Img).Add(Sticker(TextId.GuidePaidMark).At(Anchor.Right, 180, -4)),
            Column(
                    Heading().As(out Lev_Txt),
                    Row(
                            Picture(Art.Lock, 40).As(out Lock_Img),
                            Picture(Art.Tick, 40).As(out Unlock_Img),
                            Line().Sized(TextSize.Small).Tint(Palette.Brown).As(out Lock_Txt))
                        .Gap(Snug).As(out Lock))
                .Gap(Hairline).Flex(),
            Group(Picture(OfferArt.GuideMarker, 150).At(Anchor.Top, 0, -8).Bobbing(4),
                Small(TextId.GuideHere).At(Anchor.Bottom, 0, 6))
                .Size(150, 160).At(Anchor.Right, 300).As(out ProgressMsg),
            Group(
                    Shine(206).As(out m_shine),
                    RewardBar.Cell(out RewardBar, 136).At(Anchor.Center).PassThrough(),
                    Shade().Faded(0.7f).As(out RewardMask_Img),
                    Picture(Art.Lock, 56).At(Anchor.TopRight, -10, -10).As(out RewardLock_Img),
                    Picture(Art.Tick, 84).Named("Received").At(Anchor.Center).As(out GetReward_Img))
                .Named("RewardBtn").Size(136).OnClick(OnRewardBtnClick).Badged(out RedPointTree),
            Shade().Faded(0.45f).As(out Mask_Img))
        .On(Art.Card).Pad(32, 0, Margin, Snug).Height(RowHeight - Spacing).Flex();
}
