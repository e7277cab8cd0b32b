/*
 * Builds the angler's view from pictures stacked in one group and attaches the clip player that
 * moves them. The positions here are only the starting ones: the poses in the other half of the
 * class move the rod, float, hook, threads and catch. At counts y downwards while the shared
 * points count it upwards, hence the minus signs before each Y.
 */
namespace Tidemarch.Game.SideModes.FishPond.Scene;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class FishingRod
{
    // How far above their middles the float and the hook are tied.
    private const float FloatStem = 32, HookEye = 26;

    /// <summary>
    /// The rod turns about its grip, 60/520 or about 0.115 of the picture's width from its left
    /// edge.
    /// </summary>
    private static readonly Vector2 s_rodPivot = new(60f / 520, 0.5f);

    /// <summary>
    /// The catch and the splash start with alpha 0 and appear only during a cast. The splash has
    /// its pivot at the bottom, so it grows up from the water when Spread scales it.
    /// </summary>
    public Node Layout() => Group(
            Picture(PondArt.Ripple).At(Anchor.Center, s_onWater.X, 14 - s_onWater.Y).As(out m_ripple),
            Thread().As(out m_line),
            Thread().As(out m_leader),
            Picture(PondArt.Hook).At(Anchor.Center).As(out m_hook),
            Picture(PondArt.Float).At(Anchor.Center, s_onWater.X, -s_onWater.Y).As(out m_float),
            Picture(PondArt.Rod).At(Anchor.Center, s_grip.X, -s_grip.Y).Rotated(RestAngle).As(out m_rod)
                .Set<UiRect>(rod => rod.Pivot = s_rodPivot),
            PondArt.Creature(PondArt.Angler, 382).At(Anchor.Center, -235, -1),
            Picture(null, 150).Tint(Palette.White.WithAlpha(0)).At(Anchor.Center).As(out m_catch),
            Picture(PondArt.Splash).Tint(Palette.White.WithAlpha(0)).At(Anchor.Center, s_onWater.X, 10 - s_onWater.Y)
                .As(out m_splash).Set<UiRect>(splash => splash.Pivot = new Vector2(0.5f, 0)))
        .Size(860, 520).With(BuildPlayer());

    /// <summary>
    /// The width of 100 is only a base length, which Stretch scales to the distance needed.
    /// </summary>
    private static Node Thread() => Solid(Palette.White).PassThrough().Size(100, 4).At(Anchor.Center);
}
