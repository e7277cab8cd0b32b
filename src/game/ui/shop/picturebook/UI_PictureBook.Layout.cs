/*
 * Lays out the picture book page: a banner, one scrolling list shared by the three kinds of
 * column, and a tab for each kind. Changing tabs refills that list instead of showing another, so
 * there is only one grid and one row prototype.
 */
namespace Tidemarch.Game.UI.Shop.PictureBook;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_PictureBook
{
    public override Node Layout()
    {
        Prefab_PictureBookBar = Prototype<PictureBookBar>();
        return FullPage(TextId.PictureBookTitle, OnCloseButtonClick,
            Banner(ShopArt.Abyss, ShopArt.Album, TextId.PictureBookSlogan, BannerNote(TextId.PictureBookNote)),
            ScrollList(out PictureBookGrid, Column()).Flex().As(out m_scroll),
            TabBar(
                Tab(EPictureBookType.EquipColumn, TextId.BookOfEquipment, EnumRedPointKey.PictureBookEquip,
                    OnEquipMentButtonClick).Named("EquipButton"),
                Tab(EPictureBookType.SkillColumn, TextId.BookOfSkills, EnumRedPointKey.PictureBookSkill,
                    OnSkillButtonClick).Named("SkillButton"),
                Tab(EPictureBookType.PartnerColumn, TextId.BookOfPartners, EnumRedPointKey.PictureBookPartner,
                    OnPartnerButtonClick).Named("PartnerButton")));
    }

    /// <summary>
    /// Stores the tab's selection mark under its type. OnTabClick looks marks up by type and would
    /// throw for a missing one, so a new kind of column needs its tab built here before it can be
    /// selected.
    /// </summary>
    private Node Tab(EPictureBookType type, int textId, EnumRedPointKey dot, Action onClick) =>
        TabButton(textId, onClick).Badged(EnumRedPointKey.PictureBook, dot)
            .Part(TabGroup.SelectionName, selectBg => m_selectBgs[type] = selectBg.Object);
}
