namespace Tidemarch.Game.UI.Theme;

// The pieces of dialogs that pay out many items at once.
public static partial class Theme
{
    private const int TrayColumns = 5;
    private const float MostTrayRows = 2.4f;

    /// <summary>An overflowing chest before turning rays, in a scene as wide as a dialog's column.</summary>
    public static Node HoardScene(string scene, float height) => Picture(scene).Named("Scene").Size(856, height).Add(
        Group(Sunburst(900), RisingBubbles(8)).Fill(10).Clipped(),
        Picture(Art.Hoard, height, height * 0.8f).Named("Hoard").At(Anchor.Bottom, 0, 22).Pulsing(0.015f, 2));

    /// <summary>A hollow with a scrolling grid of cells. Give the list its <see cref="TrayHeight"/> when filling it.</summary>
    public static Node RewardTray(out GridView cells) => Inset(
            ScrollList(out cells, Grid(TrayColumns).Justify(Justify.Center).Centered().Pad(0, Spacing)).Height(TrayHeight(0)))
        .Pad(Snug, Snug);

    /// <summary>Room for one or two rows, or for two and the top of a third if there is more to scroll to.</summary>
    public static float TrayHeight(int cells) =>
        Spacing + (CellSize + Spacing) * Math.Clamp(MathF.Ceiling((float)cells / TrayColumns), 1, MostTrayRows);
}
