namespace Tidemarch.Game.UI.Main.Growth;

/// <summary>One attribute of the hero, with the button that buys its next level: once for a tap, repeatedly while held.</summary>
public sealed partial class GrowthPorpBar : Component, IView
{
    private const int NormalState = 0;
    private const int MaxLevelState = 1;
    private const int ShortOfGoldState = 2;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.25f;

    public KestroButton UpgradeButton = null!;
    public RedPointTree Badge = null!;

    private readonly SpriteRequest m_icon = new();
    private readonly Color NormalTextColor = Palette.Cost(true);
    private readonly Color RedTextColor = Palette.Cost(false);
    private Label NameText = null!;
    private Label LvText = null!;
    private Label ValueText = null!;
    private Label ConsumeTitleText = null!;
    private Label ConsumeValueText = null!;
    private Label UnlockConditionTxt = null!;
    private Image iconUI = null!;
    private Image m_iconFrame = null!;
    private SceneObject TxtValue = null!;
    private RoleGrowthProperty? m_propData;
    private Tween? m_motionHandle;

    /// <summary>The gold spent since the button was last released.</summary>
    private BigInteger bigInteger;

    // Whether repeats of the press being held have raised the level since its last click, which announces the change.
    private bool m_heldUnannounced;

    // Every coin that the hero picks up refreshes the bar, so its texts are made only when these change.
    private (int Level, BigInteger Value)? m_written;

    /// <summary>How often the bar has been redrawn, so that a test can hold a tap to one redraw.</summary>
    internal int Refreshes { get; private set; }

    /// <summary>None until the bar is first drawn.</summary>
    public EPlayerPropertyType? PropertyType => m_propData?.propertyType;

    public void RefreshView(RoleGrowthProperty propData)
    {
        Refreshes++;
        if (propData != m_propData)
            ShowAttribute(propData);
        WriteNumbers(propData);

        int? lockHint = LockHintOf(propData.propertyType);
        UnlockConditionTxt.Transform.Parent!.Object.SetActive(lockHint is not null);
        UnlockConditionTxt.Text = lockHint is { } hint ? GameDataModuleUtil.TranslateText(hint) : "";

        int state = StateOf(propData);
        UpgradeButton.ChangeButtonState(state);
        UpgradeButton.interactable = state == NormalState;
        if (state != MaxLevelState)
            ConsumeTitleText.Color = ConsumeValueText.Color = state == NormalState ? NormalTextColor : RedTextColor;
        if (state == MaxLevelState || lockHint is not null)
            Transform.SetAsLastSibling();
    }

    public void OnClickUpgrade()
    {
        // One repeat of a long press may call several times in a row, so the button's own state is not enough.
        if (m_propData is null || StateOf(m_propData) != NormalState)
            return;
        var cost = m_propData.GoldCost;
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Gold, -cost, EVCChangeType.Intensify);
        RoleGrowthSystem.Instance.RoleGrowthUp(m_propData.propertyType);
        bigInteger += cost;
        m_heldUnannounced = UpgradeButton.IsLongClick;

        if (!TxtValue.IsActive)
            return;
        m_motionHandle?.Complete();
        TxtValue.Transform.LocalScale = new Vector3(PopScale);
        m_motionHandle = TxtValue.Transform.TweenScale(1, PopSeconds);
    }

    public void OnClickUp()
    {
        SAUtils.EX_VCChangeReport(ECurrencyNameId.Gold, -bigInteger, EVCChangeType.Intensify, -1);
        bigInteger = 0;
        AnnounceHeldChange();
    }

    // The pop stops where it is; the next upgrade starts it again from its full size.
    protected override void OnDisable()
    {
        m_motionHandle?.Cancel();
        AnnounceHeldChange();
    }

    // A hold that ends without a click on the button (the last gold spent greys it, the finger slides off, or the panel is
    // hidden under the finger) still changed the power, once, at its end; the repeats themselves announce nothing.
    private void AnnounceHeldChange()
    {
        if (!m_heldUnannounced)
            return;
        m_heldUnannounced = false;
        GameEvents.ChangeCombatPower.BroadCast();
    }

    private static int StateOf(RoleGrowthProperty property)
    {
        if (property.propertyValue.Level >= property.tableData.MaxLevel)
            return MaxLevelState;
        return CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold) >= property.GoldCost ? NormalState : ShortOfGoldState;
    }

    private static int? LockHintOf(EPlayerPropertyType type) => type switch
    {
        EPlayerPropertyType.DoubleHitRatio when !RoleGrowthSystem.Instance.IsUnlockDoubleHit() => TextId.DoubleHitLocked,
        EPlayerPropertyType.TripleHitRatio when !RoleGrowthSystem.Instance.IsUnlockTripleHit() => TextId.TripleHitLocked,
        _ => null,
    };

    private void ShowAttribute(RoleGrowthProperty property)
    {
        m_propData = property;
        m_written = null;
        NameText.Text = GameDataModuleUtil.TranslateText(property.tableData.DescriptionId);
        m_iconFrame.Sprite = Assets.Load<Sprite>(NameUtil.GetBgNameByQuality((int)FrameOf(property.propertyType)));
        LoadIconView(property.tableData.IconRes);
    }

    private void WriteNumbers(RoleGrowthProperty property)
    {
        var now = (property.propertyValue.Level, Value: property.RuntimeProperty);
        if (m_written == now)
            return;
        m_written = now;
        LvText.Text = Theme.Theme.LevelText($" {now.Level}");
        // At the last level the button says so instead, and the price it showed is left as it was.
        if (now.Level < property.tableData.MaxLevel)
            ConsumeValueText.Text = NumUtil.ConsumeCostToString(property.propertyConsume);
        ValueText.Text = property.propertyType is >= EPlayerPropertyType.DoubleHitRatio and <= EPlayerPropertyType.CritAdditive
            ? NumUtil.GrowthPropertyToStringPercent(now.Value)
            : NumUtil.GrowthPropertyToString(now.Value);
    }

    private void LoadIconView(string address) => m_icon.Load(this, address, sprite =>
    {
        iconUI.Sprite = sprite;
        iconUI.SetNativeSize();
    });
}
