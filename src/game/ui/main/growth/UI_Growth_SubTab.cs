namespace Tidemarch.Game.UI.Main.Growth;

/// <summary>The home screen's list of attributes that gold can raise. It is a part of that page, not a page.</summary>
public sealed partial class UI_Growth_SubTab : Component, IView
{
    private readonly Listeners m_listeners = new();
    private GridView PropscrollView = null!;
    private GrowthPorpBar m_barTemplate = null!;

    public void RefreshView() => Fill(Bind);

    protected override void OnEnable()
    {
        RefreshView();
        GameEvents.PropertyUpgrade.Listen(m_listeners, OnPropValueUpdate);
        GameEvents.Currency_Changed.Listen(m_listeners, OnCurrencyChanged);
    }

    protected override void OnDisable() => m_listeners.RemoveAll();

    private static void BoradCmobatUpdate() => GameEvents.ChangeCombatPower.BroadCast();

    // Any fill may be the one that makes a bar, so each of them can wire one up.
    private static void Bind(RoleGrowthProperty property, GrowthPorpBar bar)
    {
        if (bar.PropertyType != property.propertyType)
        {
            bar.Badge.Rebind(EnumRedPointKey.Intfy, EnumRedPointKey.Intfy_List, (int)property.propertyType);
            bar.UpgradeButton.onClick.SetListener(BoradCmobatUpdate);
        }
        bar.RefreshView(property);
    }

    private void OnPropValueUpdate(EPlayerPropertyType type) => Fill((property, bar) =>
    {
        if (bar.PropertyType != property.propertyType || property.propertyType == type)
            Bind(property, bar);
    });

    private void OnCurrencyChanged(ECurrencyNameId id) => RefreshView();

    private void Fill(Action<RoleGrowthProperty, GrowthPorpBar> show) =>
        PropscrollView.InitGridView(m_barTemplate, RoleGrowthSystem.Instance.growthProperties, show);
}
