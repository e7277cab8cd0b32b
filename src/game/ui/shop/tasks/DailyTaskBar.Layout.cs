/*
 * Lays out a task row with both claim buttons stacked in one place, where RefreshView shows the
 * one that suits the task. The red point belongs to the stack, so it serves either button.
 */
namespace Tidemarch.Game.UI.Shop.Tasks;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class DailyTaskBar
{
    public Node Layout() => TaskRow(
            CurrencyCell(out CurrencyItemUI).Add(CompleteMark().As(out CompleteMarkObj)), out DescText, out ProgressBar,
            Stack(
                    ClaimButton(out NormalClaimButton, OnNormalClaimClick),
                    ClaimButton(out AdClaimButton, OnADClaimClick).Named("AdClaimBtn").Hidden()
                        .Add(Picture(Art.Video, 56).At(Anchor.TopLeft, -14, -14))
                        .With(new WXAdInfo { adsTrigger = EAdsTrigger.DailyTask_Ads }))
                .Badged(out RedPointTree))
        .Part("Highlight", out m_highlight);
}
