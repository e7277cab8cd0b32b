using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UI_CombatPower
{
    public override Node Layout() => Overlay(
        Row(Picture(Art.Crown, 104),
                Caption(TextId.CombatPower).Sized(TextSize.Medium),
                Headline().Named("NewPower").Tint(Palette.Gold).As(out txtCombatPower),
                Picture(null, 52).As(out imgDiff),
                Caption().Named("PowerDiff").Sized(TextSize.Large).As(out txtDiff))
            .Named("CombatPower").On("Home_PowerBand").Centered().Size(1000, 124).At(Anchor.Top, 0, 660).PassThrough()
            .As(out CombatPower));
}
