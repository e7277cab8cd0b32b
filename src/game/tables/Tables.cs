/*
 * Builds the configuration tables in two passes inside the constructor. The first calls Load for
 * one table after another, which reads the file, appends the table to m_tables and returns it for
 * its property. The second starts once the last file is read and hands each table a map of them
 * all by type name, so references between tables do not depend on load order. TranslateText later
 * walks the same m_tables, so that list, not the properties, decides which tables take part.
 */
namespace TidemarchDataTable;

/// <summary>All configuration tables, read once and never changed afterwards.</summary>
public sealed class Tables
{
    /// <summary>
    /// Keeps the tables in load order, each the same object that its property returns. The
    /// initialiser runs before the constructor body, so the first Load call already finds an empty
    /// list to add to. Only Load adds to it, and the resolve loop and TranslateText both depend on
    /// it being complete.
    /// </summary>
    private readonly List<ConfigTable> m_tables = [];

    /// <param name="loader">
    /// Gives a buffer filled with the named file, or null when there is none, which fails the load. It may give the
    /// same buffer every time: each table is read to its end before the next file is asked for.
    /// </param>
    public Tables(Func<string, TableBuffer?> loader)
    {
        // These calls run strictly one after another, which is what lets the loader reuse a single
        // buffer: a table's constructor has returned before the next file is requested. Each
        // constructor receives only its own buffer, so it has no other table to look at; links
        // wait for the resolve loop below. The type argument must be written out, because the
        // target-typed new in the lambda gives the compiler nothing to infer T from.
        TBAttributeConfig = Load<TBAttributeConfig>(buffer => new(buffer));
        // Shows why links cannot be followed while reading: MainLevelConfig rows name monsters and
        // maps, yet TBMonsterConfig loads just after this and TBMapResConfig more than fifty calls
        // later.
        TBMainLevelConfig = Load<TBMainLevelConfig>(buffer => new(buffer));
        TBMonsterConfig = Load<TBMonsterConfig>(buffer => new(buffer));
        TBLanguageConfig = Load<TBLanguageConfig>(buffer => new(buffer));
        TBRoleGrowthConfig = Load<TBRoleGrowthConfig>(buffer => new(buffer));
        TBBaseATKConsumeConfig = Load<TBBaseATKConsumeConfig>(buffer => new(buffer));
        TBBaseHPConsumeConfig = Load<TBBaseHPConsumeConfig>(buffer => new(buffer));
        TBBaseHPAddConsumeConfig = Load<TBBaseHPAddConsumeConfig>(buffer => new(buffer));
        // The type's spelling matters beyond this class, since the simple type name becomes the
        // table's key in byName. Renaming the type changes that key, so anything that looks the
        // table up by name must change with it.
        TBBaseAttackSpeeConsumeConfig = Load<TBBaseAttackSpeeConsumeConfig>(buffer => new(buffer));
        TBBaseCritDamageConfig = Load<TBBaseCritDamageConfig>(buffer => new(buffer));
        TBBaseCritRateConfig = Load<TBBaseCritRateConfig>(buffer => new(buffer));
        TBDoubleHitConfig = Load<TBDoubleHitConfig>(buffer => new(buffer));
        TBTripleHitConfig = Load<TBTripleHitConfig>(buffer => new(buffer));
        TBRingConfig = Load<TBRingConfig>(buffer => new(buffer));
        TBNecklaceConfig = Load<TBNecklaceConfig>(buffer => new(buffer));
        TBSkillConfig = Load<TBSkillConfig>(buffer => new(buffer));
        TBGlobalConfig = Load<TBGlobalConfig>(buffer => new(buffer));
        TBItemConfig = Load<TBItemConfig>(buffer => new(buffer));
        TBLevelConsumeConfig = Load<TBLevelConsumeConfig>(buffer => new(buffer));
        TBWeaponConfig = Load<TBWeaponConfig>(buffer => new(buffer));
        TBWeaponLevelConsumeConfig = Load<TBWeaponLevelConsumeConfig>(buffer => new(buffer));
        TBWeaponStarLevelConfig = Load<TBWeaponStarLevelConfig>(buffer => new(buffer));
        // Rows here point both backwards, to items already loaded, and forwards, to
        // TBFunctionUnlockConfig, which is read later. The lock reference is marked optional on
        // the row, unlike the key item.
        TBDungeonConfig = Load<TBDungeonConfig>(buffer => new(buffer));
        TBDiamondDungeonConfig = Load<TBDiamondDungeonConfig>(buffer => new(buffer));
        TBGoldDungeonConfig = Load<TBGoldDungeonConfig>(buffer => new(buffer));
        TBShellDungeonConfig = Load<TBShellDungeonConfig>(buffer => new(buffer));
        TBPearlDungeonConfig = Load<TBPearlDungeonConfig>(buffer => new(buffer));
        TBPartnerConfig = Load<TBPartnerConfig>(buffer => new(buffer));
        TBConstellationConfig = Load<TBConstellationConfig>(buffer => new(buffer));
        TBOnStageUnlockConfig = Load<TBOnStageUnlockConfig>(buffer => new(buffer));
        TBMainMissionConfig = Load<TBMainMissionConfig>(buffer => new(buffer));
        TBMainMissionTypeConfig = Load<TBMainMissionTypeConfig>(buffer => new(buffer));
        TBIdleRewardConfig = Load<TBIdleRewardConfig>(buffer => new(buffer));
        TBDailyMissionConfig = Load<TBDailyMissionConfig>(buffer => new(buffer));
        TBSevenDaysConfig = Load<TBSevenDaysConfig>(buffer => new(buffer));
        TBFunctionUnlockConfig = Load<TBFunctionUnlockConfig>(buffer => new(buffer));
        TBUnlockTypeConfig = Load<TBUnlockTypeConfig>(buffer => new(buffer));
        TBPromptTypeConfig = Load<TBPromptTypeConfig>(buffer => new(buffer));
        TBCallUpConfig = Load<TBCallUpConfig>(buffer => new(buffer));
        TBDiamondMallConfig = Load<TBDiamondMallConfig>(buffer => new(buffer));
        TBGiftMallConfig = Load<TBGiftMallConfig>(buffer => new(buffer));
        TBRefreshMallConfig = Load<TBRefreshMallConfig>(buffer => new(buffer));
        TBAdBuffConfig = Load<TBAdBuffConfig>(buffer => new(buffer));
        TBAdVipConfig = Load<TBAdVipConfig>(buffer => new(buffer));
        TBNewbieTypeConfig = Load<TBNewbieTypeConfig>(buffer => new(buffer));
        TBNodeTypeConfig = Load<TBNodeTypeConfig>(buffer => new(buffer));
        TBContractConfig = Load<TBContractConfig>(buffer => new(buffer));
        TBLightContractAttributeConfig = Load<TBLightContractAttributeConfig>(buffer => new(buffer));
        TBDarkContractAttributeConfig = Load<TBDarkContractAttributeConfig>(buffer => new(buffer));
        TBContractQualityConfig = Load<TBContractQualityConfig>(buffer => new(buffer));
        TBDamageTextConfig = Load<TBDamageTextConfig>(buffer => new(buffer));
        TBCollectionConfig = Load<TBCollectionConfig>(buffer => new(buffer));
        TBCollectionDiscoveryConfig = Load<TBCollectionDiscoveryConfig>(buffer => new(buffer));
        TBCollectionLevelConfig = Load<TBCollectionLevelConfig>(buffer => new(buffer));
        TBCollectionLevelAttributeConfig = Load<TBCollectionLevelAttributeConfig>(buffer => new(buffer));
        TBCollectionTypeConfig = Load<TBCollectionTypeConfig>(buffer => new(buffer));
        TBSearchConsumeConfig = Load<TBSearchConsumeConfig>(buffer => new(buffer));
        // Loaded as well as TBGoldDungeonConfig, not in its place: the two are separate types with
        // separate properties, list entries and keys.
        TBNewGoldDungeonConfig = Load<TBNewGoldDungeonConfig>(buffer => new(buffer));
        TBGridConfig = Load<TBGridConfig>(buffer => new(buffer));
        TBNormalGridConfig = Load<TBNormalGridConfig>(buffer => new(buffer));
        TBTreasureBoxConfig = Load<TBTreasureBoxConfig>(buffer => new(buffer));
        TBAdRewardConfig = Load<TBAdRewardConfig>(buffer => new(buffer));
        // Campaign levels and the diamond, pearl and new gold dungeons refer to these backdrops by
        // MapId. They are all read earlier than this, which does no harm because nothing is
        // resolved before the list is full.
        TBMapResConfig = Load<TBMapResConfig>(buffer => new(buffer));
        TBEquipmentColumnConfig = Load<TBEquipmentColumnConfig>(buffer => new(buffer));
        TBPartnerColumnConfig = Load<TBPartnerColumnConfig>(buffer => new(buffer));
        TBSkillColumnConfig = Load<TBSkillColumnConfig>(buffer => new(buffer));
        TBServerLaunchDailyMissionConfig = Load<TBServerLaunchDailyMissionConfig>(buffer => new(buffer));
        TBTotalMissionRewardConfig = Load<TBTotalMissionRewardConfig>(buffer => new(buffer));
        TBBoxConfig = Load<TBBoxConfig>(buffer => new(buffer));
        TBPremiumBoxConfig = Load<TBPremiumBoxConfig>(buffer => new(buffer));
        TBSevenDayOnlineTextConfig = Load<TBSevenDayOnlineTextConfig>(buffer => new(buffer));
        TBSevenDayOnlineItemConfig = Load<TBSevenDayOnlineItemConfig>(buffer => new(buffer));
        TBPassRewardConfig = Load<TBPassRewardConfig>(buffer => new(buffer));
        TBPassMissionConfig = Load<TBPassMissionConfig>(buffer => new(buffer));
        TBPassBoxConfig = Load<TBPassBoxConfig>(buffer => new(buffer));
        TBFishPondProbabilityConfig = Load<TBFishPondProbabilityConfig>(buffer => new(buffer));
        TBFishQualityAttributesConfig = Load<TBFishQualityAttributesConfig>(buffer => new(buffer));
        TBFishCharacterConfig = Load<TBFishCharacterConfig>(buffer => new(buffer));
        TBFishSituationConfig = Load<TBFishSituationConfig>(buffer => new(buffer));
        TBFishPondSituationConfig = Load<TBFishPondSituationConfig>(buffer => new(buffer));
        TBGiftPackConfig = Load<TBGiftPackConfig>(buffer => new(buffer));
        TBTidemarchGuideConfig = Load<TBTidemarchGuideConfig>(buffer => new(buffer));
        TBEatFishLevelConfig = Load<TBEatFishLevelConfig>(buffer => new(buffer));
        TBEatFishAttributeConfig = Load<TBEatFishAttributeConfig>(buffer => new(buffer));
        TBEatFishFoodAttributeConfig = Load<TBEatFishFoodAttributeConfig>(buffer => new(buffer));
        TBEatFishLevelGrowthConfig = Load<TBEatFishLevelGrowthConfig>(buffer => new(buffer));
        TBEatFishLevelSizeRatioConfig = Load<TBEatFishLevelSizeRatioConfig>(buffer => new(buffer));
        TBCardAttributeConfig = Load<TBCardAttributeConfig>(buffer => new(buffer));
        TBOrdinaryTalentConfig = Load<TBOrdinaryTalentConfig>(buffer => new(buffer));
        TBOrdinaryTalentRanksConfig = Load<TBOrdinaryTalentRanksConfig>(buffer => new(buffer));
        TBBreakthroughTalentConfig = Load<TBBreakthroughTalentConfig>(buffer => new(buffer));
        TBBreakRanksConfig = Load<TBBreakRanksConfig>(buffer => new(buffer));
        // The last load. A further table belongs above the dictionary below: one loaded after it
        // would be missing from the map handed to the others, and one loaded after the loop would
        // not be resolved at all.
        TBAccumulatRechargeConfig = Load<TBAccumulatRechargeConfig>(buffer => new(buffer));

        // Keys are simple type names without the namespace, so the backdrop table is found under
        // "TBMapResConfig". ToDictionary throws on a repeated key, so loading one table type
        // twice, or two types of the same name from different namespaces, stops construction here.
        // The cast makes the value type object, because a Dictionary of ConfigTable cannot be
        // passed as a Dictionary of object.
        var byName = m_tables.ToDictionary(table => table.GetType().Name, table => (object)table);
        // Runs in load order, but each table sees the complete map, including tables that have yet
        // to be resolved themselves. An exception from Resolve leaves the constructor, so the
        // caller gets no half-linked Tables object. Since TranslateText needs a finished instance,
        // resolving comes before any call to it from outside.
        foreach (var table in m_tables)
            table.Resolve(byName);

        // Does the work common to all tables: T fixes the file to ask for and the type returned,
        // while read supplies the constructor call, since a generic new() constraint cannot pass
        // the buffer as an argument. It is a local function so that it can use loader without
        // storing it, which means no file can be requested through this object once construction
        // ends.
        T Load<T>(Func<TableBuffer, T> read) where T : ConfigTable
        {
            // The file name is worked out from the type, so there is no separate list of names to
            // keep in step. The exclamation mark only silences the compiler's null warning and
            // checks nothing at run time: a null from the loader goes on into the table's
            // constructor.
            var table = read(loader(ConfigTable.FileNameOf(typeof(T)))!);
            // Reached only when the read has succeeded. A table left out of this list would still
            // be available through its property, but would be neither resolved nor translated.
            m_tables.Add(table);
            return table;
        }
    }

    /// <summary>
    /// The properties have no setter, so each is assigned once, in the constructor, and keeps that
    /// table for the life of the object. Each shares its name with its type; C# allows this and
    /// takes the name inside Load's angle brackets as the type. A new table needs both a property
    /// here and a Load call above, as a property without one would stay null.
    /// </summary>
    public TBAttributeConfig TBAttributeConfig { get; }
    public TBMainLevelConfig TBMainLevelConfig { get; }
    public TBMonsterConfig TBMonsterConfig { get; }
    public TBLanguageConfig TBLanguageConfig { get; }
    public TBRoleGrowthConfig TBRoleGrowthConfig { get; }
    public TBBaseATKConsumeConfig TBBaseATKConsumeConfig { get; }
    public TBBaseHPConsumeConfig TBBaseHPConsumeConfig { get; }
    public TBBaseHPAddConsumeConfig TBBaseHPAddConsumeConfig { get; }
    public TBBaseAttackSpeeConsumeConfig TBBaseAttackSpeeConsumeConfig { get; }
    public TBBaseCritDamageConfig TBBaseCritDamageConfig { get; }
    public TBBaseCritRateConfig TBBaseCritRateConfig { get; }
    public TBDoubleHitConfig TBDoubleHitConfig { get; }
    public TBTripleHitConfig TBTripleHitConfig { get; }
    public TBRingConfig TBRingConfig { get; }
    public TBNecklaceConfig TBNecklaceConfig { get; }
    public TBSkillConfig TBSkillConfig { get; }
    public TBGlobalConfig TBGlobalConfig { get; }
    public TBItemConfig TBItemConfig { get; }
    public TBLevelConsumeConfig TBLevelConsumeConfig { get; }
    public TBWeaponConfig TBWeaponConfig { get; }
    public TBWeaponLevelConsumeConfig TBWeaponLevelConsumeConfig { get; }
    public TBWeaponStarLevelConfig TBWeaponStarLevelConfig { get; }
    public TBDungeonConfig TBDungeonConfig { get; }
    public TBDiamondDungeonConfig TBDiamondDungeonConfig { get; }
    public TBGoldDungeonConfig TBGoldDungeonConfig { get; }
    public TBShellDungeonConfig TBShellDungeonConfig { get; }
    public TBPearlDungeonConfig TBPearlDungeonConfig { get; }
    public TBPartnerConfig TBPartnerConfig { get; }
    public TBConstellationConfig TBConstellationConfig { get; }
    public TBOnStageUnlockConfig TBOnStageUnlockConfig { get; }
    public TBMainMissionConfig TBMainMissionConfig { get; }
    public TBMainMissionTypeConfig TBMainMissionTypeConfig { get; }
    public TBIdleRewardConfig TBIdleRewardConfig { get; }
    public TBDailyMissionConfig TBDailyMissionConfig { get; }
    public TBSevenDaysConfig TBSevenDaysConfig { get; }
    public TBFunctionUnlockConfig TBFunctionUnlockConfig { get; }
    public TBUnlockTypeConfig TBUnlockTypeConfig { get; }
    public TBPromptTypeConfig TBPromptTypeConfig { get; }
    public TBCallUpConfig TBCallUpConfig { get; }
    public TBDiamondMallConfig TBDiamondMallConfig { get; }
    public TBGiftMallConfig TBGiftMallConfig { get; }
    public TBRefreshMallConfig TBRefreshMallConfig { get; }
    public TBAdBuffConfig TBAdBuffConfig { get; }
    public TBAdVipConfig TBAdVipConfig { get; }
    public TBNewbieTypeConfig TBNewbieTypeConfig { get; }
    public TBNodeTypeConfig TBNodeTypeConfig { get; }
    public TBContractConfig TBContractConfig { get; }
    public TBLightContractAttributeConfig TBLightContractAttributeConfig { get; }
    public TBDarkContractAttributeConfig TBDarkContractAttributeConfig { get; }
    public TBContractQualityConfig TBContractQualityConfig { get; }
    public TBDamageTextConfig TBDamageTextConfig { get; }
    public TBCollectionConfig TBCollectionConfig { get; }
    public TBCollectionDiscoveryConfig TBCollectionDiscoveryConfig { get; }
    public TBCollectionLevelConfig TBCollectionLevelConfig { get; }
    public TBCollectionLevelAttributeConfig TBCollectionLevelAttributeConfig { get; }
    public TBCollectionTypeConfig TBCollectionTypeConfig { get; }
    public TBSearchConsumeConfig TBSearchConsumeConfig { get; }
    public TBNewGoldDungeonConfig TBNewGoldDungeonConfig { get; }
    public TBGridConfig TBGridConfig { get; }
    public TBNormalGridConfig TBNormalGridConfig { get; }
    public TBTreasureBoxConfig TBTreasureBoxConfig { get; }
    public TBAdRewardConfig TBAdRewardConfig { get; }
    public TBMapResConfig TBMapResConfig { get; }
    public TBEquipmentColumnConfig TBEquipmentColumnConfig { get; }
    public TBPartnerColumnConfig TBPartnerColumnConfig { get; }
    public TBSkillColumnConfig TBSkillColumnConfig { get; }
    public TBServerLaunchDailyMissionConfig TBServerLaunchDailyMissionConfig { get; }
    public TBTotalMissionRewardConfig TBTotalMissionRewardConfig { get; }
    public TBBoxConfig TBBoxConfig { get; }
    public TBPremiumBoxConfig TBPremiumBoxConfig { get; }
    public TBSevenDayOnlineTextConfig TBSevenDayOnlineTextConfig { get; }
    public TBSevenDayOnlineItemConfig TBSevenDayOnlineItemConfig { get; }
    public TBPassRewardConfig TBPassRewardConfig { get; }
    public TBPassMissionConfig TBPassMissionConfig { get; }
    public TBPassBoxConfig TBPassBoxConfig { get; }
    public TBFishPondProbabilityConfig TBFishPondProbabilityConfig { get; }
    public TBFishQualityAttributesConfig TBFishQualityAttributesConfig { get; }
    public TBFishCharacterConfig TBFishCharacterConfig { get; }
    public TBFishSituationConfig TBFishSituationConfig { get; }
    public TBFishPondSituationConfig TBFishPondSituationConfig { get; }
    public TBGiftPackConfig TBGiftPackConfig { get; }
    public TBTidemarchGuideConfig TBTidemarchGuideConfig { get; }
    public TBEatFishLevelConfig TBEatFishLevelConfig { get; }
    public TBEatFishAttributeConfig TBEatFishAttributeConfig { get; }
    public TBEatFishFoodAttributeConfig TBEatFishFoodAttributeConfig { get; }
    public TBEatFishLevelGrowthConfig TBEatFishLevelGrowthConfig { get; }
    public TBEatFishLevelSizeRatioConfig TBEatFishLevelSizeRatioConfig { get; }
    public TBCardAttributeConfig TBCardAttributeConfig { get; }
    public TBOrdinaryTalentConfig TBOrdinaryTalentConfig { get; }
    public TBOrdinaryTalentRanksConfig TBOrdinaryTalentRanksConfig { get; }
    public TBBreakthroughTalentConfig TBBreakthroughTalentConfig { get; }
    public TBBreakRanksConfig TBBreakRanksConfig { get; }
    public TBAccumulatRechargeConfig TBAccumulatRechargeConfig { get; }

    /// <summary>
    /// Passes one translator to every loaded table and leaves it to the table what to do with it.
    /// Nothing here records that a translation has taken place, so a second call visits all the
    /// tables again with the translator it is given.
    /// </summary>
    public void TranslateText(Func<string, string, string> translator)
    {
        // Goes in load order. If one table throws, those before it have already been handled and
        // those after it are not reached; nothing is rolled back.
        foreach (var table in m_tables)
            table.TranslateText(translator);
    }
}
