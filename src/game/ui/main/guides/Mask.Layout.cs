namespace Tidemarch.Game.UI.Main.Guides;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class Mask
{
    private const float RingMargin = 10;

    // Like the sails of a windmill: each panel covers one side of the target and one corner of the screen.
    private static readonly Vector2[] s_pivots = [new(1, 0), new(0, 0), new(0, 1), new(1, 1)];

    public Node Layout() => Overlay(Repeat(s_pivots.Length, masks, Panel))
        .Add(Picture(Art.Select).Named("Ring").Tint(Palette.Gold).Size(0).At(Anchor.Center).As(out m_ring))
        .Named("Mask").PassThrough();

    private static Node Panel(int corner) =>
        Solid(Palette.Dim).Size(2 * Screen.Height).Set<UiRect>(panel => panel.Pivot = s_pivots[corner]);
}
