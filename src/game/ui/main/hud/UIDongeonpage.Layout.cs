/*
 * Builds the title and the counter capsule of a dungeon run and ties them to a new UIDongeonpage
 * component.
 */
namespace Tidemarch.Game.UI.Main.Hud;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UIDongeonpage
{
    /// <param name="countDown">The host's clock, which shares a capsule with the counter.</param>
    public static Node Build(Node countDown)
    {
        // Created before the tree so that the As calls can fill its fields, and attached to the
        // column at the end by With. The icons all share one capsule because a run shows one at
        // most.
        var hud = new UIDongeonpage();
        return Column(
                Headline().Named("TitleText").Sized(TextSize.Large).As(out hud.titleText),
                Pill(countDown,
                    Picture("Home_Boss", 50).As(out hud.bossImage),
                    Picture(Art.Gold, 50).As(out hud.iconImage),
                    Picture(Art.Shell, 50).Hidden().As(out hud.shellImage),
                    Caption().Named("Counter").Tint(Palette.Gold).As(out hud.iconText)))
            .Named(nameof(UIDongeonpage)).Gap(Snug).Fill().With(hud);
    }
}
