/*
 * Puts single bag cells on a WidgetBench, fills them through their SetContent methods and checks
 * what they show and which events they send. The cells read the state of the player and of the
 * game systems, so tests write to GameData.Player or unlock functions before they fill or tap a
 * cell. Requests for a slot, skill casts and finished changes arrive through GameEvents, and a
 * listener collects the ids in a list that is compared at the end.
 */
namespace Tidemarch.Tests;

public class BagCellTests
{
    private const int Ring = 21003;
    private const int Skill = 40003;
    private const int Mate = 30003;

    [Fact]
    public void AJewelShowsOwnershipAndIgnoresClicksWhileSelected() => WidgetBench.Run(() =>
    {
        var cell = WidgetBench.ShowCell<BaseIconItem_Jewelry>();
        var row = GameData.Tables.TBItemConfig.Get(Ring);
        // Null item data stands for a ring the player does not own: no text, the lock shown and no
        // full bar.
        cell.SetContent_InBag(null, row, null);
        Assert.Equal(("", true, false), (Controls.Text(cell.Name), cell.Lock.Enabled, cell.GoldFull.Object.IsActive));

        int clicks = 0;
        // Taken from UpgradeProgress, so the count lies exactly on the threshold, where the bar
        // must already be full.
        int needed = UpgradeProgress.Of(new ItemData { Level = 2 }).Needed;
        GameData.Player.equipmentData.data.CurrentRingId = Ring;
        cell.SetContent_InBag(new ItemData { Id = Ring, Level = 2, Count = needed }, row, (clicked, _, _) =>
        {
            clicks++;
            // The callback selects the cell, as a page would. The second tap then meets a selected
            // cell and must not raise the count to 2.
            clicked.OnSelect();
        });
        Assert.Equal(($"{needed}/{needed}", false), (cell.Progress.Text, cell.Lock.Enabled));
        Assert.True(cell.GoldFull.Object.IsActive && cell.Equipped.Object.IsActive);

        Session.Tap(cell.Object);
        Session.Tap(cell.Object);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void TheWeaponInHandSaysSo() => WidgetBench.Run(() =>
    {
        var cell = WidgetBench.ShowCell<BaseIconItem_Weapon>();
        var worn = PlayerWeaponSystem.Instance.GetCurrentWeaponItemData()!;
        // The weapon cell takes the table row before the owned item, the reverse of the jewel cell
        // above.
        cell.SetContent_InBag(GameData.Tables.TBItemConfig.Get(worn.Id), worn, null);
        Assert.Equal(($"等级:{worn.Level}  (已装备)", true), (cell.LevelText.Text, cell.BgFrame_Selected.ActiveSelf));

        // The same cell is refilled with an unowned weapon, so the marks of the worn one must
        // disappear.
        cell.SetContent_InBag(GameData.Tables.TBItemConfig.Get(worn.Id + 1), null, null);
        Assert.Equal(("未拥有", false, true), (cell.LevelText.Text, cell.BgFrame_Selected.ActiveSelf, cell.BgFrame_DontHave.ActiveSelf));
    });

    [Fact]
    public void ASkillAsksForASlotWhenNoneIsFreeAndOtherwiseTakesOne() => WidgetBench.Run(() =>
    {
        var owned = new ItemData { Id = Skill, Level = 1 };
        GameData.Player.skillData.data.SkillPackage.Add(owned);
        var cell = WidgetBench.ShowCell<BaseIconItem_Skill>();
        cell.SetContent_InBag(owned, GameData.Tables.TBItemConfig.Get(Skill));
        var waiting = new List<int>();
        GameEvents.Skill_Quick_Change.Listen(new(), waiting.Add);

        // A new player's slots are all locked.
        Session.Tap(cell.EquipButton.Object);
        // With no free slot the button equips nothing and sends the skill's id instead, for a slot
        // to be chosen.
        Assert.Equal([Skill], waiting);
        Assert.False(PlayerSkillSystem.Instance.GetSkillEquipState(Skill));

        // Unlocking opens the slots, and the same button now equips at once.
        LockSystemUtil.UnlockAllFunc();
        Session.Tap(cell.EquipButton.Object);
        Assert.True(PlayerSkillSystem.Instance.GetSkillEquipState(Skill) && cell.EquipMask.Object.IsActive);
        Session.Tap(cell.UnEquipButton.Object);
        Assert.False(PlayerSkillSystem.Instance.GetSkillEquipState(Skill) || cell.EquipMask.Object.IsActive);
    });

    [Fact]
    public void APartnerAsksForASlotWhenNoneIsFreeAndOtherwiseTakesOne() => WidgetBench.Run(() =>
    {
        var owned = new ItemData { Id = Mate, Level = 1 };
        GameData.Player.mateData.data.MatePackage.Add(owned);
        var cell = WidgetBench.ShowCell<IconItem_Mate>();
        cell.SetContent_InBag(owned, GameData.Tables.TBPartnerConfig.Get(Mate));
        var waiting = new List<int>();
        GameEvents.Mate_Quick_Change.Listen(new(), waiting.Add);

        Session.Tap(cell.EquipButton.Object);
        LockSystemUtil.UnlockAllFunc();
        Session.Tap(cell.EquipButton.Object);

        // One entry after two taps: the first asked for a slot, and the second, after the unlock,
        // equipped the partner without asking.
        Assert.Equal([Mate], waiting);
        Assert.True(MateSystem.Instance.GetMateEquipState(Mate));
    });

    [Fact]
    public void ABattleButtonCastsAndFollowsOnlyItsOwnSkill() => WidgetBench.Run(() =>
    {
        var cell = WidgetBench.ShowCell<BaseIconItem_Skill>();
        cell.SetContent_MainUI(GameData.Tables.TBItemConfig.Get(Skill), Skill, 0);
        var cast = new List<int>();
        GameEvents.SkillButtonInput.Listen(new(), cast.Add);
        Session.Tap(cell.Object);
        Assert.Equal([Skill], cast);

        // The cell's own skill fills the cooldown image to 1, and the 0.5 sent for the next id
        // must not lower it.
        GameEvents.SkillCooling.BroadCast(7f, Skill);
        GameEvents.SkillCooling.BroadCast(0.5f, Skill + 1);
        Assert.Equal(1, cell.CDImage.FillAmount);
        // Using the skill clears the cooldown image and marks the button as selected.
        GameEvents.SkillUsing.BroadCast(true, Skill);
        Assert.Equal((0, true), (cell.CDImage.FillAmount, cell.Selected.ActiveSelf));
    });

    /// <summary>
    /// Lock id 0 means no lock, so that slot is open; the skills lock is still closed for a new
    /// player.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(LockId.Skills, false)]
    public void OnlyAnOpenSlotOffersTheQuickChange(int lockId, bool offered) => WidgetBench.Run(() =>
    {
        BaseIconItem_Skill slot = null!;
        WidgetBench.Show(() => BaseIconItem_Skill.SlotView(out slot, lockId));
        // An empty slot, given as null data with id -1. The 4 is its index, which the finish event
        // reports when the slot is chosen.
        slot.SetContent_Equipped(null, -1, 4);
        var chosen = new List<int>();
        GameEvents.Skill_Quick_Change_Finish.Listen(new(), chosen.Add);

        slot.RequestToQuickChange();
        Session.Tap(Screen.Size / 2);

        Assert.Equal(offered ? [4] : [], chosen);
    });
}
