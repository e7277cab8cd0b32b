/*
 * Lays out a task's row and fills the fields that RefreshServerLaunchView writes to, with the
 * complete mark laid over the currency cell.
 */
namespace Tidemarch.Game.UI.Shop.Launch;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class ServerLaunchDailyTaskBar
{
    public Node Layout() => TaskRow(
            CurrencyCell(out CurrencyItemUI).Add(CompleteMark().As(out CompleteMarkObj)), out DescText, out ProgressBar,
            ClaimButton(out NormalClaimButton, OnServerLaunchRewardClick).Badged(out RedPointTree))
        .Part("Highlight", out m_highlight);
}
