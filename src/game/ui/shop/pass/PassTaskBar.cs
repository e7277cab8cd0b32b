/*
 * Shows a task of the pass and claims its reward. SetContent keeps the task, its item and the
 * target of the flying icons, and the claim handler works from those three. The handler starts the
 * animation and then leaves the claim to PassSystem; it does not redraw the row itself, which
 * changes when SetContent is called again.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

/// <summary>One of the day's tasks of the pass, which pays in points.</summary>
public sealed partial class PassTaskBar : Component, IView
{
    private const int FlyingIcons = 5;
    private const int FlyingSpread = 5;

    private Label TaskCountDown_Txt = null!;
    private Label TaskDesc_Txt = null!;
    private Slider TaskFill_Img = null!;
    private SceneObject Mask_Img = null!;
    private KestroButton m_claimButton = null!;
    private RewardBar taskRewardBar = null!;
    private SceneObject TaskOver = null!;
    private SceneObject Lock = null!;
    private UiRect ItemTrans = null!;
    private RunTimePassTaskInfo m_taskInfo = null!;
    private ItemConfig m_itemConfig = null!;
    /// <summary>
    /// Where the icons fly to: UI_Pass passes the points picture in its level strip.
    /// </summary>
    private Transform m_animToTrans = null!;

    public void SetContent(RunTimePassTaskInfo task, Transform animToTrans)
    {
        (m_taskInfo, m_animToTrans) = (task, animToTrans);
        m_itemConfig = GameData.Tables.TBItemConfig.Get(task.tbData.ItemType);
        TaskCountDown_Txt.Text = GameDataModuleUtil.FormatText(
            TextId.Hours, TimeUtil.GetHourToTargetTime(GameData.Tables.TBGlobalConfig.DailyTaskRefreshDate));
        TaskDesc_Txt.Text =
            GameDataModuleUtil.FormatText(task.tbData.DesId, task.CurrentProgress, task.TargetProgress);
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
        // TargetProgress has to be above 0 for a usable value.
        TaskFill_Img.Value = (float)task.CurrentProgress / task.TargetProgress;
        Mask_Img.SetActive(task.IsComplete || task.IsRewarded());
        TaskOver.SetActive(task.IsClaimable);
        m_claimButton.interactable = task.IsClaimable;
        // The enum's number is used directly as the button's state, so the values of ClaimState
        // and the states of the claim button must stay in step.
        m_claimButton.ChangeButtonState((int)task.ClaimState);
        // A free task is never locked, and a paid one only until the pass is bought.
        Lock.SetActive(!task.IsFree && !GameData.Player.passData.data.IsBuyPass);
        taskRewardBar.SetContent(m_itemConfig, task.tbData.ItemQuantity);
    }

    private void OnGetRewardBtnClick()
    {
        if (!m_taskInfo.IsClaimable)
            return;
        // The icon and both positions are read before the claim, so a refill of the list that
        // follows it cannot change where the icons start.
        UIModule.Instance.ItemFlow(
            null, m_itemConfig.Icon, FlyingIcons, FlyingSpread, ItemTrans.Position, m_animToTrans.Position);
        PassSystem.Instance.OnTaskRewardClick(m_taskInfo);
    }
}
