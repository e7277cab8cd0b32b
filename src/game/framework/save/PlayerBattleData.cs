/*
 * Builds the sections of one player's progress and exposes each handler twice: as a typed field
 * for code that knows its section, and as an entry in one list for code that treats them alike.
 * The constructor makes only the handlers, whose data stays null until LoadFromJson or Default
 * runs on each, as LocalGameDataStrategy.Read does for the whole list. SaveBackup fills a separate
 * instance the same way to check that a backup loads.
 */
namespace Tidemarch.Game.Framework.Save;

/// <summary>All of the player's progress, in 20 sections. Change a section's data in place, then call its SetDirty.</summary>
public sealed class PlayerBattleData
{
    public readonly PlayerDataHandler<MainData> mainData;
    public readonly PlayerDataHandler<CurrencyData> currencyData;
    public readonly PlayerDataHandler<GrowthData> growthData;
    public readonly PlayerDataHandler<SkillData> skillData;
    public readonly PlayerDataHandler<MateData> mateData;
    public readonly PlayerDataHandler<EquipmentData> equipmentData;
    public readonly PlayerDataHandler<MainTaskData> mainTaskData;
    public readonly PlayerDataHandler<ResearchData> researchData;
    public readonly PlayerDataHandler<MineData> mineData;
    public readonly PlayerDataHandler<DungeonLevelData> levelData;
    public readonly PlayerDataHandler<ShopData> shopData;
    public readonly PlayerDataHandler<IndentureData> indentureData;
    public readonly PlayerDataHandler<CollectionData> collectionData;
    public readonly PlayerDataHandler<CommonData> commonData;
    public readonly PlayerDataHandler<ServerLaunchData> serverLaunchData;
    public readonly PlayerDataHandler<UserGameTimeData> usergameTimeData;
    public readonly PlayerDataHandler<PassData> passData;
    public readonly PlayerDataHandler<FishData> fishData;
    public readonly PlayerDataHandler<SpecialOfferData> specialOfferData;
    public readonly PlayerDataHandler<TalentData> talentData;

    /// <summary>
    /// Holds the same objects as the fields, so data that a load replaces through the list is seen
    /// through the field too.
    /// </summary>
    private readonly List<PlayerDataHandler> m_playerDataHandlers = [];

    public PlayerBattleData()
    {
        // The order of these calls is the order of the saved text. Loading finds sections by name,
        // so a reordering loses nothing.
        mainData = AddHandler<MainData>();
        currencyData = AddHandler<CurrencyData>();
        growthData = AddHandler<GrowthData>();
        skillData = AddHandler<SkillData>();
        mateData = AddHandler<MateData>();
        equipmentData = AddHandler<EquipmentData>();
        mainTaskData = AddHandler<MainTaskData>();
        researchData = AddHandler<ResearchData>();
        mineData = AddHandler<MineData>();
        levelData = AddHandler<DungeonLevelData>();
        shopData = AddHandler<ShopData>();
        indentureData = AddHandler<IndentureData>();
        collectionData = AddHandler<CollectionData>();
        commonData = AddHandler<CommonData>();
        serverLaunchData = AddHandler<ServerLaunchData>();
        usergameTimeData = AddHandler<UserGameTimeData>();
        passData = AddHandler<PassData>();
        fishData = AddHandler<FishData>();
        specialOfferData = AddHandler<SpecialOfferData>();
        talentData = AddHandler<TalentData>();
    }

    /// <summary>Every section holds data. Nothing is saved before that.</summary>
    public bool IsValid { get; set; }

    /// <summary>The sections in the order of the saved text.</summary>
    public IReadOnlyList<PlayerDataHandler> PlayerDataHandlers => m_playerDataHandlers;

    /// <summary>
    /// The section is saved under its type's name, not the field's: levelData goes under
    /// "DungeonLevelData". Renaming the type makes older saves lack the section, which then starts
    /// with a new player's values. A new type must also be listed in RecordJsonContext, the
    /// serializer's only source of contracts.
    /// </summary>
    private PlayerDataHandler<T> AddHandler<T>() where T : BaseData, new()
    {
        var handler = new PlayerDataHandler<T>();
        m_playerDataHandlers.Add(handler);
        return handler;
    }
}
