/*
 * Draws the tree when shown, keeps one node selected, and refreshes times and prices twice a
 * second. A click on a tree node returns through SetBtnContent, which stores SelectNode and fills
 * the detail panel; starting or hurrying research goes through SeaBedSystem. SelectNode and
 * ResearchingNode are separate, since another node can be viewed while one is running. When the
 * research ends, OnReSearchDone clears ResearchingNode, redraws what depends on it and shows the
 * result.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Research;

/// <summary>The research tree, the chosen node's details, and the running research with the two ways to hurry it.</summary>
public sealed partial class UI_SearchPage : UIPageBase
{
    private const float RefreshSeconds = 0.5f;
    private const int ClockFormat = 3;
    private const int NoQuality = -1;

    // The current bonus takes the next one's room when there is none.
    private const float BonusHeight = 75;
    private const float LoneBonusHeight = 165;

    private UiRect RawUI = null!;
    private SceneObject TargetUI = null!, DoingArea = null!, BtnLock = null!, BtnLevelMax = null!, BtnResearch = null!;
    private Label ResearchTitleText = null!, RawText = null!, TargetText = null!, CostTimeText = null!;
    private Label ResearchText = null!, TimeText = null!, ResearchAddText = null!;
    private Button m_startButton = null!, m_speedUpButton = null!;
    private SpendButton m_startPrice = null!, m_skipPrice = null!;
    private Image m_timeBar = null!;

    /// <summary>
    /// Null until the first SetBtnContent, which OnShow brings about by selecting a default node.
    /// </summary>
    private ResearchNode? SelectNode;

    /// <summary>The node whose finish is still to be announced.</summary>
    private ResearchNode? ResearchingNode;

    public override EUIPageType PageType => EUIPageType.UI_MineResearch;

    private static SeaBedSystem SeaBed => SeaBedSystem.Instance;

    /// <summary>Shows a node in the detail panel.</summary>
    public void SetBtnContent(ResearchNode node)
    {
        SelectNode = node;
        // Without a page the view hides its click area and ignores the selection and completion
        // events that the tree's nodes answer.
        ReserachItem.SetContent(node, page: null, bindRedPoint: false);
        ResearchTitleText.Text = node.Title;
        RawText.Text = Explain(node, Percent(node, node.ReserchCount));

        // A node is locked, complete or open to another level, so exactly one of the three faces
        // below is shown.
        bool hasNextLevel = node.isUnlock && !node.IsComplete;
        BtnLock.SetActive(!node.isUnlock);
        BtnLevelMax.SetActive(node.isUnlock && node.IsComplete);
        BtnResearch.SetActive(hasNextLevel);
        TargetUI.SetActive(hasNextLevel);
        RawUI.Height = hasNextLevel ? BonusHeight : LoneBonusHeight;
        if (hasNextLevel)
        {
            // A node at level 2 shows its bonus at 2 as current and at 3 as next.
            TargetText.Text = Explain(node, Percent(node, node.ReserchCount + 1));
            CostTimeText.Text = NumUtil.FormatTime(SeaBed.SecondsNeeded(node), ClockFormat);
        }
        // Comes last, as it reads SelectNode and whether BtnResearch is active, and spares the new
        // price a wait for the next timed refresh.
        UpdateResearchingArea();
    }

    protected override void OnOpen() => GameEvents.OnResearchDone.Listen(WhileOpen, OnReSearchDone);

    protected override void OnShow()
    {
        // The order matters: selecting a node looks up its view in nodeUIDictionary, which drawing
        // fills.
        DrawResearchNodes();
        SelectDefaultNode();
        RefreshAddReduceTimeText();
        RunWhileShown(() => Every.Seconds(RefreshSeconds, UpdateResearchingArea));
    }

    private static BigInteger Owned(ECurrencyNameId currency) => CurrencyUtil.GetCurrencyNumber(currency);

    private static string Percent(ResearchNode node, int level) => NumUtil.FloatToStringPercent(node.BonusAt(level));

    private static string Explain(ResearchNode node, string bonus) =>
        GameDataModuleUtil.FormatText(node.Row.ExplanationTextId, bonus);

    // The prices follow the stones and diamonds, which the mine and the shop change while the page is open.
    private void UpdateResearchingArea()
    {
        // An id of 0 means that no research is running.
        bool isFree = SeaBed.researchingNodeId == 0;
        m_startButton.Interactable = isFree;
        if (SelectNode is { } selected && BtnResearch.ActiveSelf)
            m_startPrice.Show($"{selected.NextCost}", Owned(ECurrencyNameId.ResearchStone) >= selected.NextCost, canAct: isFree);
        DoingArea.SetActive(ResearchingNode is { ReserachTime: > 0 });
        // Past this check the node has a start time, which the rest of the method relies on.
        if (ResearchingNode is not { ReserachTime: > 0 } node)
            return;
        ResearchText.Text = GameDataModuleUtil.FormatText(TextId.Researching, node.Title);
        // With no time left the last text, price and bar stay as they are until the panel is
        // hidden.
        if (SeaBed.SecondsLeft(node) is not (> 0 and int left))
            return;
        TimeText.Text = NumUtil.FormatTime(left, ClockFormat);
        int skipCost = SeaBedSystem.GetSkipCostByTime(left);
        m_skipPrice.Show($"{skipCost}", Owned(ECurrencyNameId.Diamond) >= skipCost);
        // With 25 of 100 seconds left the bar is filled to 0.75; the cast makes the division
        // fractional.
        m_timeBar.FillAmount = 1 - (float)left / SeaBed.SecondsNeeded(node);
    }

    private void RefreshAddReduceTimeText()
    {
        ResearchAddText.Text = $"{SeaBedSystem.SpeedUpsLeft}/{GameData.Tables.TBGlobalConfig.ResearchAddAmountInDay}";
        m_speedUpButton.Interactable = SeaBedSystem.SpeedUpsLeft > 0;
    }

    /// <summary>
    /// Serves both the start button and the locked face, hence the check for a locked node.
    /// </summary>
    private void OnClickResearch()
    {
        if (SelectNode is not { } node)
            return;
        if (!node.isUnlock)
        {
            UIModule.Instance.ShowBubbleTips(TextId.ResearchNodeLocked);
            return;
        }
        // Only one research runs at a time, and each level needs its own entry in ConsumeValue:
        // with five entries, a node at level 5 stops here.
        if (SeaBed.researchingNodeId != 0 || node.ReserchCount >= node.Row.ConsumeValue.Length)
            return;

        bool started = SeaBed.TryToStartResearch(node);
        if (started)
        {
            ResearchingNode = node;
            // The detail panel and the tree hold separate views of the node, so both are filled
            // again.
            SetBtnContent(node);
            nodeUIDictionary[node.Id].SetContent(node, this, bindRedPoint: false);
        }
        else
        {
            UIModule.Instance.ShowBubbleTips(TextId.ResearchStonesShort);
        }
        ReportStudy(started, started ? EStudyWaitState.Normal : EStudyWaitState.None);
    }

    private void SkipResearch()
    {
        if (SeaBed.ResearchFinishImmidately())
            ReportStudy(started: true, EStudyWaitState.Diamond);
    }

    private void ResearchWatchAdd()
    {
        // The reward waits for the callback; asking for the ad changes nothing yet.
        if (SeaBedSystem.SpeedUpsLeft > 0)
            WXAdModule.Instance.ShowWXRewardAd(OnWatchAddSuccess, "海底研究广告", WXAdNameDefines.Reward_6_60, EAdsTrigger.Study_Ads);
    }

    private void OnWatchAddSuccess(bool ended)
    {
        // An ad that was not watched to its end shortens nothing and is not reported.
        if (!ended)
            return;
        ReportStudy(started: true, EStudyWaitState.Ads);
        SeaBed.ReduceResearchTime();
        // Read after the reduction, so that the label and the button follow the count left by
        // then.
        RefreshAddReduceTimeText();
    }

    private void ReportStudy(bool started, EStudyWaitState wait) => SAUtils.EX_StudyReport(SelectNode!.Id, started, wait);

    /// <summary>
    /// Reached by the event while the page is open, and directly from SelectDefaultNode for
    /// research that finished earlier. Other nodes' ids are ignored.
    /// </summary>
    private void OnReSearchDone(int nodeId)
    {
        if (ResearchingNode is not { } node || node.Id != nodeId)
            return;
        SeaBedSystem.Acknowledge(node);
        // Cleared before the click below, which leads through SetBtnContent to
        // UpdateResearchingArea and so hides the running panel.
        ResearchingNode = null;
        nodeUIDictionary[nodeId].OnClickItem();
        // Goes over the lines again, so that those of a node now complete are lit.
        RefreshUnlockStatus();
        UIModule.Instance.ShowResearchDoneUI(
            [new DisplayItem { ItemName = node.Title, IconName = node.IconName, Quality = NoQuality }],
            GameDataModuleUtil.TranslateText(TextId.ResearchDone), node.Title, Explain(node, RichText.Gain(Percent(node, node.ReserchCount))));
    }
}
