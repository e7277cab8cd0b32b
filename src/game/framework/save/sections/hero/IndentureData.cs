namespace Tidemarch.Game;

/// <summary>The light and the dark contract: how often each was drawn, and its slots.</summary>
public sealed class IndentureData : BaseData
{
    private const int LightContractId = 1;
    private const int DarkContractId = 2;

    public int LightIndentureCount;
    public int DarkIndentureCount;
    public List<IndentureItemData> LightIndentureDataList = [];
    public List<IndentureItemData> DarkIndentureDataList = [];

    // PENDING: defaults from the tables
}
