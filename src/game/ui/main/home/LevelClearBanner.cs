/*
 * Builds the ribbon and stars for a cleared level, driven by an animator with two clips. The idle
 * clip keeps the banner inactive, and the clear clip shows it, pops it up to size and fades it
 * out.
 */
namespace Tidemarch.Game.UI.Main.Home;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The ribbon that swings in over the battle when a boss falls.</summary>
internal static class LevelClearBanner
{
    public const string ClearState = "AM_Clear";

    private const float Seconds = 1.6f;

    /// <summary>An <see cref="Animator"/> that shows nothing until it plays <see cref="ClearState"/>.</summary>
    public static Node Build()
    {
        var banner = Group(
                Sunburst(560),
                Picture(Art.Star, 96).At(Anchor.Center, -120, -84).Rotated(16),
                Picture(Art.Star, 96).At(Anchor.Center, 120, -84).Rotated(-16),
                Picture(Art.Star, 132).At(Anchor.Center, 0, -112),
                Ribbon(TextId.LevelCleared).At(Anchor.Center))
            .Named("Banner").Fill().PassThrough().Hidden().As(out CanvasGroup fade);

        var idle = new AnimationClip("Idle", Seconds, (_, _) => banner.Object.SetActive(false));
        // The pop is over at t = 0.2, since t * 5 is clamped to 1 from there on; the alpha holds
        // at 1 and falls to 0 at the last sample.
        var clear = new AnimationClip(ClearState, Seconds, (_, t) =>
        {
            banner.Object.SetActive(true);
            banner.Scaled(Ease.OutBack.At(Mathx.Clamp01(t * 5)));
            fade.Alpha = AnimationClip.Sample(t, 1, 1, 1, 1, 1, 0);
        });
        // The animator sits on the outer group, so switching the inner banner off does not switch
        // off the animator that must show it again.
        return Group(banner).Named("LevelClear").Size(580, 200).With(new Animator { Controller = new AnimatorController(idle, clear) });
    }
}
