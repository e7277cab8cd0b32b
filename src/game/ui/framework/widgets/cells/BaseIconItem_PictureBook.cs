namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One item of a picture-book column, shaded until it has the level that the column's next step needs.</summary>
public sealed class BaseIconItem_PictureBook : BaseIconItem
{
    private static readonly Vector2 s_partnerIconSize = new(116, 116);
    private static readonly Vector3 s_partnerIconPosition = new(0, 9, 0);

    public Image QuailtyBg = null!;
    public Image Icon = null!;
    public Image Mask = null!;
    public Label lv_Txt = null!;

    private readonly SpriteRequest m_icon = new();
    private readonly SpriteRequest m_quality = new();

    /// <summary>The texts change at once; the pictures follow when they have loaded.</summary>
    public void Set_ContentInShowImagesAsync(PictureBook_Data pb_Data, int itemID)
    {
        var row = GameData.Tables.TBItemConfig.Get(itemID);
        m_icon.Load(this, row.Icon, sprite => ShowIcon(sprite, pb_Data.Type == EPictureBookType.PartnerColumn));
        m_quality.Load(this, NameUtil.GetBgNameByQuality(row.Quality), ShowQuality);

        var owned = GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(itemID);
        int needed = owned is null ? pb_Data.Level + 1 : PictureBookSystem.Instance.CalculateCanUpgrageLevelNum(pb_Data);
        lv_Txt.Text = Theme.Theme.LevelText($"{owned?.Level ?? 0}/{needed}");
        Mask.Object.SetActive(owned is null || owned.Level < needed);
    }

    // The background is shown at its native size, so the whole picture is scaled to the side.
    public override Node Layout(float side) => Group(
            Group(
                    Picture(Art.Slot, CellSize).Named("QualityBg").At(Anchor.Center).As(out QuailtyBg),
                    Picture(null, 116).Named("Icon").At(Anchor.Center).As(out Icon),
                    Shade().Set<Image>(image => image.Alpha = 0.7f).As(out Mask))
                .Size(CellSize).At(Anchor.Center).Scaled(side / CellSize),
            Small().Named("Level").Size(side, 36).At(Anchor.Bottom, 0, 4).As(out lv_Txt))
        .Size(side);

    private void ShowIcon(Sprite sprite, bool isPartner)
    {
        Icon.Sprite = sprite;
        if (isPartner)
            Icon.Rect.Size = s_partnerIconSize;
        Icon.Rect.LocalPosition = isPartner ? s_partnerIconPosition : Vector3.Zero;
    }

    private void ShowQuality(Sprite sprite)
    {
        QuailtyBg.Sprite = sprite;
        QuailtyBg.SetNativeSize();
    }
}
