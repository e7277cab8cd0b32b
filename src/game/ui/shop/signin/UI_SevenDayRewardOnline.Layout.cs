/*
 * Builds the online-reward page: a banner, a grid of cards, the claim area and a link to the
 * summons. One card is made for each configured row, and its place in rewardDisplayBars is the row
 * index that UpdateView later uses.
 */
namespace Tidemarch.Game.UI.Shop.SignIn;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SevenDayRewardOnline
{
    /// <summary>
    /// The claim button, the countdown and the farewell share one column of fixed height.
    /// UpdateView shows at most one of them, so a change of state does not shift the rest.
    /// </summary>
    public override Node Layout() => Dialog(TextId.OnlineTitle, OnCloseButtonClick,
        Banner(ShopArt.Kelp, ShopArt.Hourglass, default, BannerNote(TextId.OnlineNote)).Part("Headline", out ActicityDay_Text),
        WideGrid(5, Repeat(Rows.Count, rewardDisplayBars, i => View(out RewardDisplayBar _).Named($"Reward{i}")))
            .Gap(Snug, 40).Pad(0, Margin, 0, 0).Centered(),
        Column(
                GoldButton(TextId.ClaimAllOnline, OnReceiveButtonClick).Named("ReceiveBtn").Width(400).As(out ReceiveButton),
                Row(Line(TextId.NextOnlineRewardIn), Countdown(out CountDown_Text)).Named("Waiting").Centered()
                    .As(out CountDownShowBg),
                Body().Named("Farewell").Centered().As(out GetReward_Text))
            .Centered().Height(ButtonHeight),
        Row(
                Picture(ShopArt.Clam, 150, 126),
                Caption(TextId.SummonInvitation).Left().Wrapped().Flex(),
                BlueButton(TextId.GoToSummons, OnCallButtonClick).Named("CallBtn").Size(260, 104))
            .On(Art.CardNavy).Pad(Margin, Spacing, Margin, Roomy));
}
