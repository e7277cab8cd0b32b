/*
 * Builds the tip as a close button that fills the page and two balloons, and stores their parts in
 * m_top and m_bottom, where SetContent and AdjustLocation find them. One method lays out both
 * balloons, which differ only in the pointer's turn, offset and pivot and in which one starts
 * hidden.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class CommonItemTips
{
    /// <summary>
    /// The field initializers have already made both Balloon objects, which the As calls need
    /// because they write into their fields.
    /// </summary>
    public override Node Layout() => Overlay(
        Group().Named("CloseBtn").Fill().OnQuietClick().As(out m_closeBtn),
        BalloonLayout(m_top, pointsDown: true).Named("Top"),
        BalloonLayout(m_bottom, pointsDown: false).Named("Bottom").Hidden());

    // The placement counts on the pivots: the box's at its bottom left, the pointer's at the corner away from the box.
    private static Node BalloonLayout(Balloon balloon, bool pointsDown) => Overlay(
            Column(
                    Row(
                        Picture(null, 84).As(out balloon.Icon),
                        Caption().Named("Name").Sized(TextSize.Medium).Tint(Palette.Gold).Left().Flex().As(out balloon.Name)),
                    Caption().Named("Desc").Sized(TextSize.Small).Left().Wrapped().Flex()
                        .Set<Label>(label => label.VerticalAlign = Alignment.Start).As(out balloon.Desc))
                .Named("Box").On(Art.Toast).Pad(30, Roomy).Gap(Snug).Size(540, 270).As(out balloon.Box)
                .Set<UiRect>(box => box.Pivot = Vector2.Zero),
            Group(Picture(Art.Pointer).At(Anchor.Center, 0, pointsDown ? 3 : -3).Rotated(pointsDown ? 0 : 180))
                .Named("Pointer").Size(44, 36).As(out balloon.Pointer)
                .Set<UiRect>(pointer => pointer.Pivot = pointsDown ? Vector2.Zero : Vector2.One))
        .PassThrough().As(out balloon.Root);
}
