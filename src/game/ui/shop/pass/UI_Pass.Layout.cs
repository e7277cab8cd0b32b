/*
 * Lays out the battle pass page: the banner with the paid pass, the level strip, the two lists and
 * the tabs that choose between them. Both lists are built at once and share the same space, with
 * the task list hidden. The row prototypes and the out arguments fill the fields that UpdateView
 * depends on.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Pass
{
    private const float TabWidth = 512;

    public override Node Layout()
    {
        // The prototypes are kept in fields because the rows are made from them later, when a list
        // is filled.
        Prefab_PassContentBar = Prototype<PassContentBar>();
        Prefab_PassTaskBar = Prototype<PassTaskBar>();
        Prefab_PassOtherRewardBar = Prototype<PassOtherRewardBar>();
        // PassPart starts visible and TaskPart hidden, and Tabs lights the rewards mark to match.
        // These three must agree, since UpdateView goes by the visible part and the tab clicks go
        // by the marks.
        return FullPage(TextId.PassTitle, OnCloseBtnClick,
            EventBanner(OfferArt.PassScene, OfferArt.PassMascot, TextId.PassSlogan, TextId.PassHint, Countdown(out CountDown_Txt))
                .Add(PaidPass()).Clipped(),
            LevelStrip(),
            Levels().Named("PassPart").Flex().As(out PassPart),
            ScrollList(out TaskGridView, Column()).Named("TaskPart").Flex().Hidden().As(out TaskPart),
            Tabs());
    }

    /// <summary>
    /// The button holds the lock, the price and the "activated" caption side by side; UpdateView
    /// shows the first two until the pass is bought, and then only the caption.
    /// </summary>
    private Node PaidPass() => Group(
            Group(Sunburst(340)).Size(200).At(Anchor.Top),
            Picture(OfferArt.PaidPass, 200).At(Anchor.Top).Pulsing(0.04f, 2),
            Face(ButtonColor.Green,
                    Row(
                        Picture(Art.Lock, 40).As(out Lock_Img),
                        ButtonText().As(out Cost_Txt),
                        Caption(TextId.Activated).As(out GetPass_Txt)).Gap(Snug).Centered())
                .ForRow().At(Anchor.Bottom))
        .Named("PaidPassBtn").Size(230, 286).At(Anchor.Right, 30).OnClick(OnPassGetBtnClcik);

    /// <summary>
    /// The points picture at the end is also the target of the icons that fly from a claimed task,
    /// so its place is kept in AnimToTrans.
    /// </summary>
    private Node LevelStrip() => Row(
            Picture(OfferArt.Medal, 116).Add(Headline().Named("PassLevel").Fill(14).As(out PassLevel_Txt)),
            Caption(TextId.PassLevel),
            Bar(BarColor.Gold, 46).Named("Points").Flex().Part("Fill", out RewardFill_Img).Part("Text", out TaskDesc_Txt),
            Picture(OfferArt.PassPoints, 88).As(out AnimToTrans))
        .On(Art.CardNavy).Pad(Roomy, Hairline, Margin, Snug).Gap(Roomy);

    /// <summary>
    /// The headings use the widths of a PassContentBar: a flexible side, the track, a flexible
    /// side. The list has no gap, so the track lines of neighbouring levels meet. Its column is
    /// kept in PassGridTransform, so the row of extra boxes can be placed among the levels and
    /// scroll with them.
    /// </summary>
    private Node Levels() => Well(
            Row(
                Caption(TextId.PassFreeTrack).Tint(Palette.Sky).Flex(),
                Caption(TextId.PassLevelColumn).Width(PassContentBar.TrackWidth),
                Caption(TextId.PassPaidTrack).Tint(Palette.Gold).Flex()),
            ScrollList(out PassGridView, Column().Gap(0).As(out PassGridTransform)).Flex())
        .Pad(Spacing).Gap(Snug);

    // Anchored, because the selected tab moves to the front.
    private Node Tabs() => Group(
            TabButton(TextId.PassTasksTab, OnTaskBtnClick).Named("TaskTab").Width(TabWidth).At(Anchor.Right)
                .Part(TabGroup.SelectionName, out TaskSelect_Img)
                    .Badged(EnumRedPointKey.Pass, EnumRedPointKey.Pass_Task).As(out Task),
            TabButton(TextId.PassRewardsTab, OnPassRewardBtnClick).Named("RewardTab").Width(TabWidth).At(Anchor.Left)
                .Part(TabGroup.SelectionName, mark => mark.As(out PassRewardSelect_Img).Object.SetActive(true))
                .Badged(EnumRedPointKey.Pass, EnumRedPointKey.Pass_Reward).As(out PassReward))
        .Height(TabHeight);
}
