/*
 * Steps through the summon levels and shows the odds of the selected one. OnOpen stores the pool
 * and selects its level, and both arrows also go through SelectLevel, which limits the level
 * before it updates the arrows and the figures.
 */
namespace Tidemarch.Game.UI.Shop.Summon.Pages;

/// <summary>The chance of each quality, one summon level at a time. It starts at the given pool's level.</summary>
public sealed partial class UI_SummonInfoTips : UIPageBase<ESummonType>
{
    private const int FirstLevel = 1;

    // From E to SS.
    private readonly List<Label> m_valueTexts = [];
    private readonly List<Slider> m_valueBars = [];
    private Label LvText = null!;
    private SceneObject m_currentMark = null!;
    private Button backButton = null!;
    private Button forwardButton = null!;
    private ESummonType m_CurSummonType;
    private int m_CurLvSelect;

    public override EUIPageType PageType => EUIPageType.UI_SummonInfoTips;

    /// <summary>
    /// The row count doubles as the highest level, so the table's keys must run from 1 without
    /// gaps.
    /// </summary>
    private static int LastLevel => GameData.Tables.TBCallUpConfig.DataList.Count;

    private int PoolLevel => ShopAndSummonUtil.GetSummonData(m_CurSummonType).lv;

    public void OnBackLevelClick() => SelectLevel(m_CurLvSelect - 1);

    public void OnNextLevelClick() => SelectLevel(m_CurLvSelect + 1);

    public void SelectLevel(int level)
    {
        // With 10 rows, 11 becomes 10 and 0 becomes 1. An empty table makes Math.Clamp throw, as
        // the maximum is then below the minimum.
        m_CurLvSelect = Math.Clamp(level, FirstLevel, LastLevel);
        RefreshButtonState();
        RefreshUI();
    }

    public void RefreshButtonState()
    {
        backButton.Interactable = m_CurLvSelect != FirstLevel;
        forwardButton.Interactable = m_CurLvSelect != LastLevel;
    }

    public void RefreshUI()
    {
        LvText.Text = m_CurLvSelect.ToString();
        m_currentMark.SetActive(m_CurLvSelect == PoolLevel);

        var row = GameData.Tables.TBCallUpConfig.Get(m_CurLvSelect);
        for (int i = 0; i < m_valueTexts.Count; i++)
        {
            float chance = ShopAndSummonUtil.GetQualityConfig((int)EQuality.E + i, row);
            // The chance is a fraction: 0.125 becomes 12.5 for the text, while the bar takes 0.125
            // as it is.
            m_valueTexts[i].Text = NumUtil.FloatToString(chance * 100, "F4") + "%";
            m_valueBars[i].Value = chance;
        }
    }

    public void OnClickClose() => CloseSelf();

    protected override void OnOpen(ESummonType summonType)
    {
        // Must come before SelectLevel, because PoolLevel looks up the data of this pool.
        m_CurSummonType = summonType;
        SelectLevel(PoolLevel);
    }
}
