/*
 * Shows what a pond upgrade would change and what it costs. OnShow draws the page once through
 * Refresh and then has it redrawn on each FishLevelUp event. A click on the upgrade button only
 * passes the request to FishSystem, and the page changes when that event arrives. Refresh reads
 * all its values from FishSystem, PondRules and the currency count, so the page keeps no copy of
 * the level that could go stale.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

/// <summary>The odds of this pond level and the next, and the price of the next.</summary>
public sealed partial class UI_Fish_UpLevel : UIPageBase
{
    /// <summary>
    /// The odds are shares of 1, and this turns them into the percentages shown.
    /// </summary>
    private const float Percent = 100;

    private readonly List<Slider> lvProbabilityList = [];
    private readonly List<Slider> nextLvProbabilityList = [];
    private Label levelTitle = null!;
    private Label nextLevelTitle = null!;
    private Label expNum = null!;
    private Image UpLevelBtn = null!;
    private Label m_cost = null!;
    private SceneObject m_priceInButton = null!;
    private SceneObject ExpBg = null!;
    private SceneObject m_price = null!;
    private SceneObject m_crown = null!;

    public override EUIPageType PageType => EUIPageType.UI_Fish_UpLevel;

    public void OnUpLevelBtnClick() => FishSystem.Instance.FishpondUpLevel();

    public void OnAddExpBtnClick()
    {
        Log.Info("点击获取途径");
        SAUtils.EX_FishpondUpgradePanelEventReport(EEX_FishpondUpgradePanelOperate.Add);
    }

    public void OnCloseClick()
    {
        CloseSelf();
        SAUtils.EX_FishpondUpgradePanelEventReport(EEX_FishpondUpgradePanelOperate.Close);
    }

    protected override void OnShow()
    {
        Refresh();
        // OnShow subscribes anew at each showing, so the subscription is tied to WhileShown and
        // not kept for the page's lifetime.
        GameEvents.FishLevelUp.Listen(WhileShown, Refresh);
    }

    /// <summary>
    /// Goes by the bars and not by the odds: a bar without an entry gets 0, so an empty array
    /// clears the whole list. A chance of 0.125 sets the bar to 0.125 and its text to 12.500.
    /// </summary>
    private static void ShowOdds(List<Slider> bars, float[] odds)
    {
        foreach (var (i, bar) in bars.Index())
        {
            float chance = odds.ElementAtOrDefault(i);
            bar.Value = chance;
            // Inactive labels must be found too, because at the top level Refresh hides the next
            // level's odds before it writes to them.
            bar.Object.GetInChildren<Label>(includeInactive: true)!.Text =
                GameDataModuleUtil.FormatText(TextId.Odds, NumUtil.FloatToString(chance * Percent, "F3"));
        }
    }

    /// <summary>
    /// Can be called at any time after the layout is built, since it sets each state both ways and
    /// relies on nothing from the call before.
    /// </summary>
    private void Refresh()
    {
        var (level, isTop, enough) = (FishSystem.Data.fishpondLevel, FishSystem.IsTopLevel, FishSystem.CanAffordLevel);
        levelTitle.Text = GameDataModuleUtil.TranslateText(TextId.PondThisLevel) + level;
        // The price stands in the button too, and the stars held beside the way to get more read as a share of it.
        m_cost.Text = NumUtil.NumberedBigIntegerToString(FishSystem.LevelCost);
        // Reuses the text of m_cost, so that line has to come first. With 30 stars held and a cost
        // of 50 the label is made from 30, a slash and 50.
        expNum.Text = NumUtil.NumberedBigIntegerToString(CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Star)) + "/" + m_cost.Text;
        expNum.Color = m_cost.Color = Palette.Cost(enough);
        UpLevelBtn.Sprite = Assets.Load<Sprite>(enough ? PondArt.Affordable : PondArt.Unaffordable);
        ShowOdds(lvProbabilityList, PondRules.OddsAt(level));

        // At the top level the odds, the row of stars and the price in the button give way to the
        // crown.
        ExpBg.SetActive(!isTop);
        m_price.SetActive(!isTop);
        m_priceInButton.SetActive(!isTop);
        m_crown.SetActive(isTop);
        nextLevelTitle.Text = isTop
            ? GameDataModuleUtil.TranslateText(TextId.PondNoNextLevel)
            : GameDataModuleUtil.TranslateText(TextId.PondNextLevel) + (level + 1);
        // Asks for the odds of level + 1 only when there is such a level; otherwise the empty
        // array sets the hidden bars to 0.
        ShowOdds(nextLvProbabilityList, isTop ? [] : PondRules.OddsAt(level + 1));
    }
}
