namespace Tidemarch.Playtest;

/// <summary>
/// One line of what the hero has, in the same words for the bot's month and for a scene, so that the two can be held
/// side by side.
/// </summary>
internal static class HeroProfile
{
    private static readonly EPlayerPropertyType[] s_bars =
        [EPlayerPropertyType.ATK, EPlayerPropertyType.HP, EPlayerPropertyType.HPRecovery];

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

    // As the game shows them.
    /// <summary>What multiplies attack or hit points, by where it comes from. Runs on the game's thread.</summary>
    public static string Sources(EPlayerPropertyType bonus)
    {
        var sources = GameSystemModule.Instance.PropertySystems
            .Select(system => (Name: system.GetType().Name.Replace("Player", "").Replace("System", ""),
                Factor: 1 + (double)system.GetMultitive(bonus) / GrowthProperty.One))
            .Where(source => source.Factor != 1);
        return string.Join(' ', sources.Select(source => $"{source.Name} x{source.Factor:0.##}"));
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
