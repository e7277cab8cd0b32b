namespace Tidemarch.Game.UI.Theme;

public static partial class Theme
{
    public const float CellSize = 148;

    private const float IconShare = 0.78f;

    /// <summary>A picture that keeps its shape inside a square. Without an address it is empty until code fills it.</summary>
    public static Node Picture(string? sprite, float side) => Picture(sprite, side, side);

    public static Node Picture(string? sprite, float width, float height) =>
        Picture(sprite).Set<Image>(image => image.KeepAspect = true).Size(width, height);

    /// <summary>A picture at its own size, or stretched to any that it is given. The pointer goes through pictures.</summary>
    public static Node Picture(string? sprite = null) =>
        new Node("Picture").With(new Image { Sprite = sprite is null ? null : Assets.Load<Sprite>(sprite), TakesHits = false });

    /// <summary>A plain colour, which takes the pointer.</summary>
    public static Node Solid(Color color, float cornerRadius = 0) =>
        new Node("Solid").With(new Image { Solid = true, Color = color, CornerRadius = cornerRadius });

    /// <summary>An icon ("Icon") on the frame of a quality, which is the node's own image.</summary>
    public static Node Framed(string? icon = null, EQuality quality = EQuality.E, float side = CellSize) =>
        Group(Picture(icon, side * IconShare).Named("Icon").At(Anchor.Center))
            .Named("Frame").On(NameUtil.GetBgNameByQuality((int)quality)).Size(side)
            .Set<Image>(image => image.SliceScale = side / CellSize);

    /// <summary>Darkens the cell that it is added to, and shows an icon on it: a lock, a tick.</summary>
    public static Node Shade(string? icon = null, float iconSide = 68) =>
        Picture(Art.Shade).Named("Shade").Fill().Add(icon is null ? [] : [Picture(icon, iconSide).At(Anchor.Center)]);

    /// <summary>The white ring around the chosen cell.</summary>
    public static Node SelectionRing() => Picture(Art.Select).Named("Select").Fill(-9);

    /// <summary>The red dot on a top right corner. <c>Node.Badged</c> adds one that follows the red-point tree.</summary>
    public static Node RedDot() => Picture(Art.RedDot, 34).Named("RedPoint").At(Anchor.TopRight, -8, -8);

    /// <summary>A small red label, as for a discount.</summary>
    public static Node Sticker(Words text = default) =>
        Row(Small(text)).Named("Sticker").On(Art.Tag).Pad(Spacing, 0).Height(46).AlignSelf(Alignment.Center);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Node Sunburst(float side) =>
        Picture(Art.Rays, side).Named("Rays").Tint(Palette.Gold).At(Anchor.Center).Spinning();

    /// <summary>Bubbles that rise through the parent.</summary>
    public static Node RisingBubbles(int count = 14) =>
        Group(Enumerable.Range(0, count).Select(i => Picture(Art.Bubble, 18 + i * 7 % 30))).Named("Bubbles").Fill()
            .With(new BubbleField());

    /// <summary>A progress bar: a <see cref="Slider"/> with the parts "Fill" (a filled image) and "Text".</summary>
    public static Node Bar(BarColor color = BarColor.Blue, float height = 38) =>
        Group(Picture(Art.Bar(color)).Named("Fill").Fill(4).As(out Image fill), Small().Named("Text").Fill())
            .Named("Bar").On(Art.BarTrack).Height(height).With(new Slider { Fill = fill });

    /// <summary>An icon ("Icon") and an outlined amount ("Cost"), for a price or a gain.</summary>
    public static Node Amount(string? icon, Words amount = default, float iconSide = 40) =>
        Row(Picture(icon, iconSide).Named("Icon"), Caption(amount).Named("Cost").Sized(TextSize.Small)).Named("Amount").Gap(Snug)
            .Centered();
}
