/*
 * Shows one task with its progress and reward, and hands out the reward on a claim.
 * RefreshServerLaunchView binds the row to a task and may be called again with another one, so it
 * sets each part anew. A click records the claim with ServerLaunchSystem and then grants the
 * reward.
 */
namespace Tidemarch.Game.UI.Shop.Launch;

/// <summary>One task of the celebration.</summary>
public sealed partial class ServerLaunchDailyTaskBar : Component, IView
{
    private Label DescText = null!;
    private Slider ProgressBar = null!;
    private SceneObject CompleteMarkObj = null!;
    private SceneObject m_highlight = null!;
    private KestroButton NormalClaimButton = null!;
    private CurrencyItem CurrencyItemUI = null!;
    private RedPointTree RedPointTree = null!;
    private RuntimeServerLaunchDailyTaskInfo runtimeServerLaunchDailyTaskInfo = null!;

    public void RefreshServerLaunchView(RuntimeServerLaunchDailyTaskInfo task)
    {
        runtimeServerLaunchDailyTaskInfo = task;
        var row = task.tbConfig;
        DescText.Text = GameDataModuleUtil.FormatText(row.DesId, task.CurrentProgress, task.TargetProgress);
        // The cast keeps the fraction: 3 of 4 gives 0.75, where a division of whole numbers would
        // give 0.
        ProgressBar.Value = (float)task.CurrentProgress / task.TargetProgress;
        // The mark shows for a finished task and for a claimed one, while the highlight and the
        // button ask only whether it can be claimed now.
        CompleteMarkObj.SetActive(task.IsComplete || task.IsRewarded());
        m_highlight.SetActive(task.IsClaimable);
        NormalClaimButton.interactable = task.IsClaimable;
        NormalClaimButton.ChangeButtonState((int)task.ClaimState);
        CurrencyItemUI.RefreshView(row.ItemType, row.ItemQuantity);
        // A row that is given another task must also follow that task's red point, so the binding
        // is renewed with the new row's id.
        RedPointTree.Rebind(EnumRedPointKey.ServerLaunch, EnumRedPointKey.ServerLaunch_Task_List, row.Id);
    }

    private void OnServerLaunchRewardClick()
    {
        // Recording the claim sorts the list, which gives this row another task.
        var task = runtimeServerLaunchDailyTaskInfo;
        // Asks the task itself at the moment of the click, whatever the button showed after the
        // last refresh.
        if (!task.IsClaimable)
            return;
        ServerLaunchSystem.Instance.FinishServerLaunchDailyTask(task);
        // The reward is read from the local task, since reading the field again here could pay out
        // another task's reward.
        EventRewards.Grant(
            [new RewardItem(task.tbConfig.ItemType, task.tbConfig.ItemQuantity)], EVCChangeType.ServerLaunch,
            titleId: TextId.RewardsGained);
    }
}
