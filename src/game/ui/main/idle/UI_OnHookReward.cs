/*
 * Fills the dialog once on opening, from the income system and the time left until the bonus.
 * Claiming closes the page, offers the bonus if it is ready, then saves and pays. The figures are
 * not refreshed while the page stays open.
 */
namespace Tidemarch.Game.UI.Main.Idle;

/// <summary>Shows what has accrued since the last claim, and claims it.</summary>
public sealed partial class UI_OnHookReward : UIPageBase
{
    private const int ReportedKind = 1;

    private Label m_time = null!;
    private Label EarningsHint = null!;
    private Label NotGetExtraRewardText = null!;
    private Button GetReward = null!;
    private Button GetExtraReward = null!;
    private SceneObject NotGetExtraReward = null!;
    private Slider m_fullness = null!;
    private IdleRewardView m_reward = null!;

    public override EUIPageType PageType => EUIPageType.Main_OnHookReward;

    /// <summary>
    /// Zero or less means the bonus is ready: with a wait of 60 minutes and the last bonus 45
    /// minutes ago, 15 remain.
    /// </summary>
    private static long MinutesUntilExtra => GameData.Tables.TBGlobalConfig.ExtraOnHookCD
        - (TimeUtil.GetCurrentTime(ETimeUnit.MINUTES) - GameData.Player.mainData.data.GainBuffTimeStamps.LaskGetExtraOnHookTime);

    protected override void OnOpen()
    {
        // Read once, so that the button, its grey counterpart and the text agree even if a minute
        // passes meanwhile.
        long wait = MinutesUntilExtra;
        GetExtraReward.Object.SetActive(wait <= 0);
        NotGetExtraReward.SetActive(wait > 0);
        NotGetExtraRewardText.Text = GameDataModuleUtil.FormatText(TextId.IdleExtraWait, wait);

        var income = PlacementIncomeSystem.Instance;
        long minutes = income.AccruedMinutes;
        m_reward.Show(minutes, income.GetHookReward());
        // The cast keeps the fraction: 120 minutes of a cap of 480 fill a quarter.
        m_fullness.Value = (float)minutes / income.CapMinutes;
        m_time.Text = GameDataModuleUtil.FormatText(TextId.IdleMinutes, minutes);
        EarningsHint.Text = GameDataModuleUtil.FormatText(
            TextId.IdleGoldRate,
            NumUtil.NumberedBigIntegerToString(IdleRewardView.GoldPerMinute, "F2", "F2"));
    }

    protected override void OnShow()
    {
        GetReward.OnClick.SetListener(Claim);
        GetExtraReward.OnClick.SetListener(OpenExtra);
    }

    private static void OpenExtra()
    {
        UIModule.Instance.OpenPage(EUIPageType.Main_ExtraOnHookReward).Forget();
        SAUtils.EX_HangUpReport(EHangUpStep.ExtraGet);
    }

    // Closing at once is all that prevents a second claim, so this page must not get a hide clip.
    private void Claim()
    {
        CloseSelf();
        if (MinutesUntilExtra <= 0)
            UIModule.Instance.OpenPage(EUIPageType.Main_ExtraOnHookReward).Forget();
        PlacementIncomeSystem.Instance.SaveHookReward();
        // The view pays the gold and items it stored when the page opened, so saving the claim
        // first does not change the amount.
        m_reward.Grant(ReportedKind);
        GameEvents.HookReward.BroadCast();
        SAUtils.EX_HangUpReport(EHangUpStep.NormalGet);
    }
}
