namespace Tidemarch.Game.UI.Framework.Widgets.Displays;

/// <summary>
/// An icon and an amount: either one of the player's balances, which it follows, or whatever its page gives it.
/// </summary>
public sealed class CurrencyItem : Component
{
    private readonly Listeners m_listeners = new();

    public Image Icon = null!;
    public Label Count = null!;

    /// <summary>Takes the colour of the item's quality.</summary>
    public Image? Frame;

    /// <summary>Whether it follows the player's amount of <see cref="CurrencyNameId"/>.</summary>
    public bool isAutoUpdate;

    public ECurrencyNameId CurrencyNameId;

    private readonly SpriteRequest m_icon = new();

    /// <summary>For any item, whether or not it is a currency.</summary>
    public void RefreshView(int itemId, BigInteger todisplayCount) => RefreshView((ECurrencyNameId)itemId, todisplayCount);

    public void RefreshView(ECurrencyNameId nameId, BigInteger todisplayCount)
    {
        Count.Text = NumUtil.NumberedBigIntegerToString(todisplayCount, "0", "F2");
        if (GameData.Tables.TBItemConfig.GetOrDefault((int)nameId) is not { } row)
            Log.Error($"货币在表中不存在 导致Icon加载失败 NameId = {nameId}");
        else if (row.Icon != m_icon.Name)
            ShowItem(row);
    }

    protected override void OnStart()
    {
        OnCurrencyChanged(CurrencyNameId);
        GameEvents.Currency_Changed.Listen(m_listeners, OnCurrencyChanged);
    }

    protected override void OnDestroy() => m_listeners.RemoveAll();

    private void OnCurrencyChanged(ECurrencyNameId nameId)
    {
        if (isAutoUpdate && nameId == CurrencyNameId)
            RefreshView(nameId, CurrencyUtil.GetCurrencyNumber(nameId));
    }

    private void ShowItem(ItemConfig item)
    {
        m_icon.Load(this, item.Icon, ShowIcon);
        Frame?.Sprite = Assets.Load<Sprite>(NameUtil.GetBgNameByQuality(item.Quality));
    }

    private void ShowIcon(Sprite sprite)
    {
        Icon.Enabled = true;
        Icon.Sprite = sprite;
    }
}
