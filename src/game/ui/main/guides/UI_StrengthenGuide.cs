/*
 * Counts idle time while the growth panel is shown and the upgrade can be paid for, then finds its
 * button and keeps the hand there. OnFrame drives this through the base class's canFindTarget and
 * target. The boss hint's retirement flag or a running tutorial step takes the hand away, and
 * passing the last hinted level closes the page.
 */
namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>Points an idle player of the first levels at the attack upgrade, while the growth panel is shown.</summary>
public sealed class UI_StrengthenGuide() : IdleHintPage(GuideIds.StrengthenHint), IFrameStep
{
    private const string GrowthButtonPath = "UI_Growth_SubTab(Clone)/Bg/Scroll View/Viewport/Content/CommonIcon0/GrowthButton";
    private const int LastHintedLevel = 10010;

    private float strengthenTime = Patience;
    private RoleGrowthProperty propData = null!;

    /// <summary>Set for the rest of the run once the boss hint has taken over.</summary>
    public static bool IsRetired { get; set; }

    public override EUIPageType PageType => EUIPageType.UI_StrengthenGuide;

    /// <summary>
    /// Does nothing unless the hand has a target, so calling it every frame leaves a count in
    /// progress as it is.
    /// </summary>
    public void GuideEnd()
    {
        if (!canGuide)
            return;
        StopShowing();
        strengthenTime = Patience;
    }

    public void OnFrame()
    {
        if (IsRetired || !UI_NewbieGuide.isNewbieGuideStandby)
        {
            GuideEnd();
            return;
        }

        if (!canFindTarget && UIModule.Instance.IsShown(EUIPageType.Main_Growth_SubTab))
        {
            // Too little gold pauses the count without resetting it, and leaves the rest of the
            // frame's checks undone.
            if (CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold) < propData.GoldCost)
                return;
            CountDown();
        }
        if (canFindTarget && !canGuide)
            SetTarget();
        if (canGuide)
            SetPos();
        if (Pointer.PressedThisFrame)
            GuideEnd();
        if (GameData.Player.levelData.data.CurrentLevelId > LastHintedLevel)
            CloseSelf();
    }

    /// <summary>
    /// OnFrame reads the upgrade's price from propData, so this has to run before the first count.
    /// </summary>
    protected override void OnShow()
    {
        base.OnShow();
        propData = RoleGrowthSystem.Instance.growthPropertDic[EPlayerPropertyType.ATK];
    }

    private void CountDown()
    {
        // Holding the pointer down keeps the wait at its full 5 seconds; it starts to run only on
        // release.
        strengthenTime = Pointer.IsDown ? Patience : strengthenTime - Time.Delta;
        if (strengthenTime <= 0)
            (canFindTarget, strengthenTime) = (true, Patience);
    }

    private void SetTarget()
    {
        // If either is missing, canFindTarget stays set and the search is repeated next frame.
        if (Scene.Find(GrowthButtonPath) is not { } button || button.GetInParents<ScrollView>() is not { } list)
            return;
        list.VerticalPosition = 1;
        BeginShowing(button);
    }
}
