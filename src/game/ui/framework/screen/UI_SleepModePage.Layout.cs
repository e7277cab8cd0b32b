/*
 * Builds the sleep screen: a bobbing whale, a title, a note and a wake button. The button calls
 * ClosePage, and it is the closing of the page that ends sleep mode.
 */
namespace Tidemarch.Game.UI.Framework.Screen;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SleepModePage
{
    public override Node Layout() => Overlay(
            Picture("UI_SleepingWhale").At(Anchor.Center, 0, -330).Faded(0.8f).Bobbing(14, 5),
            Column(
                    Headline(TextId.SleepTitle).Tint(Palette.Sky),
                    Caption(TextId.SleepNote).Tint(Palette.Sky).Faded(0.7f),
                    Space(90),
                    BlueButton(TextId.WakeUp, ClosePage).Named("WakeBtn").Faded(0.85f))
                .At(Anchor.Center, 0, 180))
        .On("UI_SleepBackdrop");
}
