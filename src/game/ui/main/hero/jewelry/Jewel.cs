namespace Tidemarch.Game.UI.Main.Hero.Jewelry;

/// <summary>A ring or necklace as the player has it. One that is not owned is shown at level 1.</summary>
internal sealed class Jewel
{
    private readonly JewelryRow m_row;
    private readonly ItemData? m_owned;

    public Jewel(int id)
    {
        m_row = GameData.Tables.TBNecklaceConfig.GetOrDefault(id) ?? (JewelryRow)GameData.Tables.TBRingConfig.Get(id);
        m_owned = GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(id);
    }

    public bool IsOwned => m_owned is not null;

    public bool CanLevelUp => m_owned is not null && OwnedItems.CanLevelUp(m_owned);

    /// <summary>The name of the stat that it raises.</summary>
    public string Description => GameDataModuleUtil.TranslateText(m_row.DescriptionId);

    public string Story => GameDataModuleUtil.TranslateText(GameData.Tables.TBItemConfig.Get(m_row.Id).DescribeId);

    public BigInteger OwnedValue => GrowthProperty.FloatToBigInt(m_row.HaveInitialValue + m_row.HaveGrowthValue * (Level - 1));

    public BigInteger WornValue => GrowthProperty.FloatToBigInt(m_row.WearInitialValue + m_row.WearGrowthValue * (Level - 1));

    /// <summary>The jewel of the same kind that the hero wears, if any.</summary>
    public Jewel? Rival =>
        WornId(m_row is NecklaceConfig ? EJewelryType.Necklace : EJewelryType.Ring) is > 0 and int id ? new Jewel(id) : null;

    private int Level => m_owned?.Level ?? 1;

    public static ref int WornId(EJewelryType kind)
    {
        var equipment = GameData.Player.equipmentData.data;
        return ref kind == EJewelryType.Necklace ? ref equipment.CurrentNeckId : ref equipment.CurrentRingId;
    }

    public static string Percent(BigInteger value) => NumUtil.GrowthPropertyToStringPercent(value);

    /// <summary>Shows on an upgrade button the copies that the next level takes.</summary>
    public void ShowPrice(SpendButton button) =>
        button.ShowCopies(m_row.IconRes, m_owned?.Level ?? 0, m_owned?.Count ?? 0, canAct: IsOwned);

    public void ShowIn(ItemHeader header)
    {
        header.Show(m_row.NameId, m_row.IconRes, m_row.Quality);
        var (count, needed, _) = UpgradeProgress.Of(m_owned);
        header.LevelTip.SetLevel(Level, Math.Min(1, (float)count / needed), $"{count}/{needed}");
    }
}
