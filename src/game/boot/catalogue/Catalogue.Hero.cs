/*
 * Registers the hero's pages by type: the sub-tabs for equipment, skills, mates, indentures,
 * talents and the collection, and the smaller pages that show details of them. The jewelry and
 * weapon changes are page types of their own, so each needs its own line beside the equipment tab.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterHeroPages()
    {
        PageTemplates.Register<UI_MainRoleSubTab_Equip>();
        PageTemplates.Register<UI_MainRoleSubTab_Equip_JewelryChange>();
        PageTemplates.Register<UI_MainRoleSubTab_Equip_WeaponChange>();
        PageTemplates.Register<UI_MainRoleSubTab_Skill>();
        PageTemplates.Register<UI_MainRoleSubTab_Mate>();
        PageTemplates.Register<UI_MainRoleSubTab_Indenture>();
        PageTemplates.Register<UI_MainRoleSubTab_Talent>();
        PageTemplates.Register<UI_MainRoleSubTab_Collection>();
        PageTemplates.Register<UI_JewelryDetailsTip>();
        PageTemplates.Register<UI_IndentureInfo>();
        PageTemplates.Register<UI_GetWay_Pearl>();
        PageTemplates.Register<UI_TalentInfo>();
        PageTemplates.Register<UI_CollectionDetails>();
        PageTemplates.Register<UI_CollectionBook>();
    }
}
