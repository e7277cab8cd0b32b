/*
 * Shows one RewardInfo and passes on the click that claims it. SetConfig binds the info, its index
 * and the claim action. The cell never changes the info's state itself, so whoever does must call
 * RefreshItemState afterwards.
 */
namespace Tidemarch.Game.UI.Shop.Launch;

/// <summary>The cell of one of the celebration's boxes.</summary>
public sealed partial class RewardItemWidget : Component, IView
{
    private readonly SpriteRequest m_icon = new();
    private Image m_frame = null!;
    private Image rewardIcon = null!;
    private Label rewardCountText = null!;
    private SceneObject rewardFinishObj = null!;
    private SceneObject rewardFlashObj = null!;
    private Action<int>? onGetReward;
    private RewardInfo m_RewardInfo = null!;
    private int m_RewardIndex;

    public void SetConfig(RewardInfo info, int index, Action<int> action)
    {
        (m_RewardInfo, m_RewardIndex) = (info, index);
        // Without an item row the cell logs the id and stops here, before the marks are refreshed
        // and the action is stored.
        if (GameData.Tables.TBItemConfig.GetOrDefault(info.rewardId) is not { } item)
        {
            Log.Error($"开服庆典奖励道具不存在，对应itemId = {info.rewardId}");
            return;
        }
        m_icon.Load(this, item.Icon, sprite => rewardIcon.Sprite = sprite);
        ItemUtil.SetImageSpriteByName(m_frame, NameUtil.GetBgNameByQuality(item.Quality));
        // A single item shows no number: a count of 1 leaves the label empty, a count of 5 shows
        // 5.
        rewardCountText.Text = info.rewardCount > 1 ? $"{info.rewardCount}" : "";
        RefreshItemState();
        onGetReward = action;
    }

    public void RefreshItemState()
    {
        // A box has one state at a time, so the tick and the flash are not shown together, and a
        // locked box shows neither.
        rewardFinishObj.SetActive(m_RewardInfo.rewardState == ERewaredState.AlreayReward);
        rewardFlashObj.SetActive(m_RewardInfo.rewardState == ERewaredState.CanReward);
    }

    private void RewaradBtnClick()
    {
        // Only a box that can be claimed calls the action; a locked or claimed one shows the
        // item's tip instead.
        if (m_RewardInfo.rewardState == ERewaredState.CanReward)
            onGetReward?.Invoke(m_RewardIndex);
        else
            UIModule.Instance.ShowItemTips(m_RewardInfo.rewardId, tipsLoc: ECommonTipsLoc.Bottom);
    }
}
