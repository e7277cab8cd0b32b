namespace Tidemarch.Game.SideModes.SeaBed.Research;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class SeaBedReserachItem
{
    private const float CardWidth = 200;
    private const float CardHeight = 190;
    private const float LineThickness = 14;
    private const float LineOutline = 4;

    public Node Layout() => Group(
            Link(ownSide: 1).Named("LeftLine").As(out LeftLine),
            Link(ownSide: 0).Named("RightLine").As(out RightLine),
            Link(ownSide: 0).Named("StraightLine").As(out StraightLine),
            Group(
                    Picture(null, 100).Named("Icon").At(Anchor.Top, 0, 8).As(out Icon),
                    Line().Named("Title").Sized(TextSize.Tiny).Centered().Size(180, 36).At(Anchor.Top, 0, 104).As(out m_title),
                    Bar(BarColor.Green, 34).Width(160).At(Anchor.Bottom, 0, 16).Part("Fill", out Progress)
                        .Part("Text", out ProgressText),
                    Picture(Art.Lock, 48).Named("Lock").At(Anchor.TopRight, 8, 10).As(out m_lock))
                .Named("Card").On(Art.Card).Fill().As(out m_card),
            SelectionRing().Hidden().As(out Select),
            Group(Sunburst(150), Picture(Art.Clock, 64).At(Anchor.Center).Pulsing(0.1f))
                .Named("Researching").Size(64).At(Anchor.TopLeft, -18, -18).Hidden().As(out ResearchingIcon),
            Group().Named("ClickBtn").Fill().OnClick(OnClickItem).As(out ClickBtn))
        .Size(CardWidth, CardHeight).Badged(out redPoint);

    /// <summary>
    /// A line from the card's centre, which is the top corner on its own side (0 left, 1 right), to the opposite bottom corner.
    /// Its first child is the lit line and its second the unlit one.
    /// </summary>
    private static Node Link(float ownSide)
    {
        var link = Group(Elbow(ownSide, Palette.Gold).Named("Lit"), Elbow(ownSide, Palette.Blue).Named("Unlit"))
            .Size(0, UI_SearchPage.verticalSpacing).PassThrough().Hidden();
        link.Rect.Pivot = new Vector2(ownSide, 1);
        return link;
    }

    private static Node Elbow(float ownSide, Color color)
    {
        Vector2[] corners = [new(ownSide, 1), new(ownSide, 0.5f), new(1 - ownSide, 0.5f), new(1 - ownSide, 0)];
        return Group(Stroke(corners, Palette.Ink, LineThickness + 2 * LineOutline)).Add(Stroke(corners, color, LineThickness))
            .Fill();
    }

    // A loop over the corners rather than pairing them up with a query, whose code over points would be compiled as the
    // page first opens.
    private static Node[] Stroke(Vector2[] corners, Color color, float thickness)
    {
        var segments = new Node[corners.Length - 1];
        for (int i = 0; i < segments.Length; i++)
        {
            var (from, to) = (corners[i], corners[i + 1]);
            segments[i] = Solid(color, thickness / 2).Set<UiRect>(rect =>
                (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) =
                    (Vector2.Min(from, to), Vector2.Max(from, to), new Vector2(thickness)));
        }
        return segments;
    }
}
