/*
 * Checks how skills and partners are put into their slots and how upgrades redraw the pages. An
 * equip button does not equip at once: it asks for a slot, and the change button of the tapped
 * slot finishes the step. The tests tap through this and read the save's slot arrays, the bonus
 * label and, for skills, the row on the battle screen.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.HeroScreens;

public sealed class SlotScreenTests : IDisposable
{
    private const string SkillTab = "MainRoleSubTab_Skill";
    private const string MateTab = "MainRoleSubTab_Mate";
    private const int EmptySlot = -1;

    // Every slot is full but the last of each row, which is still locked.
    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid, edit: save =>
    {
        // Both level ids are put two below the value that unlocks the last skill slot: a value of
        // 50, say, gives 48.
        save.levelData.data.CurrentLevelId = save.levelData.data.BestLevelId =
            GameData.Tables.TBFunctionUnlockConfig.Get(GameData.Tables.TBGlobalConfig.SkillUnlockIds[^1]).Value - 2;
        save.skillData.data.SkillEquiped[^1] = save.mateData.data.MateEquiped[^1] = EmptySlot;
    });

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ASkillReplacesTheTappedSlotAndUpgradesRedrawTheBonus() => m_game.Do(() =>
    {
        // This is the array held by the save, so the later checks see a change only if the game
        // writes into it in place.
        int[] slots = GameData.Player.skillData.data.SkillEquiped;
        Tap("HeroTab", "SkillTab", $"{SkillTab}/CommonIcon0/EquipButton");
        Assert.False(Controls.IsShown($"{SkillTab}/Scroll View"));
        // Each open slot offers a change button; the locked last one does not.
        Assert.Equal(slots.Length - 1, Controls.Find($"{SkillTab}/QuickChangeBtn").Count());
        Tap($"{SkillTab}/SkillSlot2/QuickChangeBtn");
        Assert.Equal(ItemId.FirstSkill, slots[2]);
        Assert.False(Controls.IsShown("QuickChangeBtn"));

        // The tip upgrades in place, and its equip button asks for a slot too.
        string bonus = Controls.Text("OwnedBonus");
        Tap($"{SkillTab}/CommonIcon2");
        string level = Controls.Text("SkillTips/Level");
        Tap("SkillTips/UpBtn");
        DismissUpgradeResult();
        Assert.NotEqual(level, Controls.Text("SkillTips/Level"));
        Assert.NotEqual(bonus, Controls.Text("OwnedBonus"));
        // The last tap on the hero's tab leaves its screen, so that the battle screen's skill row
        // can be read.
        Tap("SkillTips/EquipBtn", $"{SkillTab}/SkillSlot0/QuickChangeBtn", "HeroTab");

        var homeRow = Controls.Find("BattleSceneUI/Skills").Single().GetAllInChildren<BaseIconItem_Skill>();
        // The third skill went into slot 0 and the first into slot 2, and the home row must keep
        // that order.
        Assert.Equal("Item_40003", homeRow[0].MainIcon!.Sprite!.Name);
        Assert.Equal("Item_40001", homeRow[2].MainIcon!.Sprite!.Name);
    });

    // Upgrading every skill announces each skill that rose, and the power twice: the bag is filled once all the same.
    [Fact]
    public void UpgradingEverySkillRedrawsTheBagAndWorksOutThePowerOnce() => m_game.Do(() =>
    {
        Tap("HeroTab", "SkillTab");
        var owned = PlayerSkillSystem.Instance.SkillStoreItemCfgs
            .Select(row => GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(row.Id)).OfType<ItemData>().Take(3).ToList();
        // Adds the copies needed for one more level, so each chosen skill can rise. The table's
        // first row belongs to level 1, hence the minus one.
        foreach (var skill in owned)
            skill.Count += GameData.Tables.TBLevelConsumeConfig.DataList[skill.Level - 1].ConsumeValue;
        var levels = owned.Select(skill => skill.Level).ToList();
        var bag = Controls.Find(SkillTab).First().GetInChildren<GridView>()!;
        var readOut = Controls.Find("TopBar").First().GetInChildren<CombatPowerInfo>()!;
        // The counters are noted after the page has settled, so that its opening fills are left
        // out.
        var (fills, workings) = (bag.Fills, readOut.Workings);

        // Tapped without the shared Tap, whose half-second wait would let later redraws into the
        // counts. One step is enough for the upgrade and its redraw.
        Session.Tap("ImproveBtn");
        Session.Step();
        Assert.Equal(owned.Count, owned.Where((skill, i) => skill.Level > levels[i]).Count());
        Assert.Equal((1, 1), (bag.Fills - fills, readOut.Workings - workings));
        DismissUpgradeResult();
    });

    [Fact]
    public void APartnerReplacesTheTappedSlotAndLeavingTheTabCancelsTheChange() => m_game.Do(() =>
    {
        int[] slots = GameData.Player.mateData.data.MateEquiped;
        // Going to another tab and back drops the pending choice, so no slot still offers a
        // replacement.
        Tap("HeroTab", "MateTab", $"{MateTab}/CommonIcon1/EquipButton", "EquipTab", "MateTab");
        Assert.False(Controls.IsShown("ReplaceButton"));

        // Noted before the swap: the partner that loses slot 3 must get its equip button back in
        // the grid.
        int former = slots[3];
        Tap($"{MateTab}/CommonIcon0/EquipButton");
        Assert.Equal(slots.Length - 1, Controls.Find("ReplaceButton").Count());
        Tap("MateSlot3/ReplaceButton");
        Assert.Equal(ItemId.FirstMate, slots[3]);
        Assert.True(Controls.IsShown($"{MateTab}/CommonIcon{former - ItemId.FirstMate}/EquipButton"));

        string bonus = Controls.Text("OwnedBonus");
        Tap("ImproveBtn");
        DismissUpgradeResult();
        Assert.NotEqual(bonus, Controls.Text("OwnedBonus"));
        // The first press used up what could be upgraded, so the second has only a message to
        // give.
        Tap("ImproveBtn");
        Assert.True(Controls.ShowsText("没有可以升级的伙伴"));
    });
}
