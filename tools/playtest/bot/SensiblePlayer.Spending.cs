namespace Tidemarch.Playtest.Bot;

// Spends what the fights earn and nothing else buys: pearls on contracts, rainbow stones on talents, and crystals and god
// stones on the weapon.
internal sealed partial class SensiblePlayer
{
    private const string Contracts = "MainRoleSubTab_Indenture";
    private const string Weapons = "MainRoleSubTab_Equip_WeaponChange";
    private const int MostDrawsAVisit = 400;

    /// <summary>A contract slot of this quality or better, raising attack, is worth keeping through the draws.</summary>
    private const int QualityWorthALock = 5;

    /// <summary>The weapon's button feeds a crystal this often while it is held, after a moment.</summary>
    private const double SecondsPerCrystal = 0.1;
    private const double MostSecondsOfHolding = 30;

    /// <summary>
    /// Draws the dark contracts once they open, and the light ones before, while the pearls last, keeping the slots of the
    /// best qualities that raise attack.
    /// </summary>
    internal void SignContracts()
    {
        var row = LockSystem.IsLocked(LockId.DarkContract) ? EIndentureType.Light : EIndentureType.Dark;
        if (LockSystem.IsLocked(LockId.Contract) || !IndentureSystem.CanPay(row))
            return;
        TapAndSettle("HeroTab");
        if (!TryTap("ContractTab"))
        {
            WayHome.Go();
            return;
        }
        TryTap(row == EIndentureType.Dark ? $"{Contracts}/DarkTab" : $"{Contracts}/LightTab");
        for (int i = 0; i < MostDrawsAVisit && IndentureSystem.CanPay(row) && Controls.CanTap($"{Contracts}/ContractBtn"); i++)
        {
            LockTheBest(row);
            Session.Tap($"{Contracts}/ContractBtn");
            Session.Wait(0.1);
        }
        diary.Note($"{Played:0} s: drew the {row} contracts to {IndentureSystem.DrawCountOf(row)}");
        WayHome.Go();
    }

    private void LockTheBest(EIndentureType row)
    {
        var slots = IndentureSystem.SlotsOf(row);
        for (int index = 0; index < slots.Count && IndentureSystem.Instance.IsCanLock(row); index++)
        {
            var slot = slots[index];
            if (slot.IsLock || !IndentureSystem.IsSlotOpen(row, index) || slot.Quality < QualityWorthALock
                || IndentureSystem.EffectOf(row, slot).stat != EPlayerPropertyType.ATKAdditive)
            {
                continue;
            }
            string button = $"{Contracts}/CommonIcon{index}/LockBtn";
            if (Controls.Find(button).FirstOrDefault() is { } lockButton && Reveal(lockButton))
                TapAndSettle(button, 0.1);
        }
    }

    /// <summary>
    /// Raises the open talents while the rainbow stones last, those that raise attack in the fight or in the fish fight
    /// first and the cheapest first among the rest, as every talent of a row must reach its top to open the next.
    /// </summary>
    internal void LearnTalents()
    {
        if (LockSystem.IsLocked(LockId.Talents) || NextTalent() is null)
            return;
        TapAndSettle("HeroTab");
        if (!TryTap("TalentTab"))
        {
            WayHome.Go();
            return;
        }
        for (int i = 0; i < MostTapsOnAPage && NextTalent() is { } talent; i++)
        {
            if (Controls.Find($"TalentItem{talent}/Icon").FirstOrDefault() is not { } cell || !Reveal(cell))
                break;
            Session.Tap(cell);
            Session.Wait(0.3);
            if (!TryTap("EnhanceBtn", 0.3))
                break;
        }
        WayHome.Go();
    }

    private static int? NextTalent()
    {
        var stones = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.RainbowStone);
        var rows = GameData.Tables.TBOrdinaryTalentConfig;
        return Save.talentData.data.ordinaryItemsDic.Values
            .Select(talent => (talent.id, talent.lv, Row: rows.Get(talent.id)))
            .Where(talent => (talent.Row.TalentCount <= 0 || talent.lv < talent.Row.TalentCount) && talent.Row.ConsumeValue <= stones)
            .OrderByDescending(talent => talent.Row.PlayerPropertyType == EPlayerPropertyType.ATKAdditive
                || talent.Row.PlayerFishPropertyType == EPlayerFishPropertyType.PlayerFishATK)
            .ThenBy(talent => talent.Row.ConsumeValue)
            .ThenBy(talent => talent.id)
            .Select(talent => (int?)talent.id)
            .FirstOrDefault();
    }

    /// <summary>Wears the best weapon owned, feeds it the crystals and buys its stars with god stones.</summary>
    internal void RaiseWeapon()
    {
        var weapons = PlayerWeaponSystem.Instance;
        if (LockSystem.IsLocked(LockId.HeroTab) || weapons.GetCurrentWeaponItemData() is not { } worn
            || (!CanFeed(worn) && !CanStar(worn) && BestWeapon().Id == worn.Id))
        {
            return;
        }
        TapAndSettle("HeroTab");
        if (!TryTap("WeaponBtn"))
        {
            WayHome.Go();
            return;
        }
        var best = BestWeapon();
        if (best.Id != worn.Id && TryTap($"{Weapons}/Viewport/CommonIcon{weapons.WeaponStoreItemCfgs.FindIndex(row => row.Id == best.Id)}")
            && TryTap($"{Weapons}/EquipBtn") && !TryTap("WeaponBtn"))
        {
            WayHome.Go();
            return;
        }
        for (int step = 0; step < MostTapsOnAPage && (CanFeed(best) || CanStar(best)); step++)
        {
            if (CanStar(best))
            {
                if (!TryTap($"{Weapons}/UpBtn") || !TryTap("WeaponUpUI/UpBtn"))
                    break;
                continue;
            }
            // An offer that opens by itself may stand over the button.
            if (!Controls.CanTap($"{Weapons}/UpBtn"))
                ClosePopUps();
            if (!Controls.CanTap($"{Weapons}/UpBtn"))
                break;
            double seconds = Math.Min(MostSecondsOfHolding, 1 + (double)Crystals * SecondsPerCrystal);
            diary.Note($"{Played:0} s: feed the weapon for {seconds:0.#} s");
            Session.Hold($"{Weapons}/UpBtn", seconds);
            Session.Wait(0.3);
            // Held past the weapon's cap, the button opens the star page, which waits for the stones.
            WayOutOf("WeaponUpUI");
        }
        WayHome.Go();

        // At a breakthrough, and at the last star, the button buys stars instead of feeding crystals.
        bool CanFeed(WepaonItemData weapon) =>
            Crystals > 0 && weapon.Level < weapons.GetLevelCap(weapon) && weapons.CheckStarUpgrade(weapon) is (false, _, _);
        bool CanStar(WepaonItemData weapon) => weapons.CheckStarUpgrade(weapon) is (true, var next, var cost)
            && next != PlayerWeaponSystem.NoNextStar && CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.GodStone) >= cost;
    }

    private static BigInteger Crystals => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Crystal);

    /// <summary>The weapon of the best quality owned, which its effects follow.</summary>
    private static WepaonItemData BestWeapon() => Save.equipmentData.data.WeaponPackage
        .MaxBy(weapon => GameData.Tables.TBItemConfig.GetOrDefault(weapon.Id)?.Quality ?? 0)!;
}
