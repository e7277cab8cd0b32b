/*
 * Runs the buff page: it shows the three buffs and the tier reached by all starts, and starts a
 * buff on a click. A click passes through its reward callback to StartBuff, which announces the
 * start, grants it and reports it. The grant goes through CountStart, which raises the count in
 * GainBuffSystem and redraws the page. While the page is open, a repeating timer updates only the
 * time left.
 */
namespace Tidemarch.Game.UI.Main.Buffs;

/// <summary>Starts the three timed buffs. A start is reported as an advertisement's, but none is shown.</summary>
public sealed partial class UI_GainBuff : UIPageBase
{
    private const string TimerName = "GainBuff";

    private GainBuffRow m_goldBuff = null!;
    private GainBuffRow m_skillTimeBuff = null!;
    private GainBuffRow m_atkBuff = null!;
    private Label VipLv = null!;
    private Label VipAtk = null!;
    private Label VipHp = null!;
    private Button VipInfoBtn = null!;
    private Button Close = null!;
    private CountDown CountDownModel = null!;

    public override EUIPageType PageType => EUIPageType.Main_GainBuff;

    /// <summary>
    /// Looked up at each use, so the page keeps no reference to the player's data between calls.
    /// </summary>
    private static GainBuffData Data => GameData.Player.mainData.data.GainBuffData;

    public void OnGetGoldBuffBtnClick() => GetGoldBuffAdRewardCallback(true);

    public void OnSkillTimeBuffBtnClick() => SkillTimeBuffAdRewardCallback(true);

    public void OnGetAtkBuffBtnClick() => GetAtkBuffAdRewardCallback(true);

    /// <summary>
    /// Does nothing when ended is false; the page's own click methods pass true.
    /// </summary>
    public void GetGoldBuffAdRewardCallback(bool ended) =>
        StartBuff(ended, GetGoldBuff, EBuffOperate.WatchAdBuff1, EBuffOperate.FreeAdBuff1);

    public void SkillTimeBuffAdRewardCallback(bool ended) =>
        StartBuff(ended, GetSkillTimeBuff, EBuffOperate.WatchAdBuff2, EBuffOperate.FreeAdBuff2);

    public void GetAtkBuffAdRewardCallback(bool ended) =>
        StartBuff(ended, GetAtkBuff, EBuffOperate.WatchAdBuff3, EBuffOperate.FreeAdBuff3);

    public void GetGoldBuff() => CountStart(GainBuffSystem.Instance.AddGoldBuffCount);

    public void GetSkillTimeBuff() => CountStart(GainBuffSystem.Instance.AddSkillTimeBuffCount);

    public void GetAtkBuff()
    {
        CountStart(GainBuffSystem.Instance.AddAtkBuffCount);
        // Sent only for the attack buff, and after CountStart, so listeners find the new count in
        // place.
        GameEvents.ChangeCombatPower.BroadCast();
    }

    protected override void OnShow()
    {
        VipInfoBtn.OnClick.SetListener(static () => UIModule.Instance.OpenPage(EUIPageType.Main_VipDetails).Forget());
        Close.OnClick.SetListener(CloseSelf);
        Refresh();
        // Refresh has already drawn the times once, so the rows are right before the first tick.
        CountDownModel.AddCoundDownAuction(TimerName, RefreshTimeDown, time: 1, canRepeat: true);
    }

    /// <summary>
    /// Ends the timer that OnShow adds, so that it doesn't go on updating a hidden page.
    /// </summary>
    protected override void OnHide() => CountDownModel.DeleteAll();

    private static void StartBuff(bool ended, Action grant, EBuffOperate watched, EBuffOperate free)
    {
        if (!ended)
            return;
        GameEvents.GetGainBuff.BroadCast();
        grant();
        // DisableWXAdd decides only which operation is reported; the grant is the same either way.
        SAUtils.EX_BuffReport(GameData.Player.mainData.data.DisableWXAdd ? free : watched);
    }

    /// <summary>
    /// The count goes first, because Refresh and the listeners of the event read the state it
    /// changes.
    /// </summary>
    private void CountStart(Action count)
    {
        count();
        Refresh();
        GameEvents.RefreshMainGainBuff.BroadCast();
    }

    private void Refresh()
    {
        m_goldBuff.Refresh(BuffId.Gold, TextId.GoldBuffEffect, Data.GoldBuffCount);
        m_atkBuff.Refresh(BuffId.Atk, TextId.AtkBuffEffect, Data.AtkBuffCount);
        m_skillTimeBuff.Refresh(BuffId.SkillTime, TextId.SkillTimeBuffEffect, Data.SkillTimeBuffCount);

        // The tier rests on the starts of all buffs together, while each row above uses its own
        // count. The bonuses are fractions: 0.05 is shown as 5.
        var (tier, attack, health) = GainBuffSystem.Instance.GetBuffData(Data.AllAdCount);
        VipLv.Text = GameDataModuleUtil.FormatText(TextId.BuffVipTier, tier);
        VipAtk.Text = GainBuffRow.PercentText(TextId.BuffVipAttack, attack);
        VipHp.Text = GainBuffRow.PercentText(TextId.BuffVipHealth, health);

        RefreshTimeDown();
        GainBuffSystem.Instance.SetState();
    }

    private void RefreshTimeDown()
    {
        m_goldBuff.RefreshTimeDown(Data.GoldBuffLastTime);
        m_atkBuff.RefreshTimeDown(Data.AtkBuffLastTime);
        m_skillTimeBuff.RefreshTimeDown(Data.SkillTimeBuffLastTime);
    }
}
