/*
 * Lays out a sign-in day in two shapes, an upright cell and a wide one for the grand prize. Both
 * fill the same fields and get their marks and click handler from WithMarks, so SetContent serves
 * either shape. A field added to one shape has to be added to the other as well.
 */
namespace Tidemarch.Game.UI.Shop.SignIn;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class LoginRewardItem
{
    /// <summary>The wide cell of the last day.</summary>
    public static Node GrandPrize() =>
        View(Views.Template<LoginRewardItem>(nameof(GrandPrize), static cell => cell.WideLayout()), out LoginRewardItem _);

    /// <summary>
    /// The due mark comes first and fills the cell, so its gold card and rays lie behind the day,
    /// the prize and the name.
    /// </summary>
    public Node Layout() => WithMarks(Column(
            Group(Picture(Art.CardGold).Fill(), SelectionRing(), Group(Sunburst(340).Tint(Palette.White)).Fill(8).Clipped())
                .Named("Due").Fill().As(out m_due),
            DayTag(),
            Prize(CellSize),
            Line().Named("Name").Sized(TextSize.Small).Centered().As(out m_name))
        .On(Art.Card).Pad(Spacing).Gap(Snug).Height(300));

    /// <summary>
    /// Here only the ring marks the day as due; the rays are outside that mark and show in every
    /// state.
    /// </summary>
    private Node WideLayout() => WithMarks(Row(
            SelectionRing().Named("Due").As(out m_due),
            Group(Sunburst(460).Tint(Palette.White).At(Anchor.Left, -66)).Fill(8).Clipped(),
            Prize(196),
            Column(
                DayTag().AlignSelf(Alignment.Start),
                Headline().Named("Name").Left().As(out m_name),
                Caption(TextId.SignInGrandPrize).Left().Sized(TextSize.Small)).Gap(Hairline))
        .On(ShopArt.Hoard).Pad(74, 0).Gap(50).Height(270));

    private Node DayTag() => Pill(Caption().Named("Day").Sized(TextSize.Small).As(out TopDesc)).MinSize(180, 52);

    /// <summary>
    /// The count is added to the frame after the icon, so it is drawn over the icon's corner.
    /// </summary>
    private Node Prize(float side) => Framed(side: side).As(out IconBg).Part("Icon", out Icon)
        .Add(Caption().Named("Count").Sized(TextSize.Small).At(Anchor.BottomRight, 10, 4).As(out Count));

    // A day to come is only veiled, so that its prize can still tempt.
    private Node WithMarks(Node cell) => cell.Add(
            Group(Shade().Faded(0.08f), Picture(Art.Lock, 48).At(Anchor.TopRight, 6, 14)).Named("Block").Fill().As(out Block),
            Group(Shade().Faded(0.6f), Picture(Art.Tick, 130).At(Anchor.Center).Popping()).Named("Rec").Fill().As(out Rec))
        .OnClick(OnClickReward);
}
