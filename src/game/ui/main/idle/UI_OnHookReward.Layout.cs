/*
 * Lays out the idle dialog: a scene, a bar for how full the store is with the minutes written on
 * it, the shared reward view, the gold rate and the buttons.
 */
namespace Tidemarch.Game.UI.Main.Idle;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_OnHookReward
{
    public override Node Layout() => Dialog(TextId.IdleRewardTitle, CloseSelf,
        HoardScene(Art.ReefScene, height: 340)
            .Add(Picture("UI_SleepingWhale", 250, 190).At(Anchor.Left, 14, -24).Bobbing(8, 4))
            .Add(Picture("Mate_30001", 150).At(Anchor.Right, 56, -20).Bobbing()),
        Row(
            Picture(Art.Clock, 64),
            Bar(BarColor.Green, 56).Flex().As(out m_fullness).Part("Text", text => text.Sized(TextSize.Normal).As(out m_time))),
        View(out m_reward),
        Note().Named("Rate").Centered().As(out EarningsHint),
        ButtonRow(
            BlueButton(TextId.IdleExtraTitle).Named("ExtraBtn").Add(RedDot()).As(out GetExtraReward),
            Face(ButtonColor.Grey, Caption(TextId.IdleExtraTitle).Height(44), Small().As(out NotGetExtraRewardText))
                .Named("ExtraWait").As(out NotGetExtraReward),
            GoldButton(TextId.Claim).Named("ClaimBtn").As(out GetReward)));
}
