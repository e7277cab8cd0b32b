namespace Tidemarch.Game.UI.Main.Power;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_CombatPower
{
    // Narrow enough to stay between the columns of entries on both edges, whose labels it would hide.
    private const float Width = 720;

    public override Node Layout() => Overlay(
        Row(Picture(Art.Crown, 88),
                Caption(TextId.CombatPower).Sized(TextSize.Medium),
                Headline().Named("NewPower").Tint(Palette.Gold).As(out txtCombatPower),
                Picture(null, 52).As(out imgDiff),
                Caption().Named("PowerDiff").Sized(TextSize.Large).As(out txtDiff))
            .Named("CombatPower").On("Home_PowerBand").Centered().Size(Width, 124).At(Anchor.Top, 0, 660).PassThrough()
            .As(out CombatPower));
}
