/*
 * Lists the pictures of the hero's tabs, with their popups and special states. Tab prepares the
 * save, switches the main page to the right sub-tab and hands over to Tapped, which adds taps to
 * any exhibit. The remaining methods set up states such as a weapon at its last star or an early
 * stage of the game; those that change the save run before the page opens.
 */
namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class HeroExhibits : IExhibits
{
    private const int HeroTab = 1;

    public IEnumerable<Exhibit> List() =>
    [
        Tab(EUIPageType.MainRoleSubTab_Equip),
        Tab(EUIPageType.MainRoleSubTab_Equip, "bare", TakeOffJewelry),
        Tab(EUIPageType.MainRoleSubTab_Mate),
        // Every slot of the scene is filled, so one more to wear asks which to replace.
        Tab(EUIPageType.MainRoleSubTab_Mate, "replace", taps: ["CommonIcon0/EquipButton"]),
        Tab(EUIPageType.MainRoleSubTab_Mate, "early", StartEarly),
        Tab(EUIPageType.MainRoleSubTab_Skill),
        Tab(EUIPageType.MainRoleSubTab_Skill, "early", StartEarly),
        Tab(EUIPageType.MainRoleSubTab_Skill, "replace", taps: ["CommonIcon0/EquipButton"]),
        Tab(EUIPageType.MainRoleSubTab_Talent, taps: ["TalentItem2/Icon"]),
        Tab(EUIPageType.MainRoleSubTab_Talent, "closed", taps: ["TalentItem11/Icon"]),
        new(EUIPageType.MainRoleSubTab_Talent, ShowTopOfTalentTree, "top"),
        Tab(EUIPageType.MainRoleSubTab_Collection),
        Tab(EUIPageType.MainRoleSubTab_Indenture),
        Tab(EUIPageType.MainRoleSubTab_Indenture, "light", taps: ["LightTab", "CommonIcon1/LockBtn"]),
        Exhibit.Plain(EUIPageType.MainRoleSubTab_Equip_WeaponChange),
        Tapped(Exhibit.Plain(EUIPageType.MainRoleSubTab_Equip_WeaponChange), "unowned", "Viewport/CommonIcon6"),
        new(EUIPageType.MainRoleSubTab_Equip_WeaponChange, ShowWeaponAtLastStar, "perfect"),
        Exhibit.With(EUIPageType.MainRoleSubTab_Equip_JewelryChange, () => EJewelryType.Ring),
        Tapped(Exhibit.With(EUIPageType.MainRoleSubTab_Equip_JewelryChange, () => EJewelryType.Necklace), "necklace",
            "CommonIcon12"),
        Exhibit.With(EUIPageType.Main_JewelryDetailsTip, () => ItemId.FirstRing + 5),
        Exhibit.With(EUIPageType.UI_CollectionDetails, () => GameData.Tables.TBCollectionTypeConfig.DataList[2].Id),
    ];

    /// <summary>
    /// Without taps an empty list is passed on, so the exhibit simply opens. The variant goes to
    /// Tapped, whose result replaces the inner exhibit.
    /// </summary>
    private static Exhibit Tab(EUIPageType page, string variant = "", Action? prepare = null, string[]? taps = null) => Tapped(
        new Exhibit(page, () =>
        {
            prepare?.Invoke();
            // The sub-tab's index is its distance from the Equip page's number: Equip gives 0, and
            // a page numbered two higher gives 2. This needs the enum's numbers to follow the
            // order of the tabs.
            UIModule.Instance.OpenMainPageTab(HeroTab, page - EUIPageType.MainRoleSubTab_Equip);
        }),
        variant, taps ?? []);

    /// <summary>
    /// Builds a new exhibit from the page and the opening action alone, so Seconds and Scene return
    /// to their defaults; set them on the result, not on the exhibit passed in.
    /// </summary>
    private static Exhibit Tapped(Exhibit exhibit, string variant, params string[] taps) => new(exhibit.Page, () =>
    {
        exhibit.Open();
        foreach (string target in taps)
        {
            // Waits before each tap, which lets the opening or the previous tap take effect. After
            // the last one, Gallery.Show's own wait does the same.
            Session.Wait(1);
            Session.Tap($"{exhibit.Page}/{target}");
        }
    }, variant);

    /// <summary>
    /// Level and star are taken from the same last table row, so that the weapon has the level
    /// which that star asks for.
    /// </summary>
    private static void ShowWeaponAtLastStar()
    {
        var (weapon, star) =
            (PlayerWeaponSystem.Instance.GetCurrentWeaponItemData()!, GameData.Tables.TBWeaponStarLevelConfig.DataList[^1]);
        (weapon.Level, weapon.StarLevel) = (star.UnlockLevel, star.Id);
        Exhibit.Plain(EUIPageType.MainRoleSubTab_Equip_WeaponChange).Open();
    }

    /// <summary>
    /// Opens the tab through Tab's exhibit, but calls its action directly, so the wait for the page
    /// has to be made here.
    /// </summary>
    private static void ShowTopOfTalentTree()
    {
        Tab(EUIPageType.MainRoleSubTab_Talent).Open();
        Session.Wait(1);
        Controls.Find("TalentMap").Single().Require<ScrollView>().VerticalPosition = 1;
        // One step lets the scrolled tree settle before the tap looks for the talent of the
        // table's last row.
        Session.Step();
        Session.Tap($"TalentItem{GameData.Tables.TBOrdinaryTalentConfig.DataList[^1].Id}/Icon");
    }

    // Back to where the first partner slot has just opened.
    private static void StartEarly()
    {
        // Puts back the progress before the locks are told to look again, since their state is to
        // follow from it.
        GameData.Player.levelData.data.BestLevelId = GameData.Tables.TBFunctionUnlockConfig.Get(LockId.Mates).Value;
        // Otherwise a pack whose lock changes pops up over the page.
        GameData.Player.shopData.data.GreatValuePackageHasBuy.AddRange(
            GameData.Tables.TBGiftPackConfig.DataList.Select(pack => pack.Id));
        LockSystem.Instance.OnLockStateChanged();
        // The span starts at 1, so the first slot keeps its partner and the rest become empty: [5,
        // 7, 9] turns into [5, -1, -1]. The red points are set afterwards, from the emptied slots.
        GameData.Player.mateData.data.MateEquiped.AsSpan(1).Fill(-1);
        GameData.Player.skillData.data.SkillEquiped.AsSpan(1).Fill(-1);
        MateSystem.Instance.SetRedPointState();
        PlayerSkillSystem.Instance.SetRedPointState();
    }

    private static void TakeOffJewelry()
    {
        var equipment = GameData.Player.equipmentData.data;
        equipment.CurrentRingId = equipment.CurrentNeckId = -1;
    }
}
