/*
 * Keeps the main task bar in step with the running task. While enabled it listens for task changes
 * and redraws through RefreshUI, which also starts or ends the glow. A tap either finishes a
 * completed task or follows the task's link, and the later reward event sets off a shower of
 * pieces from the bar. RunningTask is the common test for whether there is still a task to show.
 */
namespace Tidemarch.Game.UI.Main.Home;

/// <summary>The bar of the running main task. A tap claims its reward, or leads to where it can be done.</summary>
public sealed partial class MainTaskInfo : Component, IView
{
    private const float BlinkSeconds = 0.8f;
    private const int FewestPieces = 10;
    private const int MostPieces = 17;
    private const float ShowerRatio = 3;

    private static readonly Vector3 s_showerOffset = new(-1.5f, -1.5f, 0);

    /// <summary>
    /// Filled in OnEnable and emptied in OnDisable, so that enabling the bar again does not
    /// register the handlers twice.
    /// </summary>
    private readonly Listeners m_listeners = new();
    private Label TaskTitleText = null!;
    private Label TaskInfoText = null!;
    private Label TipText = null!;
    private CurrencyItem currencyItem = null!;
    private SceneObject mainTaskIsEnd = null!;
    private SceneObject taskReward = null!;
    private CanvasGroup rewardCanvasGroup = null!;
    private Tween? rewardHandle;

    /// <summary>None after the last task.</summary>
    private static RuntimeMainTaskInfo? RunningTask =>
        GameData.Player.mainTaskData.data.LastTaskIsEnd ? null : TaskSystem.Instance.currentMainTaskInfo;

    public void RefreshUI()
    {
        // The bar may be enabled before the task system exists; it then keeps its look until the
        // next refresh.
        if (TaskSystem.Instance is null)
            return;
        var task = RunningTask;
        TipText.Object.SetActive(task is null);
        taskReward.SetActive(task is not null);
        TaskInfoText.Object.SetActive(task is not null);
        TaskTitleText.Object.SetActive(task is { IsComplete: false });
        mainTaskIsEnd.SetActive(task is { IsComplete: true });
        // Called before the early return, so that the glow also ends when the last task is over.
        SetBlinking(task is { IsComplete: true });
        if (task is null)
            return;

        TaskTitleText.Text = GameDataModuleUtil.TranslateText(TextId.MainTaskTitle) + task.TaskId;
        TaskInfoText.Text = string.Format(GameDataModuleUtil.TranslateText(task.tbData.DesId), task.CurrentProgress, task.TargetProgress);
        currencyItem.RefreshView(task.tbData.ItemType, task.tbData.ItemQuantity);
    }

    /// <summary>
    /// Changes that happened while the bar was disabled were not heard, hence the refresh at once.
    /// </summary>
    protected override void OnEnable()
    {
        GameEvents.MainTask_Changed.Listen(m_listeners, RefreshUI);
        GameEvents.MainTask_FinishAndReward.Listen(m_listeners, OnTaskReward);
        RefreshUI();
    }

    protected override void OnDisable() => m_listeners.RemoveAll();

    /// <summary>
    /// An unfinished task whose link is 0 leads nowhere, so the tap does nothing.
    /// </summary>
    private static void OnClaimTaskReward()
    {
        if (RunningTask is not { } task)
            return;
        if (task.IsComplete)
            TaskSystem.Instance.FinishMainTask();
        else if (task.tbData.Hyperlink != 0)
            UIModule.Instance.MainPageHyperlink(task.tbData.Hyperlink);
    }

    // The reward is already paid, so the pieces are worth nothing.
    private void OnTaskReward(int taskId)
    {
        // Turns the centre of the bar on the screen into a point in the battle's world, where the
        // pieces are dropped, and shifts it down and to the left.
        var point = CameraHandler.Instance.Camera.ScreenToWorldPoint(this.Rect.ScreenRect.Center).WithZ() + s_showerOffset;
        // Takes the task straight from the system, because RunningTask is already null once the
        // last task has ended. The current task must not be null here.
        var currency = (ECurrencyNameId)TaskSystem.Instance.currentMainTaskInfo!.tbData.ItemType;
        GameEvents.DropDownItem.BroadCast(point, currency, BigInteger.Zero, Rng.Range(FewestPieces, MostPieces + 1), ShowerRatio);
    }

    private void SetBlinking(bool blinks)
    {
        // RefreshUI may run many times while a task waits to be claimed. A tween that is still
        // running is kept, so that two never drive the same alpha and the blink does not start
        // over.
        if (!blinks)
            rewardHandle?.Complete();
        else if (rewardHandle is not { IsRunning: true })
            rewardHandle = Blink();
    }

    private Tween Blink() => Tweens.Number(Object, 0, 1, BlinkSeconds, alpha => rewardCanvasGroup.Alpha = alpha)
        .WithEase(Ease.InOutQuad).Repeat(Tween.Endless, backAndForth: true);
}
