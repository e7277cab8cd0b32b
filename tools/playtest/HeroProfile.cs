namespace Tidemarch.Playtest;

/// <summary>
/// One line of what the hero has, in the same words for the bot's month and for a scene, so that the two can be held
/// side by side.
/// </summary>
internal static class HeroProfile
{
    private static readonly EPlayerPropertyType[] s_bars =
        [EPlayerPropertyType.ATK, EPlayerPropertyType.HP, EPlayerPropertyType.HPRecovery];

    /// <summary>The diamond, gold, shell, pearl and fish-fight dungeons, in the order of their saved progress.</summary>
    private const int DungeonKinds = 5;

    public const string Header = "level  combat power  attack  hit points  bars a/h/r    weapon       rings        necklaces    skills  partners";

    /// <summary>Runs on the game's thread.</summary>
    public static string Describe()
    {
        var save = GameData.Player;
        var stats = GameSystemModule.Instance;
        var gear = save.equipmentData.data;
        var weapon = gear.WeaponPackage.FirstOrDefault(item => item.Id == gear.CurrentWeaponId);
        var jewels = PlayerJewelrySystem.Instance;
        string bars = string.Join('/', s_bars.Select(bar => save.growthData.data.GrownthLevels[(int)bar]));
        string worn = weapon is null ? "-" : $"{weapon.Id % 1000}:{weapon.Level}*{weapon.StarLevel}";
        return $"{save.levelData.data.BestLevelId % 10000,5}  {NumUtil.BigIntegerToString(stats.GetFightForce(), "F0", "F2"),12}  {Big(stats.GetProperty(EPlayerPropertyType.ATK)),6}"
            + $"  {Big(stats.GetProperty(EPlayerPropertyType.HP)),10}  {bars,-12}  {worn,-11}"
            + $"  {Jewels(gear.RingPackage, jewels.GetMultitive(EPlayerPropertyType.ATKAdditive)),-11}"
            + $"  {Jewels(gear.NeckPackage, jewels.GetMultitive(EPlayerPropertyType.HPAdditive)),-11}"
            + $"  {Fielded(save.skillData.data.SkillEquiped, save.skillData.data.SkillPackage),6}"
            + $"  {Fielded(save.mateData.data.MateEquiped, save.mateData.data.MatePackage),8}";
    }

    /// <summary>The words for where a bonus comes from; a source missing here is named by its type.</summary>
    private static readonly Dictionary<string, string> s_sourceNames = new()
    {
        [nameof(PlayerSkillSystem)] = "skills",
        [nameof(PlayerWeaponSystem)] = "weapon",
        [nameof(PlayerJewelrySystem)] = "jewels",
        [nameof(MateSystem)] = "partners",
        [nameof(GainBuffSystem)] = "buffs",
        [nameof(IndentureSystem)] = "contracts",
        [nameof(SeaBedSystem)] = "sea-bed",
        [nameof(FishSystem)] = "fish",
        [nameof(PictureBookSystem)] = "picture-book",
        [nameof(CollectionSystem)] = "collection",
        [nameof(PlayerTalentSystem)] = "talents",
    };

    /// <summary>
    /// What multiplies attack or hit points, by where it comes from: every named source, at x1 too, so that a day's
    /// table shows what is left alone as well as what grew. Runs on the game's thread.
    /// </summary>
    public static string Sources(EPlayerPropertyType bonus)
    {
        var sources = GameSystemModule.Instance.PropertySystems
            .Select(system => (Name: s_sourceNames.GetValueOrDefault(system.GetType().Name), Type: system.GetType().Name,
                Factor: 1 + (double)system.GetMultitive(bonus) / GrowthProperty.One))
            .Where(source => source.Name is not null || source.Factor != 1);
        return string.Join(' ', sources.Select(source => $"{source.Name ?? source.Type} x{source.Factor:0.##}"));
    }

    /// <summary>
    /// What the hero has beside its fighting gear: the day of its month, the dungeons' levels, the picture book, the
    /// collection, the contracts and the talents, so that a scene can be held against the month. Runs on the game's thread.
    /// </summary>
    public static string Sidelines()
    {
        var save = GameData.Player;
        long day = TimeUtil.GetCurrentTime(ETimeUnit.DAYS) - save.mainData.data.FirstLoginDay + 1;
        string dungeons = string.Join('/', save.levelData.data.DungeonProgresses.Take(DungeonKinds));
        var common = save.commonData.data;
        string book = string.Join(' ', new[] { common.EquipColumnLevel, common.SkillColumnLevel, common.PartnerColumnLevel }
            .Select(levels => string.Join('/', levels)));
        var found = save.collectionData.data.collectionDataGroup.Where(item => item.IsHave).ToList();
        string collection = found.Count == 0 ? "0" : $"{found.Count}:{found.Average(item => item.Lv):0.#}";
        var contracts = save.indentureData.data;
        var talents = save.talentData.data.ordinaryItemsDic.Values;
        int row = talents.Max(talent => GameData.Tables.TBOrdinaryTalentConfig.GetOrDefault(talent.id)?.TalentPosition[0] ?? 0);
        return $"day {day}  pass {PassSystem.Instance.Level}  dungeons {dungeons}  book {book}  collection {collection}"
            + $"  contracts {contracts.LightIndentureCount}/{contracts.DarkIndentureCount}"
            + $"  talents row {row}, {talents.Sum(talent => talent.lv)} levels";
    }

    private static string Big(BigInteger value) => NumUtil.BigIntegerToString(value, "F0", "F1");

    // The bonus as a multiple, and how many pieces of the two best qualities are owned.
    private static string Jewels(List<ItemData> owned, BigInteger bonus)
    {
        int Count(EQuality quality) =>
            owned.Count(item => GameData.Tables.TBItemConfig.GetOrDefault(item.Id)?.Quality == (int)quality);
        return $"+{(double)bonus / GrowthProperty.One:0.#} {Count(EQuality.S)}S{Count(EQuality.SS)}SS";
    }

    // How many are fielded and their mean level.
    private static string Fielded(int[] slots, List<ItemData> owned)
    {
        var levels = slots.Select(id => owned.FirstOrDefault(item => item.Id == id)?.Level).OfType<int>().ToList();
        return levels.Count == 0 ? "-" : $"{levels.Count}:{levels.Average():0}";
    }
}
