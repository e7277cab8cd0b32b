namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterHeroPages()
    {
        Views.RegisterPage<UI_MainRoleSubTab_Equip>();
        Views.RegisterPage<UI_MainRoleSubTab_Equip_JewelryChange>();
        Views.RegisterPage<UI_MainRoleSubTab_Equip_WeaponChange>();
        Views.RegisterPage<UI_MainRoleSubTab_Skill>();
        Views.RegisterPage<UI_MainRoleSubTab_Mate>();
        Views.RegisterPage<UI_MainRoleSubTab_Indenture>();
        Views.RegisterPage<UI_MainRoleSubTab_Talent>();
        Views.RegisterPage<UI_MainRoleSubTab_Collection>();
        Views.RegisterPage<UI_JewelryDetailsTip>();
        Views.RegisterPage<UI_IndentureInfo>();
        Views.RegisterPage<UI_GetWay_Pearl>();
        Views.RegisterPage<UI_TalentInfo>();
        Views.RegisterPage<UI_CollectionDetails>();
        Views.RegisterPage<UI_CollectionBook>();
    }
}
