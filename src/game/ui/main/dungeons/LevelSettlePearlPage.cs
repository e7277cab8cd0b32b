namespace Tidemarch.Game.UI.Main.Dungeons;

using Tidemarch.Game.UI.Theme;

/// <summary>Shows the items that a pearl run has paid, given as id to count, and the player's record.</summary>
public sealed partial class LevelSettlePearlPage : UIPageBase<Dictionary<int, BigInteger>>
{
    private GridView m_gridView = null!;
    private BaseIconItem m_iconItem = null!;
    private Label m_treatureAmountTxt = null!;
    private Label m_bestDamageTxt = null!;

    public override EUIPageType PageType => EUIPageType.Main_Level_SubTab_LevelSettlePearl;

    public void ClosePage() => CloseSelf();

    protected override void OnOpen(Dictionary<int, BigInteger> items)
    {
        var rows = GameData.Tables.TBItemConfig;
        // By quality, then by id. The ids are sorted rather than the items, and the list is made by hand: the framework's
        // queries and sorting over the items would be compiled as the page opens.
        int[] ids = [.. items.Keys];
        Array.Sort(ids, (a, b) => rows[a].Quality != rows[b].Quality
            ? rows[a].Quality.CompareTo(rows[b].Quality)
            : a.CompareTo(b));
        var sorted = new SettlePearlItem[ids.Length];
        for (int i = 0; i < ids.Length; i++)
            sorted[i] = new SettlePearlItem(ids[i], items[ids[i]], rows[ids[i]].Quality);
        m_gridView.Rect.Height = Theme.TrayHeight(items.Count);
        m_gridView.InitGridView(m_iconItem, sorted, (SettlePearlItem item, BaseIconItem cell) =>
        {
            cell.SetDownText(NumUtil.NumberedBigIntegerToString(item.count, "0", "F2"));
            cell.SetIcon(rows[item.id].Icon, item.quality);
        });
        PearlRecord.Show(GameDataModuleUtil.GetLevelProgressId((int)EDungeonType.Pearl), m_treatureAmountTxt, m_bestDamageTxt);
    }

    protected override void OnShow() => SoundModule.Instance.PlayOneShot(SoundId.Reward);
}
