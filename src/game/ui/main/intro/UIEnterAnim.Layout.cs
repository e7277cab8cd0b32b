/*
 * Lays the film under a hint and a skip button; the button starts hidden, and OfferSkip in the
 * other half of the class shows it later.
 */
namespace Tidemarch.Game.UI.Main.Intro;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UIEnterAnim
{
    public override Node Layout() => Overlay(
        new IntroFilm().Build().As(out A),
        Small(TextId.IntroHoldHint).Tint(Palette.Sky).At(Anchor.TopLeft, 36, 56),
        BlueButton(TextId.Skip, OnCheck).Named("SkipBtn").Size(220, 96).At(Anchor.TopRight, Margin, 26).Popping().Hidden()
            .As(out AnimSkip));
}
