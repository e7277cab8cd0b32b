/*
 * Lays out the row for surplus points: a titled progress bar on the left and the box on the right.
 * The click handler and the red dot sit on the box group alone, so a click on the bar claims
 * nothing.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class PassOtherRewardBar
{
    public Node Layout() => Row(
            Column(
                    Headline(TextId.PassExtraBoxes).Left().Tint(Palette.Gold),
                    Bar(BarColor.Gold, 46).Part("Fill", out RewardFill_Img).Part("Text", out TaskDesc_Txt),
                    Caption(TextId.PassExtraBoxesHint).Sized(TextSize.Small).Left())
                .Flex(),
            Group(
                    Sunburst(280),
                    Picture(OfferArt.ExtraBox, 180).At(Anchor.Top),
                    Pill(Caption().Named("Boxes").As(out BoxDesc_Txt)).At(Anchor.Bottom))
                .Named("ExtraBoxBtn").Size(220).OnClick(OnGetBoxRewardClick)
                .Badged(EnumRedPointKey.Pass, EnumRedPointKey.Pass_Reward_OtherReward))
        .On(OfferArt.PassScene).Pad(44, Roomy, Spacious, Roomy).Gap(Spacious).Height(290);
}
