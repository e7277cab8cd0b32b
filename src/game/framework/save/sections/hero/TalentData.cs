/*
 * Keeps the talents in a map for use and in a list for the save. BeforeSave refills the list from
 * the map, while AfterLoad checks the list and builds the map from it, so both then share the same
 * talent objects.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Hero;

public sealed class TalentData : BaseData
{
    public Dictionary<int, TalentItemData> ordinaryItemsDic = null!;

    /// <summary>The saved mirror of the map. It follows the map only once the section has been marked as changed.</summary>
    public List<TalentItemData> ordinaryItemsList = null!;

    public override void InitDefaultData()
    {
        TalentItemData first = FirstTalent();
        ordinaryItemsDic = new() { [first.id] = first };
        ordinaryItemsList = [];
    }

    public override void BeforeSave()
    {
        if (!GameData.Player.talentData.IsDirty)
            return;
        ordinaryItemsList.Clear();
        ordinaryItemsList.AddRange(ordinaryItemsDic.Values);
    }

    public override void AfterLoad()
    {
        ordinaryItemsList ??= [FirstTalent()];
        var talents = GameData.Tables.TBOrdinaryTalentConfig;
        SavedRange.RefuseUnknown(ordinaryItemsList, talent => talent.id, talents.DataMap.ContainsKey, "talents");
        // The ids are checked before this, as the highest level is looked up by id.
        foreach (TalentItemData talent in ordinaryItemsList)
            talent.lv = SavedRange.Within(talent.lv, 0, talents[talent.id].TalentCount, $"level of talent {talent.id}");
        // ToDictionary throws on a repeated key, so the list must hold each talent once.
        ordinaryItemsDic = ordinaryItemsList.ToDictionary(talent => talent.id);
    }

    private static TalentItemData FirstTalent() => new(GameData.Tables.TBOrdinaryTalentConfig.DataList[0].Id, 0);
}
