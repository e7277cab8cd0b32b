/*
 * Only the In curves, the bounce and the straight line have formulas; the Out and InOut curves are
 * derived by calling At again with the In curve. Progress is not clamped.
 */
namespace Tidemarch.Engine.Tweens;

public enum Ease
{
    /// <summary>
    /// Also what At falls back to for a value without a case of its own.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first, to about -0.088 at t = 0.5, so callers must accept results
    /// outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which starts at 0 and ends at 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Both halves meet at 0.5. InOutQuad gives 0.5 * 0.5 / 2 = 0.125 at t = 0.25, and 1 - 0.125 =
    /// 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall and three rebounds, each half as long as the one before.
    private static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
