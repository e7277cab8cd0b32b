namespace Tidemarch.Game.UI.Shop.Common;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class RewardBar
{
    // The pictures take their native sizes, so they lie in fields that are scaled to the cell's side.
    private const float IconFieldSide = 160;
    private const float IconSide = 128;

    /// <summary>A cell of the given side, built in place.</summary>
    public static Node Cell(out RewardBar cell, float side = CellSize) => View(TemplateOf(side), out cell);

    /// <summary>A cell of the given side, for a <see cref="GridView"/> to copy.</summary>
    public static RewardBar Prototype(float side = CellSize) => TemplateOf(side).Build().Require<RewardBar>();

    public Node Layout() => Layout(CellSize);

    private static Template TemplateOf(float side) => Views.Template<RewardBar>(nameof(RewardBar), cell => cell.Layout(side));

    private Node Layout(float side) => Group(
            Field(Picture(Art.Slot, CellSize).Named("Quality").As(out Quality_Img), side / CellSize),
            Field(Picture(null, IconSide).Named("Icon").As(out Icon_Img), side / IconFieldSide),
            Small().Named("Count").Right().Sized(side < CellSize ? TextSize.Tiny : TextSize.Small).Size(side - 16, 36)
                .At(Anchor.BottomRight, 10, 6).As(out Num_Txt))
        .Size(side).OnClick(OnRewardBtnClick);

    private static Node Field(Node picture, float scale) =>
        Group(picture.At(Anchor.Center)).Size(CellSize).At(Anchor.Center).Scaled(scale);
}
