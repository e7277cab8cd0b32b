namespace Tidemarch.Game.UI.Main.Idle;

using Tidemarch.Game.UI.Theme;

/// <summary>What both idle pages have in common: an amount of gold and some items, shown and then granted as shown.</summary>
public sealed partial class IdleRewardView : Component, IView
{
    private const float PowerBase = 10;

    private Label EarningsCount = null!;
    private GridView Content = null!;
    private CanClickIconItem CommonIcon = null!;
    private SceneObject m_noItems = null!;
    private Dictionary<int, int> randomResult = [];
    private BigInteger earnings;

    /// <summary>At the current level. The base loses its fraction, and the power is of ten, in single precision.</summary>
    public static BigInteger GoldPerMinute
    {
        get
        {
            var row = GameData.Tables.TBIdleRewardConfig[MainLevelSystem.Instance.CurrentLevelID];
            return new BigInteger(row.CoinBaseValue) * new BigInteger(MathF.Pow(PowerBase, row.CoinTimes));
        }
    }

    public void Show(long minutes, Dictionary<int, int> items)
    {
        (earnings, randomResult) = (minutes * GoldPerMinute, items);
        EarningsCount.Text = NumUtil.NumberedBigIntegerToString(earnings, "F2", "F2");
        m_noItems.SetActive(items.Count == 0);
        Content.Rect.Height = Theme.TrayHeight(items.Count);
        Content.InitGridView(CommonIcon, RewardItems(), ShowCell);
    }

    /// <param name="subInfo">Tells the two rewards apart in the currency reports.</param>
    public void Grant(int subInfo) => GetRewardSys.Instance.GetReward(
        RewardItems(), ERewardDisplayType.Gift, GameDataModuleUtil.TranslateText(TextId.RewardsGained),
        goldCount: earnings, changeType: EVCChangeType.HangUp, subInfo: subInfo);

    private static void ShowCell(RewardItem item, CanClickIconItem cell)
    {
        var tables = GameData.Tables;
        cell.SetDownText($"{item.Count}");
        if ((tables.TBNecklaceConfig.GetOrDefault(item.id) ?? (JewelryRow?)tables.TBRingConfig.GetOrDefault(item.id)) is { } jewel)
        {
            cell.SetIcon(jewel.IconRes, jewel.Quality);
            cell.clickActive = () => UIModule.Instance.OpenPage(EUIPageType.Main_JewelryDetailsTip, item.id).Forget();
        }
        else if (tables.TBItemConfig.GetOrDefault(item.id) is { } row)
        {
            cell.SetIcon(row.Icon, row.Quality);
            cell.clickActive = static () => UIModule.Instance.ShowItemTips((int)ECurrencyNameId.Pearl);
        }
    }

    private List<RewardItem> RewardItems() => [.. randomResult.Select(item => new RewardItem(item.Key, item.Value))];
}
