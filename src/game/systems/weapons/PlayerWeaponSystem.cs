/*
 * Keeps the owned weapons and the worn one in the saved equipment data and derives the bonuses
 * from them. Those bonuses are never adjusted piece by piece: UpdateWeaponPropertyAndAttribute
 * rebuilds them at load and after every change, and GetMultitive hands out the totals. Crystals
 * and stones take the same path: check, change the weapon, then PayForUpgrade rebuilds, charges
 * and notifies. Level and star hold each other back, since a level cap waits for the next star and
 * a star needs a minimum level.
 */
namespace Tidemarch.Game.Systems.Weapons;

/// <summary>The hero's weapons: crystals raise their levels, god stones their stars, and every owned one gives bonuses.</summary>
public sealed partial class PlayerWeaponSystem : BaseSubSystem<PlayerWeaponSystem>, IPropertySystem
{
    public const int ExpPerCrystal = 80;

    /// <summary>What <see cref="CheckStarUpgrade"/> gives as the next star, and as its cost, after the last one.</summary>
    public const int NoNextStar = -1;

    /// <summary>The effects of the worn weapon.</summary>
    public WeaponRuntimeAttribute? curWpAttribute { get; private set; }

    /// <summary>The item rows of all weapons, in the order of the weapon table.</summary>
    public List<ItemConfig> WeaponStoreItemCfgs { get; private set; } = [];

    /// <summary>The bonuses of all owned weapons, worn or not.</summary>
    public StatTotals<EPlayerPropertyType> haveAttributePropertyDic { get; } = [];

    public bool IsPropertyDirty => true;

    private static EquipmentData Equipment => Save.equipmentData.data;

    private static IReadOnlyList<WeaponStarLevelConfig> Stars => Tables.TBWeaponStarLevelConfig.DataList;

    public override void OnDataTableLoaded()
    {
        // A weapon without an item row is left out, so an index into this list need not match the
        // weapon table; look rows up by id.
        WeaponStoreItemCfgs =
            [.. Tables.TBWeaponConfig.DataList.Select(row => Tables.TBItemConfig.GetOrDefault(row.Id)).OfType<ItemConfig>()];
        // Not awaited, so loading goes on while starSprites is still empty.
        LoadStarSprites().Forget();
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay) => UpdateWeaponPropertyAndAttribute();

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => haveAttributePropertyDic.Of(playerPropertyType);

    public void UpdateWeaponPropertyAndAttribute()
    {
        // Null if the worn id has no row in the weapon table; the lookup has then logged an error.
        curWpAttribute = GetCurrentWepaonCfg() is { } worn ? GetWeaponRuntimeAttribute(worn, GetCurrentWeaponItemData()) : null;
        // The loop below raises the totals for every owned weapon, so without this each rebuild
        // would count them all again.
        haveAttributePropertyDic.Clear();
        foreach (var weapon in Equipment.WeaponPackage)
        {
            if (Tables.TBWeaponConfig.GetOrDefault(weapon.Id) is not { } row)
                continue;
            var attribute = GetWeaponRuntimeAttribute(row, weapon);
            // Effects that are switched off give nothing, whereas the star's attack bonus below is
            // raised without such a test.
            foreach (var effect in attribute.CommonAttributes.Where(effect => effect.isOn))
                haveAttributePropertyDic.Raise(effect.AttributeType, effect.Value);
            haveAttributePropertyDic.Raise(EPlayerPropertyType.ATKAdditive, attribute.StarAndAttackAttribute.Value);
        }
    }

    public WeaponRuntimeAttribute GetWeaponRuntimeAttribute(WeaponConfig wpCfg, WepaonItemData? weaponItem) =>
        new(wpCfg, weaponItem);

    public WeaponConfig? GetCurrentWepaonCfg() =>
        Reported(Tables.TBWeaponConfig.GetOrDefault(Equipment.CurrentWeaponId), "数据表异常 无效的武器ID:", Equipment.CurrentWeaponId);

    public WepaonItemData? GetCurrentWeaponItemData() =>
        Reported(GetWeaponItemDataByCfgId(Equipment.CurrentWeaponId), "数据异常 武器Item数据不存在 武器ID:", Equipment.CurrentWeaponId);

    public ItemConfig? GetItemConfigById(int weaponId) =>
        Reported(WeaponStoreItemCfgs.Find(row => row.Id == weaponId), "数据异常 武器ItemConfig数据不存在 武器ID:", weaponId);

    public WepaonItemData? GetWeaponItemDataByCfgId(int cfgId) => ItemUtil.FindById(Equipment.WeaponPackage, cfgId);

    public void ChangeWeapon(WepaonItemData newWeapon)
    {
        // The id comes first because the rebuild reads it, and the event last so that its
        // listeners find the new bonuses.
        Equipment.CurrentWeaponId = newWeapon.Id;
        OnWeaponsChanged();
        GameEvents.ChangeWeapon.BroadCast();
    }

    public WepaonItemData UnlockWeaponByID(int WeaponId)
    {
        // Keeps each id in the package once: a second unlock gives back the item already owned and
        // changes nothing.
        if (GetWeaponItemDataByCfgId(WeaponId) is { } owned)
        {
            UIModule.Instance.ShowBubbleTips(TextId.WeaponOwnedAlready);
            return owned;
        }
        var weapon = new WepaonItemData { Id = WeaponId, Level = 1 };
        Equipment.WeaponPackage.Add(weapon);
        // Needed although the weapon is not worn yet, because owning it already gives bonuses.
        OnWeaponsChanged();
        return weapon;
    }

    /// <summary>
    /// Takes the last row whose Id is not above the level, so rows must be in ascending order. With
    /// rows 1 and 10, level 7 uses row 1 and level 12 uses row 10. The 0 for no row ends the loop
    /// in ConsumeCrystal.
    /// </summary>
    public int CalculateExpForNextLevel(WepaonItemData weapon) =>
        Tables.TBWeaponLevelConsumeConfig.DataList.LastOrDefault(row => row.Id <= weapon.Level)?.ConsumeValue ?? 0;

    /// <summary>The level at which the weapon stops until its next star is bought.</summary>
    public int GetLevelCap(WepaonItemData weapon) =>
        weapon.StarLevel < Stars.Count ? Stars[weapon.StarLevel].UnlockLevel : int.MaxValue;

    public (bool canUp, int nextStar, int stoneCost) CheckStarUpgrade(WepaonItemData weapon)
    {
        // After the last star canUp is still true, so callers must test nextStar first, as
        // ConsumeStone does.
        if (weapon.StarLevel >= Stars.Count)
            return (true, NoNextStar, NoNextStar);
        // StarLevel is also the number of rows already bought. At star level 2 two rows are
        // skipped, and the third fits once the weapon has its UnlockLevel, the same number that
        // GetLevelCap gives. If no row fits, the current star comes back with cost 0.
        return Stars.Skip(weapon.StarLevel).FirstOrDefault(row => row.UnlockLevel <= weapon.Level) is { } star
            ? (weapon.StarLevel < star.Id, star.Id, star.StoneConsume)
            : (false, weapon.StarLevel, 0);
    }

    /// <summary>Feeds one crystal to a weapon that is below its cap and gives the levels gained.</summary>
    public int ConsumeCrystal(WepaonItemData weapon)
    {
        int cap = GetLevelCap(weapon);
        // At the cap no crystal is spent; the caller sees 0 levels gained.
        if (weapon.Level >= cap)
            return 0;
        if (CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Crystal) <= 0)
        {
            UIModule.Instance.ShowBubbleTips(TextId.WeaponCrystalsShort);
            return 0;
        }
        int startLevel = weapon.Level;
        weapon.CurrentExp += ExpPerCrystal;
        // One crystal can give several levels. With 50 points, 80 more make 130: a need of 100
        // leaves 30, and if the next need is 25, a second level leaves 5. Reaching the cap drops
        // the rest to 0, which also ends the loop.
        while (CalculateExpForNextLevel(weapon) is > 0 and var need && weapon.CurrentExp >= need)
        {
            weapon.Level++;
            weapon.CurrentExp = weapon.Level < cap ? weapon.CurrentExp - need : 0;
        }
        // The crystal is charged even if no level was gained, since the points stay on the weapon.
        PayForUpgrade(weapon, (int)ECurrencyNameId.Crystal, 1, grewStronger: weapon.Level > startLevel);
        return weapon.Level - startLevel;
    }

    /// <summary>Buys the weapon's next star.</summary>
    public bool ConsumeStone(WepaonItemData weapon)
    {
        var (canUp, nextStar, cost) = CheckStarUpgrade(weapon);
        if (nextStar == NoNextStar)
        {
            UIModule.Instance.ShowBubbleTips(TextId.WeaponAtLastStar);
            return false;
        }
        // Both conditions are tested before anything changes, so a refusal leaves stars and stones
        // as they were.
        if (!canUp || CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.GodStone) < cost)
        {
            UIModule.Instance.ShowBubbleTips(TextId.WeaponStonesShort);
            return false;
        }
        // Taken from the row's Id. GetLevelCap and CheckStarUpgrade use the star level as a row
        // index, so the Ids must run 1, 2, 3 in table order.
        weapon.StarLevel = nextStar;
        PayForUpgrade(weapon, (int)ECurrencyNameId.GodStone, cost, grewStronger: true);
        return true;
    }

    /// <summary>
    /// Expects the weapon to be changed already and the cost as a positive number. The events come
    /// after the charge, so listeners see the new weapon and the new balance together.
    /// </summary>
    private void PayForUpgrade(WepaonItemData weapon, int currencyId, int cost, bool grewStronger)
    {
        OnWeaponsChanged();
        CurrencyUtil.ModifyCurrencyNumber(currencyId, -cost);
        GameEvents.WeaponRefreshById.BroadCast(weapon.Id);
        if (grewStronger)
            GameEvents.ChangeCombatPower.BroadCast();
    }

    /// <summary>
    /// Call it after changing the package, a weapon in it or the worn id, since it reads them all
    /// again.
    /// </summary>
    private void OnWeaponsChanged()
    {
        UpdateWeaponPropertyAndAttribute();
        Save.equipmentData.SetDirty();
    }

    /// <summary>
    /// Only logs a missing entry; the null still goes to the caller, who must handle it.
    /// </summary>
    private static T? Reported<T>(T? found, string errorIfMissing, int weaponId) where T : class
    {
        if (found == null)
            Log.Error(errorIfMissing + weaponId);
        return found;
    }
}
