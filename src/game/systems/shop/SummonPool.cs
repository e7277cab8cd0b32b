namespace Tidemarch.Game.Systems.Shop;

/// <summary>One of the three summon pools: what it draws from, and its four counters in the shop's save.</summary>
internal readonly struct SummonPool(ESummonType type)
{
    public static readonly SummonPool[] All = [new(ESummonType.Equip), new(ESummonType.Skill), new(ESummonType.Mate)];

    /// <summary>The items drawn over the whole game, which set the level.</summary>
    public ref int Count => ref Pick(ref Shop.SummonCount_Equip, ref Shop.SummonCount_Skill, ref Shop.SummonCount_Mate);

    public ref int AdsToday =>
        ref Pick(ref Shop.SummonCount_Equip_ADToDay, ref Shop.SummonCount_Skill_ADToDay, ref Shop.SummonCount_Mate_ADToDay);

    public ref int AdDrawSize =>
        ref Pick(ref Shop.SummonCount_Equip_AD_Times, ref Shop.SummonCount_Skill_AD_Times, ref Shop.SummonCount_Mate_AD_Times);

    /// <summary>The UTC second of the last advertisement summon.</summary>
    public ref long LastAdTime =>
        ref Pick(ref Shop.SummonCD_TimeStamp_Equip, ref Shop.SummonCD_TimeStamp_Skill, ref Shop.SummonCD_TimeStamp_Mate);

    private static ShopData Shop => GameData.Player.shopData.data;

    /// <summary>The items that the pool draws from, with their qualities.</summary>
    public IEnumerable<(int Id, int Quality)> Items => type switch
    {
        ESummonType.Equip => GameData.Tables.TBRingConfig.DataList
            .Concat<JewelryRow>(GameData.Tables.TBNecklaceConfig.DataList)
            .Select(row => (row.Id, row.Quality)),
        ESummonType.Skill => GameData.Tables.TBSkillConfig.DataList
            .Where(row => row.Id is >= ItemId.FirstSkill and <= ItemId.LastSkill)
            .Select(row => (row.Id, row.Quality)),
        _ => GameData.Tables.TBPartnerConfig.DataList.Select(row => (row.Id, row.Quality)),
    };

    /// <summary>The ids of the pool's rarest items, the very rarest first.</summary>
    public IEnumerable<int> Finest(int count) =>
        Items.OrderBy(item => item.Quality).Select(item => item.Id).Reverse().Take(count);

    private ref T Pick<T>(ref T equip, ref T skill, ref T mate) =>
        ref type == ESummonType.Equip ? ref equip : ref type == ESummonType.Skill ? ref skill : ref mate;
}
