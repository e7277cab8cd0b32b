/*
 * Builds the research page from top to bottom: balances, the scrolling tree, the running research
 * and the chosen node's details. As, Part and View hand the created parts to fields, which the
 * page's other methods then fill, show and hide, so the layout must be built before any of them
 * runs. The buttons are tied here to ResearchWatchAdd, SkipResearch and OnClickResearch.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Research;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SearchPage
{
    private const string Backdrop = "Research_Backdrop";
    /// <summary>
    /// Shared by the start button, the two state faces and their column, so swapping one for
    /// another keeps the width.
    /// </summary>
    private const float ActionWidth = 240;
    private const float HurryWidth = 220;

    /// <summary>
    /// The scrolled group starts empty; DrawResearchNodes sets its height and adds the nodes when
    /// the page is shown.
    /// </summary>
    public override Node Layout() => FullPage(TextId.SeaBedResearch, CloseSelf,
            Row(Balance(ECurrencyNameId.ResearchStone), Balance(ECurrencyNameId.Diamond)).Gap(Margin).Centered(),
            Well(Scroll(Group().As(out content)).Flex().As(out ScrollRect)).Pad(0, Hairline).Flex(),
            RunningPanel(),
            DetailPanel())
        .On(Backdrop);

    /// <summary>
    /// Starts hidden, and UpdateResearchingArea decides when it appears. The text and bar stretch
    /// over what the two buttons of fixed width leave free.
    /// </summary>
    private Node RunningPanel() => Row(
            Column(
                    Caption().Named("ResearchText").Left().As(out ResearchText),
                    Bar(BarColor.Blue, 46).Named("TimeBar").Part("Fill", out m_timeBar).Part("Text", out TimeText))
                .Gap(Snug).Flex(),
            Face(ButtonColor.Gold, CostContent(TextId.ResearchSpeedUp, Art.Video)).OnClick(ResearchWatchAdd)
                .With(new WXAdInfo { adsTrigger = EAdsTrigger.Study_Ads })
                .Part("Cost", out ResearchAddText).Named("SpeedUpBtn").Width(HurryWidth).As(out m_speedUpButton),
            CostButton(TextId.ResearchSkip, Art.Diamond, SkipResearch).Named("SkipBtn").Width(HurryWidth).As(out m_skipPrice))
        .Named("DoingArea").On(Art.CardNavy).Pad(28, Roomy, Roomy, Margin).Gap(Roomy).Hidden().As(out DoingArea);

    /// <summary>
    /// The gap between the bonus lines is 165 - 2 * 75 = 15, so both lines together are as tall as
    /// the current one alone and the panel keeps its height. The start button is captured twice,
    /// once to enable it and once to show its price. The locked face shares the start button's
    /// handler, which answers with a tip.
    /// </summary>
    private Node DetailPanel() => Sheet(
            Row(Heading().Named("ResearchTitleText").As(out ResearchTitleText), Divider().Flex()).Gap(Margin),
            Row(
                    View(out ReserachItem),
                    Column(
                            BonusLine(TextId.ResearchCurrent, Palette.Ink, out RawText).Named("Current").As(out RawUI),
                            BonusLine(TextId.ResearchNext, Palette.Green, out TargetText).Named("Next").As(out TargetUI))
                        .Gap(LoneBonusHeight - 2 * BonusHeight).Flex(),
                    Column(
                            Column(
                                    Row(Picture(Art.Clock, 40), Line().Sized(TextSize.Small).As(out CostTimeText)).Gap(Snug)
                                        .Centered(),
                                    CostButton(TextId.ResearchStart, Art.Item(ECurrencyNameId.ResearchStone), OnClickResearch)
                                        .Named("ResearchBtn").Width(ActionWidth).As(out m_startButton).As(out m_startPrice))
                                .Gap(Snug).As(out BtnResearch),
                            StateFace(ButtonColor.Grey, Art.Lock, TextId.ResearchLocked).OnClick(OnClickResearch)
                                .Named("LockBtn").As(out BtnLock),
                            StateFace(ButtonColor.Gold, Art.Crown, TextId.ResearchMaxed).Named("LevelMax").As(out BtnLevelMax))
                        .Width(ActionWidth))
                .Gap(Roomy))
        .Named("Detail").Gap(Snug);

    private static Node BonusLine(int name, Color color, out Label bonus) =>
        Strip(Note(name).Sized(TextSize.Tiny), Line().Sized(TextSize.Small).Tint(color).Flex().As(out bonus))
            .Pad(Roomy, Hairline).Gap(Spacing).Height(BonusHeight);

    /// <summary>
    /// Has no click action of its own; the caller adds one where it is wanted, as for the locked
    /// face.
    /// </summary>
    private static Node StateFace(ButtonColor color, string icon, int text) =>
        Face(color, Row(Picture(icon, 52), Caption(text)).Gap(Snug).Centered()).Width(ActionWidth);
}
