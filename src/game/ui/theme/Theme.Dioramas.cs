namespace Tidemarch.Game.UI.Theme;

public static partial class Theme
{
    /// <summary>
    /// A gold-framed window on one of the seas, with anchored figures that are cut off at the frame. It needs a height, or
    /// <see cref="Node.Flex"/>.
    /// </summary>
    public static Node Diorama(ESea sea, params IEnumerable<Node> figures) => Group(
            Group(
                    SeaLayer(sea, "BG").At(Anchor.Bottom, 0, -40).Scaled(1.1f),
                    SeaLayer(sea, "Light").At(Anchor.Top),
                    SeaLayer(sea, "Mid").At(Anchor.Bottom, 0, -90),
                    RisingBubbles(8))
                .Add(figures).Named("Sea").Fill(12).Clipped(),
            Picture("UI_DioramaFrame").Fill())
        .Named("Diorama");

    private static Node SeaLayer(ESea sea, string layer) => Picture($"Map_{(int)sea}_{layer}").Named(layer);
}
