/*
 * Each frame runs one of three phases held in the base class: counting idle time, looking for the
 * boss button, or keeping the hand on it. A press during the count or while the hand shows brings
 * back the full wait, as do a running tutorial step and a button that goes inactive. A click on
 * the hooked button uses up one showing and closes the page.
 */
namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>Points a beaten player at the button that calls the boss again.</summary>
public sealed class UI_BossGuide() : IdleHintPage(GuideIds.BossHint), IFrameStep
{
    private const string BossBtnPath = "UI_MainPage(Clone)/BattleSceneUI/SafeArea/LevelProgress/BossBtn";

    private float bossTime = Patience;

    public override EUIPageType PageType => EUIPageType.UI_BossGuide;

    public void GuideEnd() => StopShowing();

    public void OnFrame()
    {
        if (!UI_NewbieGuide.isNewbieGuideStandby)
        {
            StartOver();
            return;
        }

        if (!canFindTarget)
            CountDown();
        if (canFindTarget && !canGuide)
            SetTarget();
        if (!canGuide)
            return;

        if (target!.IsActive && !Pointer.PressedThisFrame)
            SetPos();
        else
            StartOver();
    }

    private void CountDown()
    {
        bossTime -= Time.Delta;
        if (Pointer.PressedThisFrame)
            StartOver();
        // A press has just put the full 5 seconds back, so that frame leaves here and the other
        // hint is not retired.
        if (bossTime > 0)
            return;
        UI_StrengthenGuide.IsRetired = true;
        (canFindTarget, bossTime) = (true, Patience);
    }

    private void StartOver()
    {
        bossTime = Patience;
        GuideEnd();
    }

    private void SetTarget()
    {
        if (Scene.Find(BossBtnPath) is not { } button)
            return;
        // The hook outlives the hint, so a later click still uses up one of its showings.
        GuideOnClick.Attach(button, OnBossBtnClick);
        BeginShowing(button);
    }

    private void OnBossBtnClick()
    {
        GameData.Player.mainData.data.guideBossNum--;
        GameData.Player.mainData.SetDirty();
        GuideEnd();
        CloseSelf();
    }
}
