/*
 * Lays out a task's row: reward cell, progress, countdown, claim button and a lock for paid tasks.
 * The out arguments hand these to the fields that SetContent and the claim handler use.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class PassTaskBar
{
    /// <summary>
    /// The lock row has to stay after the claim button, because later children lie in front and it
    /// must cover the button to catch its clicks.
    /// </summary>
    public Node Layout() => TaskRow(
            RewardBar.Cell(out taskRewardBar, 112).As(out ItemTrans).Add(CompleteMark().As(out Mask_Img)),
            out TaskDesc_Txt, out TaskFill_Img,
            Column(
                    Sticker(TextId.DailyTaskKind),
                    Row(Picture(Art.Clock, 32), Line().Sized(TextSize.Tiny).As(out TaskCountDown_Txt)).Gap(Hairline).Centered())
                .Gap(Snug).Width(130),
            ClaimButton(out m_claimButton, OnGetRewardBtnClick),
            // It takes the clicks, and so is all that keeps a paid task from being claimed.
            Row(Shade().Faded(0.6f), PaidNote()).Named("Lock").Pad(Spacing, 0).Justify(Justify.End).Fill().OnQuietClick().As(out Lock))
        .Part("Highlight", out TaskOver);

    private static Node PaidNote() =>
        Plaque(Picture(Art.Lock, 56), Small(TextId.PassPaidTask)).Gap(0).Pad(0, 0, 0, Snug).Centered().Size(228, 120);
}
