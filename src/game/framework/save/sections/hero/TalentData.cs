namespace Tidemarch.Game;

public sealed class TalentData : BaseData
{
    public Dictionary<int, TalentItemData> ordinaryItemsDic = null!;

    /// <summary>The saved mirror of the map. It follows the map only once the section has been marked as changed.</summary>
    public List<TalentItemData> ordinaryItemsList = null!;

    // PENDING: defaults from the tables
}
