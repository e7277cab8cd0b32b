namespace Tidemarch.Game.UI.Main.Tabs;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRole_SubTab
{
    // An empty skill slot of the home screen asks for the third tab.
    public override Node Layout() => TabHost(PageTabs(out tabGroup,
        (EUIPageType.MainRoleSubTab_Equip, Tab("EquipTab", TextId.SubTabEquipment, EnumRedPointKey.Role_Equip)),
        (EUIPageType.MainRoleSubTab_Mate, Behind(LockId.Mates, Tab("MateTab", TextId.SubTabMates, EnumRedPointKey.Role_Mate))),
        (EUIPageType.MainRoleSubTab_Skill, Behind(LockId.Skills, Tab("SkillTab", TextId.SubTabSkills, EnumRedPointKey.Role_Skill))),
        (EUIPageType.MainRoleSubTab_Talent, Behind(LockId.Talents, Tab("TalentTab", TextId.SubTabTalents, EnumRedPointKey.Role_Talent))),
        (EUIPageType.MainRoleSubTab_Collection,
            Behind(LockId.Collection, Tab("CollectionTab", TextId.SubTabCollection, EnumRedPointKey.Role_Collection))),
        (EUIPageType.MainRoleSubTab_Indenture, Behind(LockId.Contract, TabButton(TextId.SubTabContracts).Named("ContractTab")))));

    private static Node Tab(string name, int text, EnumRedPointKey dot) =>
        TabButton(text).Named(name).Badged(EnumRedPointKey.Role_Root, dot);

    // The padlock sits in the corner opposite the badge, so that the tab's name can still be read.
    private static Node Behind(int lockId, Node tab) => tab.Locked(lockId)
        .Part("Locker", cover => cover.Part("Picture", padlock => padlock.Size(44).At(Anchor.TopLeft, -4, -10)));
}
