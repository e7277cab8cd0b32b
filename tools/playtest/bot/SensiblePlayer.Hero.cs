namespace Tidemarch.Playtest.Bot;

// Dresses the hero in the best it owns and raises what can be raised.
internal sealed partial class SensiblePlayer
{
    private const string JewelryPage = "MainRoleSubTab_Equip_JewelryChange";

    private static EquipmentData Gear => Save.equipmentData.data;

    internal void Dress()
    {
        if (LockSystem.IsLocked(LockId.HeroTab))
            return;
        TapAndSettle("HeroTab");
        WearBest("RingBg", Gear.RingPackage, Gear.CurrentRingId);
        WearBest("NeckBg", Gear.NeckPackage, Gear.CurrentNeckId);
        if (!LockSystem.IsLocked(LockId.Skills) && TryTap("SkillTab"))
            Field("SkillTips", Save.skillData.data.SkillPackage, PlayerSkillSystem.Instance.GetSkillEquipState,
                () => PlayerSkillSystem.Instance.FindSkillEquipEmptySlot() >= 0);
        if (!LockSystem.IsLocked(LockId.Mates) && TryTap("MateTab"))
            Field("MateTips", Save.mateData.data.MatePackage, MateSystem.Instance.GetMateEquipState,
                () => MateSystem.Instance.FindMateEmptySlot() >= 0);
        WayHome.Go();
    }

    private void WearBest(string slot, List<ItemData> owned, int worn)
    {
        if (owned.Count == 0 || !TryTap(slot))
            return;
        int best = owned.Max(item => item.Id);
        if (best != worn && TryTapItem($"{JewelryPage}/Viewport", best))
            TryTap($"{JewelryPage}/EquipBtn");
        TryTap($"{JewelryPage}/BatchBtn");
        WayOutOf("UpgradeUI");
        TryTap($"{JewelryPage}/CloseBtn");
    }

    /// <summary>Puts the best of what is owned into the free slots, and then raises everything.</summary>
    private void Field(string tips, List<ItemData> owned, Func<int, bool> isFielded, Func<bool> hasFreeSlot)
    {
        foreach (var item in owned.OrderByDescending(item => item.Id).Where(item => !isFielded(item.Id)))
        {
            if (!hasFreeSlot() || !TryTapItem("Bag/Viewport", item.Id))
                break;
            TryTap($"{tips}/EquipBtn");
            WayOutOf(tips);
        }
        TryTap("ImproveBtn");
        WayOutOf("UpgradeUI");
    }

    /// <summary>Finds the item in a list by its picture, scrolls to it and taps it.</summary>
    private bool TryTapItem(string list, int itemId)
    {
        // A list that opens for the first time makes a cell a frame, and each picture comes a moment later.
        const double SecondsToFill = 2;
        string picture = GameData.Tables.TBItemConfig.Get(itemId).Icon;
        SceneObject? shown = null;
        if (!Within(SecondsToFill, () => (shown = Controls.ShowingPicture(list, picture)) is not null)
            || shown is not { } cell || !Reveal(cell))
            return false;
        diary.Note($"{Played:0} s: tap {picture} in {list}");
        Session.Tap(cell);
        Session.Wait(0.5);
        return true;
    }

    /// <summary>Closes a page by its button, or by a tap beside it where it has none (an upgrade's result).</summary>
    private void WayOutOf(string page)
    {
        if (Controls.IsShown(page) && !TryTap($"{page}/CloseBtn"))
            TryTap($"{page}/Dim");
    }
}
