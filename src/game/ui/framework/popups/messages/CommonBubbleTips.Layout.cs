/*
 * Builds the toast's wrapped message on its backdrop and hands out the label and the canvas group
 * that the animation fades.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Messages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class CommonBubbleTips
{
    public override Node Layout() => Overlay(
            Column(Caption().Named("Message").Wrapped().MaxWidth(740).As(out m_messageText))
                .On(Art.Toast).Pad(44, Roomy).Align(Alignment.Center).MinSize(320, 0).At(Anchor.Center, 0, -150))
        .PassThrough().As(out m_canvasGroup);
}
