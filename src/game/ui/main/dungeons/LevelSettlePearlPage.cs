namespace Tidemarch.Game;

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
        var sorted = items.Select(item => new SettlePearlItem(item.Key, item.Value, rows[item.Key].Quality))
            .OrderBy(item => item.quality).ThenBy(item => item.id);
        m_gridView.Rect.Height = Theme.TrayHeight(items.Count);
        m_gridView.InitGridView(m_iconItem, [.. sorted], (SettlePearlItem item, BaseIconItem cell) =>
        {
            cell.SetDownText(NumUtil.NumberedBigIntegerToString(item.count, "0", "F2"));
            cell.SetIcon(rows[item.id].Icon, item.quality);
        });
        PearlRecord.Show(GameDataModuleUtil.GetLevelProgressId((int)EDungeonType.Pearl), m_treatureAmountTxt, m_bestDamageTxt);
    }

    protected override void OnShow() => SoundModule.Instance.PlayOneShot(SoundId.Reward);
}
