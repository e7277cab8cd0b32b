namespace Tidemarch.Game.UI.Theme;

// What the shop, the events and the offers have in common.
public static partial class Theme
{
    private const float RowButtonWidth = 220, RowButtonHeight = 100;

    /// <summary>The green button that shows a price and buys.</summary>
    public static Node PriceButton(out Label price, Action? onClick = null) =>
        GreenButton(default, onClick).Named("BuyBtn").As(out price);

    /// <summary>Shrinks a button to the size that those at the end of a list's rows have.</summary>
    public static Node ForRow(this Node button) => button.Size(RowButtonWidth, RowButtonHeight)
        .Part("Text", text => text.Sized(TextSize.Medium));

    /// <summary>A task in a list: its reward, its text over its bar, and whatever claims it. "Highlight" turns it gold.</summary>
    public static Node TaskRow(Node reward, out Label description, out Slider progress, params IEnumerable<Node> end) => ListRow(
            Picture(Art.CardGold).Named("Highlight").Fill(),
            reward,
            Column(Line().Named("Desc").As(out description), Bar(BarColor.Green, 32).As(out progress)).Gap(Snug).Flex())
        .Add(end);

    /// <summary>A task's button, whose states are those of <see cref="EClaimState"/>.</summary>
    public static Node ClaimButton(out KestroButton button, Action onClaim) =>
        StateButton([((int)EClaimState.Claimable, ButtonColor.Gold), ((int)EClaimState.InProgress, ButtonColor.Grey)])
            .InState((int)EClaimState.Claimed, ClaimedNote())
            .InState((int)EClaimState.Claimable, Caption(TextId.Claim).Sized(TextSize.Medium))
            .InState((int)EClaimState.InProgress, Caption(TextId.TaskUnderWay))
            .Named("ClaimBtn").Size(RowButtonWidth, RowButtonHeight)
            .As(out button).Set<KestroButton>(claim => claim.onClick.Bind(onClaim));

    /// <summary>What stands on sand in the place of a button that has been used.</summary>
    public static Node ClaimedNote() => Line(TextId.Claimed).Sized(TextSize.Medium).Tint(Palette.Green).Centered();

    /// <summary>A tick on the corner of a finished task's reward.</summary>
    public static Node CompleteMark() => Picture(Art.Tick, 52).Named("CompleteMark").At(Anchor.TopLeft, -10, -8);

    /// <summary>Turning light behind a reward that waits to be claimed.</summary>
    public static Node Shine(float side) =>
        Picture(Art.Halo, side).Named("Shine").Tint(Palette.Gold).At(Anchor.Center).Spinning(8);
}
