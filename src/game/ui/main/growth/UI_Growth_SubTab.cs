namespace Tidemarch.Game.UI.Main.Growth;

/// <summary>The home screen's list of attributes that gold can raise. It is a part of that page, not a page.</summary>
public sealed partial class UI_Growth_SubTab : Component, IView, ILateStep
{
    private readonly Listeners m_listeners = new();
    private readonly List<EPlayerPropertyType> m_upgraded = [];
    private GridView PropscrollView = null!;
    private GrowthPorpBar m_barTemplate = null!;

    // A tap pays, which changes the gold, and then raises a level: the bars are drawn once, at the end of the frame.
    private bool m_goldChanged;

    public void RefreshView() => Fill(Bind);

    public void OnLateFrame()
    {
        if (m_goldChanged)
            RefreshView();
        else if (m_upgraded.Count > 0)
            OnPropValueUpdate();
        m_goldChanged = false;
        m_upgraded.Clear();
    }

    protected override void OnEnable()
    {
        RefreshView();
        GameEvents.PropertyUpgrade.Listen(m_listeners, m_upgraded.Add);
        GameEvents.Currency_Changed.Listen(m_listeners, _ => m_goldChanged = true);
    }

    protected override void OnDisable()
    {
        m_listeners.RemoveAll();
        m_goldChanged = false;
        m_upgraded.Clear();
    }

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

    // A new level alone redraws only the bars of the raised attributes.
    private void OnPropValueUpdate() => Fill((property, bar) =>
    {
        if (bar.PropertyType != property.propertyType || m_upgraded.Contains(property.propertyType))
            Bind(property, bar);
    });

    private void Fill(Action<RoleGrowthProperty, GrowthPorpBar> show) =>
        PropscrollView.InitGridView(m_barTemplate, RoleGrowthSystem.Instance.growthProperties, show);
}
