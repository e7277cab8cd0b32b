namespace Tidemarch.Game.Systems.PictureBook;

/// <summary>A column of the picture book: a set of items whose lowest level raises one attribute.</summary>
public sealed class PictureBook_Data(EPictureBookType type, ColumnRow row)
{
    public EPictureBookType Type { get; } = type;

    public int ID => row.Id;

    public int NameID => row.NameId;

    /// <summary>The item ids of the set.</summary>
    public List<int> ColumnComponent => row.ColumnComponent;

    public EPlayerPropertyType PlayerPropertyType => row.AttributeId;

    /// <summary>The text id of the effect line.</summary>
    public int AddEffectNameID => row.TextId;

    /// <summary>What each level adds. A column has no base value.</summary>
    public float UpRate => row.UpRate;

    public int LockId => row.LockId;

    /// <summary>The level in the save.</summary>
    public int Level
    {
        get => SavedLevels[ID - 1];
        internal set => SavedLevels[ID - 1] = value;
    }

    public EnumRedPointKey rootKey => EnumRedPointKey.PictureBook;

    /// <summary>The key of the column's red point, whose child key is <see cref="ID"/>.</summary>
    public EnumRedPointKey nodeKey => Type switch
    {
        EPictureBookType.SkillColumn => EnumRedPointKey.PictureBookSkill_List,
        EPictureBookType.PartnerColumn => EnumRedPointKey.PictureBookPartner_List,
        _ => EnumRedPointKey.PictureBookEquip_List,
    };

    /// <summary>The state last told to analytics.</summary>
    public EEX_HandbookItemState bookState { get; internal set; }

    private List<int> SavedLevels => Type switch
    {
        EPictureBookType.SkillColumn => GameData.Player.commonData.data.SkillColumnLevel,
        EPictureBookType.PartnerColumn => GameData.Player.commonData.data.PartnerColumnLevel,
        _ => GameData.Player.commonData.data.EquipColumnLevel,
    };

    public void ChangeBookState(EEX_HandbookItemState state)
    {
        if (state == bookState)
            return;
        SAUtils.EX_HandbookReport(ID, Level, state, Type switch
        {
            EPictureBookType.SkillColumn => EEX_HandbookType.Skill,
            EPictureBookType.PartnerColumn => EEX_HandbookType.Mate,
            _ => EEX_HandbookType.Equip,
        });
        bookState = state == EEX_HandbookItemState.FinishIntensify ? EEX_HandbookItemState.Unlock : state;
    }
}
