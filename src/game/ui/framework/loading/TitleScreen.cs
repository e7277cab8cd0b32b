/*
 * Build lays out the backdrop, the logo, the creatures, the bar and the status line as one node,
 * and hands the bar's fill and the status label back to the caller. LaunchLoading and
 * UIPageLaunchLoading show progress by setting the width of that fill. No state is kept here, so
 * each caller holds on to what it needs.
 */
namespace Tidemarch.Game.UI.Framework.Loading;

using Tidemarch.Engine.Core;
using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The picture behind the loading bars. Its texts are fixed, since it is up before the language table is.</summary>
internal static class TitleScreen
{
    private const float BarWidth = 800;
    private const float BarHeight = 46;
    private const float BarRim = 5;

    /// <summary>
    /// The fill is 790 by 36, the track less a rim of 5 on each side. It is pinned to the middle of
    /// the track's left edge, so that a change of width moves its right end. The status text wraps,
    /// which leaves room for long failure messages.
    /// </summary>
    public static Node Build(out Image bar, out Label status) => Overlay(
            RisingBubbles(),
            Picture(Art.Rays, 1100).At(Anchor.Top, 0, -60).Faded(0.55f).Spinning(40),
            Logo().At(Anchor.Top, 0, 170),
            Picture("Mate_30001").At(Anchor.Center, -350, 130).Scaled(1.3f).Bobbing(14, 3.1f),
            Picture("Mate_30002").At(Anchor.Center, -310, 420).Scaled(1.2f).Bobbing(12, 2.2f),
            Picture("Monster_102").At(Anchor.Center, 410, 230).Scaled(1.1f).Bobbing(20, 3.6f),
            Picture("Monster_101").At(Anchor.Center, 290, 470).Set<UiRect>(rect => rect.LocalScale = new(-1.2f, 1.2f, 1))
                .Bobbing(),
            Hero().At(Anchor.Center, -10, 270).Scaled(1.9f).Bobbing(16, 2.8f),
            Group(Picture(Art.Bar(BarColor.Gold)).Size(BarWidth - 2 * BarRim, BarHeight - 2 * BarRim).As(out bar))
                .Named("LoadingBar").On(Art.BarTrack).Size(BarWidth, BarHeight).At(Anchor.Bottom, 0, 190)
                .Part("Picture", fill => fill.Rect.Pin(new Vector2(0, 0.5f), new Vector2(BarRim, 0))),
            Caption(FixedTexts.Diving).Named("Status").Wrapped().Width(Screen.Width - 2 * Margin).At(Anchor.Top, 0, 1756).As(out status))
        .On("UI_TitleBackdrop");

    /// <summary>
    /// LaunchLoading sends its progress texts through here too; the gold colour and small size then
    /// stay, as nothing here sets them back.
    /// </summary>
    public static void ShowError(Label status, string message)
    {
        status.Text = message;
        status.Color = Palette.Gold;
        status.FontSize = (int)TextSize.Small;
    }

    public static Node Logo() => Group(
            Picture("UI_TitleCrest").At(Anchor.Top),
            Headline(FixedTexts.Logo).Sized(TextSize.Logo).Tint(Palette.Gold).At(Anchor.Top, 0, 210),
            Ribbon("TIDEMARCH").At(Anchor.Top, 0, 490))
        .Named("Logo").Size(760, 620);

    // The trident's grip lies in his fist, behind him.
    private static Node Hero() =>
        Group(AtPivot("Weapon_20007", new Vector2(72, -24)).Rotated(-30), AtPivot("Hero", Vector2.Zero)).Size(0);

    /// <summary>
    /// The rect takes over the sprite's own pivot, so position and rotation refer to that point.
    /// The sprite must already be set, because its pivot is read here.
    /// </summary>
    private static Node AtPivot(string sprite, Vector2 position) => Picture(sprite).Set<Image>(image =>
        (image.Rect.Pivot, image.Rect.AnchoredPosition) = (image.Sprite!.Pivot, position));
}
