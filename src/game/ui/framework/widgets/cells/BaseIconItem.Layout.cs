namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

using static Tidemarch.Game.UI.Theme.Theme;

public partial class BaseIconItem
{
    // A picture is laid out as if the cell were this large and then scaled, so that its native size suits a cell of any side.
    private const float PictureFieldSide = 160;
    private const float PictureSide = 128;

    public Node Layout() => Layout(CellSize);

    /// <summary>The layout with a frame of the given side.</summary>
    public virtual Node Layout(float side) => Frame(side).Add(CornerText(side).As(out DownText));

    /// <summary>The amount in the bottom right corner.</summary>
    protected static Node CornerText(float side) => Small().Named("Count").Right()
        .Sized(side < CellSize ? TextSize.Tiny : TextSize.Small).Size(side - 16, 36).At(Anchor.BottomRight, 10, 6);

    /// <summary>The background and the picture, to which a cell adds its own parts.</summary>
    protected Node Frame(float side, string background = Art.Slot) => Group(
            Picture(background).Named("IconBg").Fill().Set<Image>(image => image.SliceScale = side / CellSize).As(out IconBg),
            Group(Picture(null, PictureSide).Named("MainIcon").At(Anchor.Center).As(out MainIcon))
                .Size(PictureFieldSide).At(Anchor.Center).Scaled(side / PictureFieldSide))
        .Named("Frame").Size(side);
}
