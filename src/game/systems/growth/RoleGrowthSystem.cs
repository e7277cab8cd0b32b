namespace Tidemarch.Game.Systems.Growth;

/// <summary>The hero's basic training: attributes that are raised one level at a time for gold.</summary>
public sealed class RoleGrowthSystem : BaseSubSystem<RoleGrowthSystem>, IPropertySystem
{
    private static readonly RedDots s_dots = new(EnumRedPointKey.Intfy);

    /// <summary>In table order.</summary>
    public List<RoleGrowthProperty> growthProperties { get; } = [];

    public Dictionary<EPlayerPropertyType, RoleGrowthProperty> growthPropertDic { get; } = [];

    public override void OnDataTableLoaded()
    {
        s_dots.AddRoot();
        foreach (var row in Tables.TBRoleGrowthConfig.DataList)
        {
            var property = new RoleGrowthProperty(row);
            growthProperties.Add(property);
            growthPropertDic.Add(property.propertyType, property);
            s_dots.AddOnce(EnumRedPointKey.Intfy_List, EnumRedPointKey.Intfy, (int)property.propertyType);
        }
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        int[] levels = playerData.growthData.data.GrownthLevels;
        foreach (var property in growthProperties)
        {
            // A level past the table's would cost time and memory in step with it, and no play reaches one.
            ref int level = ref levels[(int)property.propertyType];
            level = SavedRange.Within(level, 1, property.tableData.MaxLevel, $"growth level of {property.propertyType}");
            SetLevel(property, level);
        }
    }

    public BigInteger GetAdditive(EPlayerPropertyType playerPropertyType) =>
        growthPropertDic.TryGetValue(playerPropertyType, out var property) ? property.propertyValue.Value : BigInteger.Zero;

    /// <summary>Raises an attribute by one level. The caller has paid its <see cref="RoleGrowthProperty.GoldCost"/>.</summary>
    public void RoleGrowthUp(EPlayerPropertyType propertyType)
    {
        var property = growthPropertDic[propertyType];
        int level = property.propertyValue.Level + 1;
        SetLevel(property, level);
        Save.growthData.data.GrownthLevels[(int)propertyType] = level;
        Save.growthData.SetDirty();
        GameEvents.PropertyUpgrade.BroadCast(propertyType);
    }

    /// <summary>The cost curve of an attribute at a level; free where no cost row applies.</summary>
    public GrowthProperty GetConsumeDataByLevel(EPlayerPropertyType propertyType, int level)
    {
        var consume = new GrowthProperty { Level = level };
        if (FindCostRow(CostRowsOf(propertyType), level) is not { } row)
            return consume;
        return consume with
        {
            BaseValue = row.ConsumeBaseValue,
            BaseLevel = row.Id,
            Power = row.ValueTimes,
            Growth = row.ConsumptionRate,
        };
    }

    public bool IsUnlockDoubleHit() => HasReached(
        EPlayerPropertyType.AttackSpeed, Tables.TBGlobalConfig.DoubleHitUnlockLevel, "IsUnlockDoubleHit 异常，没有攻速属性");

    public bool IsUnlockTripleHit() => HasReached(
        EPlayerPropertyType.DoubleHitRatio, Tables.TBGlobalConfig.TripleHitUnlockLevel, "IsUnlockTripleHit 异常，没有双击属性");

    private bool HasReached(EPlayerPropertyType propertyType, int level, string errorIfMissing)
    {
        if (growthPropertDic.TryGetValue(propertyType, out var property))
            return property.propertyValue.Level >= level;
        Log.Error(errorIfMissing);
        return false;
    }

    private void SetLevel(RoleGrowthProperty property, int level) =>
        property.SetLevel(level, GetConsumeDataByLevel(property.propertyType, level));

    private static IReadOnlyList<GrowthCostRow> CostRowsOf(EPlayerPropertyType propertyType) => propertyType switch
    {
        EPlayerPropertyType.HP => Tables.TBBaseHPConsumeConfig.DataList,
        EPlayerPropertyType.ATK => Tables.TBBaseATKConsumeConfig.DataList,
        EPlayerPropertyType.HPRecovery => Tables.TBBaseHPAddConsumeConfig.DataList,
        EPlayerPropertyType.DoubleHitRatio => Tables.TBDoubleHitConfig.DataList,
        EPlayerPropertyType.TripleHitRatio => Tables.TBTripleHitConfig.DataList,
        EPlayerPropertyType.CritRatio => Tables.TBBaseCritRateConfig.DataList,
        EPlayerPropertyType.CritAdditive => Tables.TBBaseCritDamageConfig.DataList,
        EPlayerPropertyType.AttackSpeed => Tables.TBBaseAttackSpeeConsumeConfig.DataList,
        _ => [],
    };

    // An inner row takes over one level after its id, the last row at its id. The cost curves are tuned to this.
    private static GrowthCostRow? FindCostRow(IReadOnlyList<GrowthCostRow> rows, int level)
    {
        if (rows.Count > 0 && level >= rows[^1].Id)
            return rows[^1];
        for (int i = 1; i < rows.Count; i++)
        {
            if (rows[i].Id >= level)
                return rows[i - 1];
        }
        return null;
    }
}
