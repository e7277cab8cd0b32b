/*
 * Shows one collectible as a line with its picture, name, effect text and a worn sticker, which
 * Init fills from the table row of the id that the group's grid passes in.
 */
namespace Tidemarch.Game.UI.Main.Hero.Collection;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One collectible in the book.</summary>
public sealed class UI_CollectionBookItem : Component, IView
{
    private Image m_icon = null!;
    private SceneObject m_isEquip = null!;
    private Label m_name = null!;
    private Label m_detail = null!;

    public Node Layout() => ListRow(
            Picture(HeroArt.LitNiche, 128, 142).Add(Picture(null, 96).At(Anchor.Center, 0, 4).As(out m_icon)),
            Column(
                    Row(Heading().Named("Name").Sized(TextSize.Medium).As(out m_name),
                        Sticker(TextId.WidgetEquipped).Named("IsEquip").As(out m_isEquip)),
                    Note().As(out m_detail))
                .Gap(Hairline).Flex())
        .Height(180);

    public void Init(int id)
    {
        var row = GameData.Tables.TBCollectionConfig.Get(id);
        // Worn means that the equip entry of the row's own type holds this id. Whether the
        // collectible has been found is not asked here, so both kinds are drawn alike.
        m_isEquip.SetActive(UI_CollectionItem.IsWorn(row));
        ItemUtil.SetImageSpriteByName(m_icon, row.Res);
        m_name.Text = GameDataModuleUtil.TranslateText(row.NameId);
        m_detail.Text = GameDataModuleUtil.TranslateText(row.Effect);
    }
}
