namespace Tidemarch.Game;

// The pieces of dialogs that pay out many items at once.
public static partial class Theme
{
    /// <summary>An overflowing chest before turning rays, in a scene as wide as a dialog's column.</summary>
    public static Node HoardScene(string scene, float height) => Picture(scene).Named("Scene").Size(856, height).Add(
        Group(Sunburst(900), RisingBubbles(8)).Fill(10).Clipped(),
        Picture(Art.Hoard, height, height * 0.8f).Named("Hoard").At(Anchor.Bottom, 0, 22).Pulsing(0.015f, 2));

    /// <summary>A hollow that shows two rows of cells, and the top of a third if there is more to scroll to.</summary>
    public static Node RewardTray(out GridView cells) =>
        Inset(ScrollList(out cells, Grid(5).Justify(Justify.Center).Pad(0, 10)).Height(2 * CellSize + 70)).Pad(10);
}
