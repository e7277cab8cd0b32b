/*
 * Draws one equipment slot: the empty-slot picture is a fixed part of the layout, and Refresh
 * switches the quality frame and the fish's picture on top of it.
 */
namespace Tidemarch.Game.SideModes.FishPond.Cells;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One of the six slots.</summary>
public sealed class UI_FishEquipItem : Component, IView
{
    private Image imgHaveFishBg = null!;
    private Image imgFishIcon = null!;

    public Node Layout() => Group(
            Picture(PondArt.EmptySlot, 104).At(Anchor.Center),
            Picture().Fill().As(out imgHaveFishBg),
            Picture(null, 122).At(Anchor.Center).As(out imgFishIcon))
        .On(Art.Slot).Size(CellSize);

    public void Refresh(FishEquipData data)
    {
        // An id of 0 means an empty slot. Both images are then disabled and the table lookups
        // skipped, since there is no fish to look up.
        imgHaveFishBg.Enabled = imgFishIcon.Enabled = data.id != 0;
        if (data.id != 0)
            (imgHaveFishBg.Sprite, imgFishIcon.Sprite) = (FishLooks.FrameOf(data), FishLooks.PictureOf(data.id));
    }
}
