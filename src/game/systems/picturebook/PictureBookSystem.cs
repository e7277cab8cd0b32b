/*
 * Turns the rows of three column tables into column objects, and their saved levels into attribute
 * totals that GetAdditive and GetMultitive hand out. OnDataTableLoaded has to run first, because
 * it fills m_DataDic and adds the dots that the later steps look up; loading a player then derives
 * states, totals and dots in turn. Item changes and finished levels go through Refresh, which
 * updates states and dots but leaves the totals alone. An upgrade writes the new level to the save
 * and rebuilds the totals.
 */
namespace Tidemarch.Game.Systems.PictureBook;

/// <summary>The picture book: a column can be raised to the lowest level among its items, once all of them are owned.</summary>
public sealed class PictureBookSystem : BaseSubSystem<PictureBookSystem>, IPropertySystem
{
    private static readonly RedDots s_dots = new(EnumRedPointKey.PictureBook);

    /// <summary>
    /// Derived from the saved levels and not saved itself, so it must be rebuilt whenever a level
    /// changes.
    /// </summary>
    private readonly StatTotals<EPlayerPropertyType> m_powerDic = [];

    public List<PictureBook_Data> EquipmentColumnData => m_DataDic[EPictureBookType.EquipColumn];

    public List<PictureBook_Data> SkillColumnData => m_DataDic[EPictureBookType.SkillColumn];

    public List<PictureBook_Data> PartnerColumnData => m_DataDic[EPictureBookType.PartnerColumn];

    /// <summary>The columns of each kind, in table order.</summary>
    public Dictionary<EPictureBookType, List<PictureBook_Data>> m_DataDic { get; } = [];

    private IEnumerable<PictureBook_Data> AllColumns => m_DataDic.Values.SelectMany(columns => columns);

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.Skill_Changed.Listen(Listeners, OnSkillChanged);
        GameEvents.Mate_Changed.Listen(Listeners, OnMateChanged);
        GameEvents.Ring_Changed.Listen(Listeners, OnRingChanged);
        GameEvents.MainLevel_LevelEnd.Listen(Listeners, SetRedPoint);
    }

    public override void OnDataTableLoaded()
    {
        s_dots.AddRoot();
        AddColumns(EPictureBookType.EquipColumn, Tables.TBEquipmentColumnConfig.DataList, EnumRedPointKey.PictureBookEquip);
        AddColumns(EPictureBookType.SkillColumn, Tables.TBSkillColumnConfig.DataList, EnumRedPointKey.PictureBookSkill);
        AddColumns(EPictureBookType.PartnerColumn, Tables.TBPartnerColumnConfig.DataList, EnumRedPointKey.PictureBookPartner);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        // States are set before the dots, so that the Refresh inside SetRedPoint finds them
        // unchanged and loading a player sends no analytics reports.
        InitData();
        InitPowerData();
        SetRedPoint();
    }

    /// <summary>Gives each column the state that the save implies, without reporting it.</summary>
    public void InitData()
    {
        foreach (var column in AllColumns)
            column.bookState = StateOf(column);
    }

    // One total answers both questions. Nothing counts twice, because the two are asked with different types.
    public BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) => m_powerDic.Of(playerPropertyType);

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) => m_powerDic.Of(playerPropertyType);

    /// <summary>The lowest level among the items; 0 when one is not owned.</summary>
    public int FindMinLevelInBag(List<int> columnComponent) =>
        columnComponent.Min(id => GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(id)?.Level ?? 0);

    /// <summary>The level that the column can be raised to now, or else its next.</summary>
    public int CalculateCanUpgrageLevelNum(PictureBook_Data data) =>
        Math.Max(FindMinLevelInBag(data.ColumnComponent), data.Level + 1);

    public bool IsShowPercent(EPlayerPropertyType propertyType) =>
        propertyType is not (EPlayerPropertyType.HP or EPlayerPropertyType.ATK);

    /// <summary>Raises a column. Tasks count this as one upgrade of its attribute.</summary>
    public void OnUpgrageButtonClick(PictureBook_Data data, int minLevelNum)
    {
        data.Level = minLevelNum;
        // The totals are rebuilt before the broadcasts, so that a listener reading them gets the
        // new level's values.
        InitPowerData();
        Save.commonData.SetDirty();
        GameEvents.OnPictureBookUpgrade.BroadCast(data.Type);
        GameEvents.PropertyUpgrade.BroadCast(data.PlayerPropertyType);
        GameEvents.ChangeCombatPower.BroadCast();
        // The report carries the new level, since Level is already set. ChangeBookState then
        // stores Unlock in place of FinishIntensify, so a later rise of the items is reported as
        // CanIntensify again.
        data.ChangeBookState(EEX_HandbookItemState.FinishIntensify);
    }

    public void OnSkillChanged() => Refresh(SkillColumnData);

    public void OnMateChanged() => Refresh(PartnerColumnData);

    public void OnRingChanged() => Refresh(EquipmentColumnData);

    public void SetRedPoint() => Refresh(AllColumns);

    private void AddColumns(EPictureBookType type, IEnumerable<ColumnRow> rows, EnumRedPointKey tabKey)
    {
        m_DataDic[type] = [.. rows.Select(row => new PictureBook_Data(type, row))];
        // The tab node must exist before its columns: AddChild attaches only under a node that it
        // finds, and drops the new one without a message otherwise.
        s_dots.Add(tabKey, EnumRedPointKey.PictureBook);
        foreach (var column in m_DataDic[type])
            s_dots.AddOnce(column.nodeKey, tabKey, column.ID);
    }

    private void InitPowerData()
    {
        // Starting from empty keeps a column's earlier level from being counted along with its
        // present one.
        m_powerDic.Clear();
        foreach (var column in AllColumns)
            CalculateIncrease(column);
    }

    /// <summary>
    /// The whole contribution of the level, not a step: an UpRate of 5 at level 3 gives 15, and
    /// level 0 gives nothing.
    /// </summary>
    private void CalculateIncrease(PictureBook_Data data) => m_powerDic.Raise(data.PlayerPropertyType, data.UpRate * data.Level);

    private void Refresh(IEnumerable<PictureBook_Data> columns)
    {
        foreach (var column in columns)
        {
            var state = StateOf(column);
            // A locked column reports nothing and keeps its last bookState, but its dot is still
            // set below, to hidden.
            if (state != EEX_HandbookItemState.None)
                column.ChangeBookState(state);
            s_dots.Set(column.nodeKey, column.ID, state == EEX_HandbookItemState.CanIntensify);
        }
    }

    /// <summary>
    /// The lock is checked first, whatever the levels are. With items at levels 3, 5 and 4 the
    /// minimum is 3, so a column at level 2 is CanIntensify and one at level 3 is Unlock. An item
    /// that is not owned makes the minimum 0, which no column level from 0 up is below.
    /// </summary>
    private EEX_HandbookItemState StateOf(PictureBook_Data column)
    {
        if (LockSystem.IsLocked(column.LockId))
            return EEX_HandbookItemState.None;
        return column.Level < FindMinLevelInBag(column.ColumnComponent)
            ? EEX_HandbookItemState.CanIntensify
            : EEX_HandbookItemState.Unlock;
    }
}
