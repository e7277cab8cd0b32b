/*
 * Fills a level's row from its PassRewardData and answers clicks on its two rewards. SetContent
 * keeps the data because the click handlers read it later. Each handler works out whether its own
 * reward is still owed and passes that to GrantOrExplain, which adds the check that the level is
 * reached. Only after a grant does the handler tell PassSystem and report the event.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

/// <summary>One level of the pass: its free reward, its place on the track and its paid reward.</summary>
public sealed partial class PassContentBar : Component, IView
{
    private const int FreeSubInfo = 0, PaidSubInfo = 1;

    private static readonly Color s_unreached = new(0.5f, 0.5f, 0.5f, 1);

    private PassRewardHalf m_left = null!;
    private PassRewardHalf m_right = null!;
    private SceneObject TopProgress_Img = null!;
    private SceneObject DownProgress_Img = null!;
    private Image PassLv_Img = null!;
    private Label PassLv_Txt = null!;
    private SceneObject Lock_Tab = null!;
    private PassRewardData m_PassRewardData = null!;

    /// <summary>
    /// Read afresh on each use, so a click sees a purchase at once, while the lock picture changes
    /// only when SetContent runs again.
    /// </summary>
    private static bool IsPassOwned => GameData.Player.passData.data.IsBuyPass;

    public void SetContent(PassRewardData data)
    {
        m_PassRewardData = data;
        var row = data.tbData;
        bool reached = data.CanGetReward();
        // The frame's quality shows the track and whether the level is reached, not the item's own
        // quality: C for free, S for paid, and E on both sides before the level is reached.
        m_left.SetContent(row.OrdinaryRewardId, row.Value, reached ? EQuality.C : EQuality.E, reached, data.IsGetSimpleReward());
        m_right.SetContent(row.AdvancedRewardId, row.Value1, reached ? EQuality.S : EQuality.E, reached, data.IsGetHighReward());
        // The two halves of the track are asked for separately, so a row can show one gold half
        // without the other.
        TopProgress_Img.SetActive(PassSystem.Instance.IsShowTopProgressImg(row.Id));
        DownProgress_Img.SetActive(PassSystem.Instance.IsShowDownProgressImg(row.Id));
        PassLv_Txt.Text = $"{row.Id}";
        PassLv_Img.Color = reached ? Color.White : s_unreached;
        Lock_Tab.SetActive(!IsPassOwned);
    }

    private void OnLeftPrClick()
    {
        var level = m_PassRewardData;
        if (!GrantOrExplain(level.tbData.OrdinaryRewardId, level.tbData.Value, !level.IsGetSimpleReward(), FreeSubInfo))
            return;
        PassSystem.Instance.OnSimplePassRewardClick(level);
        SAUtils.EX_BattlePassRewardEventReport(EEX_BattlePassReward_Operate.NormalReward, level.tbData.Id);
    }

    private void OnRightPrClick()
    {
        var level = m_PassRewardData;
        // Without the paid pass nothing is owed on this side, so a click only shows the item's
        // tip, even on a reached level.
        bool isOwed = IsPassOwned && !level.IsGetHighReward();
        if (!GrantOrExplain(level.tbData.AdvancedRewardId, level.tbData.Value1, isOwed, PaidSubInfo))
            return;
        PassSystem.Instance.OnHighPassRewardClick(level);
        SAUtils.EX_BattlePassRewardEventReport(EEX_BattlePassReward_Operate.AdvancedReward, level.tbData.Id);
    }

    /// <summary>Grants a reward that is owed and reached, and shows the tip of any other. True if it granted.</summary>
    private bool GrantOrExplain(int itemId, int count, bool isOwed, int subInfo)
    {
        if (!isOwed || !m_PassRewardData.CanGetReward())
        {
            UIModule.Instance.ShowItemTips(itemId);
            return false;
        }
        // Diamonds are granted with PassContent as their change type, other items with None. A
        // draw box takes FreeSubInfo on either side, so a paid box passes 0 where another paid
        // reward passes 1.
        EventRewards.Grant(
            EventRewards.Unpack(itemId, count),
            itemId == (int)ECurrencyNameId.Diamond ? EVCChangeType.PassContent : EVCChangeType.None,
            ItemId.IsDrawBox(itemId) ? FreeSubInfo : subInfo);
        return true;
    }
}
