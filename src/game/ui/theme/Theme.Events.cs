namespace Tidemarch.Game;

// What the shop, the events and the offers have in common.
public static partial class Theme
{
    public const float BannerHeight = 320;

    private const float RowButtonWidth = 220, RowButtonHeight = 100;

    /// <summary>The head of an event's page: a scene, a mascot on its left, and a centred column for outlined text.</summary>
    public static Node Banner(string scene, string mascot, params IEnumerable<Node> content) =>
        Column(RisingBubbles(6), Picture(mascot, 300).Named("Mascot").At(Anchor.Left, 24).Bobbing()).Add(content)
            .Named("Banner").On(scene).Pad(330, 20, 110, 20).Gap(10).Centered().Height(BannerHeight).Clipped();

    /// <summary>A banner's large golden line.</summary>
    public static Node Slogan(Words text = default) => Headline(text).Named("Slogan").Sized(TextSize.Huge).Tint(Palette.Gold);

    /// <summary>A clock and the time that is left, on a dark capsule.</summary>
    public static Node Countdown(out Label time) =>
        Pill(Picture(Art.Clock, 44), Caption().Named("Time").Sized(TextSize.Small).As(out time)).Named("Countdown");

    /// <summary>The green button that shows a price and buys.</summary>
    public static Node PriceButton(out Label price, Action? onClick = null) =>
        GreenButton(default, onClick).Named("BuyBtn").As(out price);

    /// <summary>Shrinks a button to the size that those at the end of a list's rows have.</summary>
    public static Node ForRow(this Node button) => button.Size(RowButtonWidth, RowButtonHeight)
        .Part("Text", text => text.Sized(TextSize.Medium));

    /// <summary>A task in a list: its reward, its text over its bar, and whatever claims it.</summary>
    public static Node TaskRow(Node reward, out Label description, out Slider progress, params IEnumerable<Node> end) => ListRow(
            reward,
            Column(Line().Named("Description").As(out description), Bar(BarColor.Green, 30).As(out progress)).Gap(10).Flex())
        .Add(end);

    /// <summary>A task's button, whose states are those of <see cref="EClaimState"/>.</summary>
    public static Node ClaimButton(out KestroButton button, Action onClaim) => StateButton(
            [
                ((int)EClaimState.Claimed, ButtonColor.Grey),
                ((int)EClaimState.Claimable, ButtonColor.Gold),
                ((int)EClaimState.InProgress, ButtonColor.Blue),
            ])
        .InState((int)EClaimState.Claimed, ButtonText(TextId.Claimed).Sized(TextSize.Medium))
        .InState((int)EClaimState.Claimable, ButtonText(TextId.Claim).Sized(TextSize.Medium))
        .InState((int)EClaimState.InProgress, ButtonText(TextId.InProgress).Sized(TextSize.Medium))
        .Named("ClaimBtn").ForRow().As(out button).Set<KestroButton>(claim => claim.onClick.Bind(onClaim));

    /// <summary>Turning light behind a reward that waits to be claimed.</summary>
    public static Node Shine(float side) =>
        Picture(Art.Halo, side).Named("Shine").Tint(Palette.Gold).At(Anchor.Center).Spinning(8);
}
