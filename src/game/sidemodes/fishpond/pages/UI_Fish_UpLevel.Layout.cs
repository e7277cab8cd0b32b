/*
 * Builds the upgrade dialog: the odds of this level beside those of the next, the stars held, and
 * the upgrade button. It only creates the parts and stores them in fields; Refresh writes the
 * texts, colours and visibility, so nothing here depends on the pond's level. Odds fills one list
 * of sliders for each of the two cards, in the order in which ShowOdds reads them.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Fish_UpLevel
{
    /// <summary>
    /// The second card holds both the next level's odds and a crown, and Refresh shows one or the
    /// other. The field m_price is the row with the stars held and the plus button, while the price
    /// itself is written to m_cost, inside the upgrade button.
    /// </summary>
    public override Node Layout() => Dialog(TextId.PondExpand, OnCloseClick,
        PondArt.Banner(
            PondArt.Creature(PondArt.Pufferfish, 150), Picture(PondArt.Level, 220), PondArt.Creature(PondArt.Lionfish, 180)),
        Note(TextId.PondLevelNote).Centered(),
        Row(
                Card(
                        Line().Named("ThisLevel").Centered().As(out levelTitle),
                        Odds(lvProbabilityList, BarColor.Blue).Named("Odds"))
                    .Flex(),
                Picture(Art.Right, 52).AlignSelf(Alignment.Center),
                Card(
                        Line().Named("NextLevel").Tint(Palette.Green).Centered().As(out nextLevelTitle),
                        Odds(nextLvProbabilityList, BarColor.Green).Named("NextOdds").As(out ExpBg),
                        Group(
                                Picture(Art.Halo, 340).At(Anchor.Center).Spinning(),
                                Picture(Art.Crown, 190).At(Anchor.Center).Bobbing())
                            .Flex().As(out m_crown))
                    .On(Art.CardGold).Flex())
            .Gap(Snug).Align(Alignment.Stretch),
        Row(
                Pill(Picture(PondArt.Star, 56), Caption().Named("Held").Sized(TextSize.Medium).As(out expNum))
                    .On(Art.CardNavy).Pad(28, Hairline, 28, Snug).MinSize(380, 88),
                IconButton(Art.Plus, OnAddExpBtnClick, 88).Named("AddBtn"))
            .Centered().As(out m_price),
        Face(ButtonColor.Green, CostContent(TextId.Upgrade, PondArt.Star)).OnClick(OnUpLevelBtnClick).Named("UpLevelBtn")
            .On(PondArt.Affordable).Width(420).As(out UpLevelBtn).Part("Cost", out m_cost)
            .Part("Amount", out m_priceInButton));

    /// <summary>
    /// Bar i belongs to the quality E + i, so the arrays from PondRules.OddsAt must run in the same
    /// order.
    /// </summary>
    private static Node Odds(List<Slider> bars, BarColor color) => Column(Repeat((int)EQuality.SS, bars, i =>
        Row(PondArt.QualityBadge((int)EQuality.E + i), Bar(color, 48).Part("Text", text => text.Right().Fill(0, 0, 16, 0)).Flex())
            .Gap(Snug))).Gap(Snug);
}
