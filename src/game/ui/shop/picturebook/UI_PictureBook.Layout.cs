using static Tidemarch.Game.ShopParts;
using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UI_PictureBook
{
    public override Node Layout()
    {
        Prefab_PictureBookBar = Prototype<PictureBookBar>();
        return FullPage(TextId.PictureBookTitle, CloseSelf,
            Banner(ShopArt.Abyss, ShopArt.Album, TextId.PictureBookSlogan, BannerNote(TextId.PictureBookNote)),
            ScrollList(out PictureBookGrid, Column()).Flex().As(out m_scroll),
            TabBar(
                Tab(EPictureBookType.EquipColumn, TextId.BookOfEquipment, EnumRedPointKey.PictureBookEquip).Named("EquipButton"),
                Tab(EPictureBookType.SkillColumn, TextId.BookOfSkills, EnumRedPointKey.PictureBookSkill).Named("SkillButton"),
                Tab(EPictureBookType.PartnerColumn, TextId.BookOfPartners, EnumRedPointKey.PictureBookPartner)
                    .Named("PartnerButton")));
    }

    private Node Tab(EPictureBookType type, int textId, EnumRedPointKey dot) =>
        TabButton(textId, () => OnTabClick(type)).Badged(EnumRedPointKey.PictureBook, dot)
            .Part(TabGroup.SelectionName, selectBg => m_selectBgs[type] = selectBg.Object);
}
