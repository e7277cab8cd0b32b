namespace Tidemarch.Playtest;

// Dresses the hero in the best it owns and raises what can be raised.
internal sealed partial class SensiblePlayer
{
    private const string JewelryPage = "MainRoleSubTab_Equip_JewelryChange";

    private static EquipmentData Gear => Save.equipmentData.data;

    private void Dress()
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
        if (best != worn && TryTap($"{JewelryPage}/CommonIcon{best}"))
            TryTap($"{JewelryPage}/EquipBtn");
        TryTap($"{JewelryPage}/BatchBtn");
        TryTap($"{JewelryPage}/CloseBtn");
    }

    /// <summary>Puts the best of what is owned into the free slots, and then raises everything.</summary>
    private void Field(string tips, List<ItemData> owned, Func<int, bool> isFielded, Func<bool> hasFreeSlot)
    {
        foreach (var item in owned.OrderByDescending(item => item.Id).Where(item => !isFielded(item.Id)))
        {
            if (!hasFreeSlot() || !TryTap($"Bag/CommonIcon{item.Id}"))
                break;
            TryTap($"{tips}/EquipBtn");
            WayOutOf(tips);
        }
        TryTap("ImproveBtn");
        WayOutOf("UpgradeUI");
    }

    private void WayOutOf(string page)
    {
        if (Controls.IsShown(page))
            TryTap($"{page}/CloseBtn");
    }
}
