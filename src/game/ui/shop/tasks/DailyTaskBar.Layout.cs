using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class DailyTaskBar
{
    public Node Layout() => ListRow(
        Picture(Art.CardGold).Named("Highlight").Fill().As(out m_highlight),
        CurrencyCell(out CurrencyItemUI).Add(Picture(Art.Tick, 52).Named("CompleteMark").At(Anchor.TopLeft, -10, -8)
            .As(out CompleteMarkObj)),
        Column(Line().Named("Desc").As(out DescText), Bar(BarColor.Green, 32).As(out ProgressBar)).Gap(10).Flex(),
        Stack(
                ClaimButton(OnNormalClaimClick).Named("ClaimBtn").As(out NormalClaimButton),
                ClaimButton(OnADClaimClick).Named("AdClaimBtn").Hidden().As(out AdClaimButton)
                    .Add(Picture(Art.Video, 56).At(Anchor.TopLeft, -14, -14))
                    .With(new WXAdInfo { adsTrigger = EAdsTrigger.DailyTask_Ads }))
            .Badged(out RedPointTree));

    private static Node ClaimButton(Action onClick) =>
        StateButton([(Claimable, ButtonColor.Gold), (Unfinished, ButtonColor.Grey)])
            .InState(Claimed, Line(TextId.Claimed).Sized(TextSize.Medium).Tint(Palette.Green).Centered())
            .InState(Claimable, Caption(TextId.Claim).Sized(TextSize.Medium))
            .InState(Unfinished, Caption(TextId.TaskUnderWay))
            .Size(196, 96).Set<KestroButton>(button => button.onClick.Bind(onClick));
}
