/*
 * Fills the save's purse, growth levels, weapons, collectables, collections, contracts and talents
 * from the current tables. How far each goes comes from Held, the scene's holdings, while
 * IsExhausted takes collections and talents to the end of their tables instead. The methods write
 * to m_save and not to the running game's data. Several pick the best piece by its place at the
 * end of a list, so they rely on the tables running from weaker to stronger.
 */
namespace Tidemarch.Playtest.Scenes;

// What the hero has and has learned.
internal sealed partial class SceneSave
{
    // Gold is counted in what one monster of the scene's level drops.
    private const int KillsInPurse = 3000;

    /// <summary>
    /// Amounts for the middle scene; the late one has 5 times as much and the last 100 times, so
    /// 12000 diamonds become 60000 and 1200000.
    /// </summary>
    private static readonly (ECurrencyNameId Id, int Amount)[] s_midPurse =
    [
        (ECurrencyNameId.Diamond, 12000), (ECurrencyNameId.Crystal, 300), (ECurrencyNameId.GodStone, 40),
        (ECurrencyNameId.Shell, 6000), (ECurrencyNameId.Pearl, 2500), (ECurrencyNameId.Pickaxe, 40), (ECurrencyNameId.Drill, 5),
        (ECurrencyNameId.Bomb, 5), (ECurrencyNameId.ResearchStone, 1500), (ECurrencyNameId.Star, 3000),
        (ECurrencyNameId.RainbowStone, 150),
    ];

    private void SetWealthAndTraining(MainLevelConfig level)
    {
        var purse = m_save.currencyData.data.CurrencyPackage;
        foreach (var (id, amount) in s_midPurse)
            CurrencyUtil.SetCurrencyNumber(purse, (int)id, amount * ByScene(1, 5, 100));
        var goldPerKill = GrowthProperty.Scaled(level.DropBaseValue, level.DropTimes);
        // Multiplies by the kills before dividing by One, since dividing first would lose the
        // fraction of a kill's gold.
        CurrencyUtil.SetCurrencyNumber(purse, (int)ECurrencyNameId.Gold, goldPerKill * KillsInPurse / GrowthProperty.One);

        foreach (var row in Tables.TBRoleGrowthConfig.DataList)
        {
            m_save.growthData.data.GrownthLevels[(int)row.GrowthAttributeId] =
                FirstLevelCosting(row, goldPerKill * Held.KillsPerBarLevel);
        }
    }

    /// <summary>
    /// Halves the range to find the lowest level whose cost is at least the price, which needs
    /// costs that do not fall as levels rise. With a top level of 8, costs of 10 per level and a
    /// price of 45, the range goes 1-8, 5-8, 5-6, 5-5 and gives 5. When the levels below the top
    /// are all cheaper, it gives MaxLevel.
    /// </summary>
    private static int FirstLevelCosting(RoleGrowthConfig row, BigInteger price)
    {
        int low = 1;
        for (int high = row.MaxLevel; low < high;)
        {
            int middle = (low + high) / 2;
            if (RoleGrowthSystem.Instance.GetConsumeDataByLevel(row.GrowthAttributeId, middle).ConsumeCost < price)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    private void SetWeapons()
    {
        var equipment = m_save.equipmentData.data;
        // With 3 weapons, level 28 and star 2, the first two rows are owned at level 1 and the
        // third gets the level and star. It must stay last, as the worn weapon is read from the
        // end.
        equipment.WeaponPackage =
        [
            .. Tables.TBWeaponConfig.DataList.Take(Held.Weapons - 1).Select(row => new WepaonItemData { Id = row.Id, Level = 1 }),
            new WepaonItemData { Id = Tables.TBWeaponConfig.DataList[Held.Weapons - 1].Id, Level = Held.WeaponLevel, StarLevel = Held.WeaponStar },
        ];
        equipment.CurrentWeaponId = equipment.WeaponPackage[^1].Id;
    }

    private void SetCollectables()
    {
        var equipment = m_save.equipmentData.data;
        equipment.RingPackage = Owned(EStoreKind.Ring);
        equipment.NeckPackage = Owned(EStoreKind.Necklace);
        equipment.CurrentRingId = equipment.RingPackage[^1].Id;
        equipment.CurrentNeckId = equipment.NeckPackage[^1].Id;
        // The assignment inside the call stores the package in the save and hands the same list to
        // Equip.
        Equip(m_save.skillData.data.SkillEquiped, m_save.skillData.data.SkillPackage = Owned(EStoreKind.Skill));
        Equip(m_save.mateData.data.MateEquiped, m_save.mateData.data.MatePackage = Owned(EStoreKind.Mate));

        // A column rises no higher than its lowest member, which the scene's pieces may hold below the bot's.
        var common = m_save.commonData.data;
        // Needs the four packages filled above. An id found in two of them would make ToDictionary
        // throw.
        var owned = equipment.RingPackage.Concat(equipment.NeckPackage).Concat(m_save.skillData.data.SkillPackage)
            .Concat(m_save.mateData.data.MatePackage).ToDictionary(item => item.Id, item => item.Level);
        (List<int> Levels, IEnumerable<ColumnRow> Rows)[] kinds =
        [
            (common.EquipColumnLevel, Tables.TBEquipmentColumnConfig.DataList),
            (common.SkillColumnLevel, Tables.TBSkillColumnConfig.DataList),
            (common.PartnerColumnLevel, Tables.TBPartnerColumnConfig.DataList),
        ];
        // Pairs the kinds with Held.Columns by position, so both must keep the order equipment,
        // skill, partner.
        foreach (var ((levels, rows), held) in kinds.Zip(Held.Columns))
        {
            // A held level of 5 over pieces at levels 4 and 3 gives 3, and a piece that is not
            // owned counts as 0. Columns beyond the held ones keep the level they had.
            foreach (var (i, row) in rows.Take(Math.Min(levels.Count, held.Length)).Index())
                levels[i] = Math.Min(held[i], row.ColumnComponent.Min(id => owned.GetValueOrDefault(id)));
        }
    }

    // The commoner an item, the higher its level; the spare copies vary so that some can be upgraded and some cannot.
    private List<ItemData> Owned(EStoreKind kind)
    {
        // With a best quality of B, a piece level of 3 and 1 level per quality, the best pieces
        // are at level 3, those one quality lower at 4 and those two lower at 5. Counts come out
        // as 0, 6 or 12 by the id's remainder.
        var best = (int)(kind is EStoreKind.Ring or EStoreKind.Necklace ? Held.BestJewel : Held.Best);
        return
        [
            .. Tables.TBItemConfig.DataList.Where(row => GetRewardSys.KindOf(row.Id) == kind && row.Quality <= best)
                .Select(row => new ItemData
                {
                    Id = row.Id,
                    Level = Held.PieceLevel + Held.LevelsPerQuality * (best - row.Quality),
                    Count = row.Id % 3 * 6,
                }),
        ];
    }

    // The best ones, in every slot, as the player who plays it all has them from the middle of its first day.
    private static void Equip(int[] slots, List<ItemData> package)
    {
        // Slot 0 takes the last piece, slot 1 the one before it. A package with fewer pieces than
        // slots would throw.
        for (int slot = 0; slot < slots.Length; slot++)
            slots[slot] = package[^(slot + 1)].Id;
    }

    private void SetCollections()
    {
        var data = m_save.collectionData.data;
        var draws = Tables.TBCollectionDiscoveryConfig.DataList;
        data.curDrawCount = IsExhausted ? draws.Count : Math.Min(draws.Count, Held.Found);
        foreach (var draw in draws.Take(data.curDrawCount))
        {
            var type = Tables.TBCollectionTypeConfig[draw.DrawConsumeType];
            // Takes the first piece of the draw's type not yet had, so marking it below is what
            // moves the next draw of that type on. First throws once a type has none left.
            var item = data.collectionDataGroup.First(item => !item.IsHave && type.CollectionGroup.Contains(item.Id));
            item.IsHave = true;
            item.Lv = IsExhausted ? Tables.TBCollectionLevelConfig.DataList.Count : Held.CollectionLevel;
            // A later find of the same type replaces the earlier one in its slot.
            data.curEquipCollection.First(slot => slot.TypeId == type.Id).CollectionId = item.Id;
        }
    }

    private void SetContracts()
    {
        (m_save.indentureData.data.LightIndentureCount, m_save.indentureData.data.DarkIndentureCount) =
            (Held.Contracts[0], Held.Contracts[1]);
    }

    // Every row before the one reached is at its maximum, which is what opened it.
    private void SetTalents()
    {
        int reached = IsExhausted ? Tables.TBOrdinaryTalentRanksConfig.DataList.Count : Held.TalentRows;
        foreach (var row in Tables.TBOrdinaryTalentConfig.DataList.Where(row => row.TalentPosition[0] <= reached))
        {
            // With row 2 reached, row 1 is full and a talent of 5 levels in row 2 stands at 2, as
            // the half is rounded down.
            int level = row.TalentPosition[0] < reached || IsExhausted ? row.TalentCount : row.TalentCount / 2;
            m_save.talentData.data.ordinaryItemsDic[row.Id] = new TalentItemData(row.Id, level);
        }

        // The section copies its map only when the running game has marked it, and this save is not the running game's.
        m_save.talentData.data.ordinaryItemsList = [.. m_save.talentData.data.ordinaryItemsDic.Values];
    }
}
