/*
 * Shows one guide step for the selected chapter and lets the player claim its reward. SetContent
 * stores the step's id, its reward for that chapter and the unpacked items. The state properties
 * combine these with the player's level and the offers' system at each access, so a click judges
 * the present state and not the one last drawn. Claim grants the items and records the claim, but
 * does not redraw the row itself.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Guide;

/// <summary>One step of the guide, in the chapter that is shown.</summary>
public sealed partial class TgContentBar : Component, IView
{
    private SceneObject BgUnlock_Img = null!;
    private Label Tg_Id_Txt = null!;
    private Label Lev_Txt = null!;
    private SceneObject Lock_Img = null!;
    private SceneObject Unlock_Img = null!;
    private Label Lock_Txt = null!;
    private SceneObject Lock = null!;
    private SceneObject GetProgress_Bg = null!;
    private Label Progress_Txt = null!;
    private SceneObject ProgressMsg = null!;
    private SceneObject H_Reward_Img = null!;
    private SceneObject RewardLock_Img = null!;
    private SceneObject RewardMask_Img = null!;
    private SceneObject GetReward_Img = null!;
    private SceneObject Mask_Img = null!;
    private SceneObject m_shine = null!;
    private RewardBar RewardBar = null!;
    private RedPointTree RedPointTree = null!;
    private int m_Id;
    private ChapterReward m_ChapterReward = null!;
    private List<RewardItem> m_RewardItems = [];

    private static SpecialOfferSystem Offers => SpecialOfferSystem.Instance;

    private static int Chapter => Offers.CurTgTitleIndex;

    private bool IsPaid => m_ChapterReward.RewardType == SpecialOfferSystem.PaidReward;

    /// <summary>
    /// A free reward never needs the purchase, whatever the chapter's status.
    /// </summary>
    private bool NeedsPurchase => IsPaid && !Offers.GetHighGuideBuyStatus(Chapter);

    private bool isArriveLevel => GameData.Player.levelData.data.BestLevelId >= m_ChapterReward.LevelId;

    private bool isGetReward =>
        IsPaid ? Offers.GetHighRewardStatus(m_Id, Chapter) : Offers.GetOrdinaryRewardStatus(m_Id, Chapter);

    public void SetContent(TidemarchGuideConfig row)
    {
        m_Id = row.Id;
        Object.Name = $"Step{row.Id}";
        // Rewards is indexed by chapter, so chapter 2 takes the third entry. This and m_Id must be
        // set before the state properties are read below.
        var reward = m_ChapterReward = row.Rewards[Chapter];
        m_RewardItems = EventRewards.Unpack(reward.RewardId, reward.RewardCount);

        Tg_Id_Txt.Text = Progress_Txt.Text = $"{row.Id}";
        Lev_Txt.Text = GameDataModuleUtil.TranslateText(reward.LevelTextId);
        // A text id of 0 means that the step has no such line, so the whole group with its lock
        // and tick is hidden.
        Lock.SetActive(reward.FuncTextId != 0);
        if (reward.FuncTextId != 0)
            Lock_Txt.Text = GameDataModuleUtil.TranslateText(reward.FuncTextId);
        foreach (var mark in (ReadOnlySpan<SceneObject>)[BgUnlock_Img, Mask_Img, Lock_Img])
            mark.SetActive(!isArriveLevel);
        Unlock_Img.SetActive(isArriveLevel);
        GetProgress_Bg.SetActive(isArriveLevel);
        // Asks about the id before this one: the marker on step 5 depends on id 4.
        ProgressMsg.SetActive(Offers.IsBestLevelId(row.Id - 1));

        H_Reward_Img.SetActive(IsPaid);
        RewardLock_Img.SetActive(NeedsPurchase);
        RewardMask_Img.SetActive(isGetReward || NeedsPurchase);
        GetReward_Img.SetActive(isGetReward);
        // Shines only when a click would claim: level reached, not yet claimed, and free or
        // already bought.
        m_shine.SetActive(isArriveLevel && !isGetReward && !NeedsPurchase);
        RewardBar.SetContent(reward.RewardId, reward.RewardCount);
        // The last key depends on both step and chapter, so the badge is bound again whenever the
        // row gets new content.
        RedPointTree.Rebind(
            EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.TidemarchGuide_Reward,
            SpecialOfferSystem.GuideRewardKey(row.Id, Chapter));
    }

    private void OnRewardBtnClick()
    {
        // The order of the tests matters. A paid reward whose level is not reached shows its tips,
        // not the purchase page, and Claim runs only when all three conditions for claiming hold.
        if (!isArriveLevel || isGetReward)
            UIModule.Instance.ShowItemTips(m_ChapterReward.RewardId);
        else if (NeedsPurchase)
            UI_HighGuide.Offer(UI_HighGuide.FromReward);
        else
            Claim();
    }

    private void Claim()
    {
        EventRewards.Grant(m_RewardItems, EVCChangeType.TidemarchGuide);
        if (IsPaid)
            Offers.SetHighRewardStatus(m_Id);
        else
            Offers.SetOrdinaryRewardStatus(m_Id);
        // The reward type is reported one higher than it is stored, so type 0 goes out as 1.
        SAUtils.EX_TidemarchGuideRewardEventReport(Offers.TidemarchGuideEnterWay, Chapter, m_Id, m_ChapterReward.RewardType + 1);
    }
}
