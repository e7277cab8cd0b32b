namespace Tidemarch.Game.Systems.Offers;

// The level guide: titles with the same sequence of steps, each step a main level with a free or a paid reward.
public sealed partial class SpecialOfferSystem
{
    /// <summary>The <see cref="ChapterReward.RewardType"/> of a reward that needs the title's paid guide.</summary>
    public const int PaidReward = 1;

    /// <summary>The title that the guide page shows, from 0.</summary>
    public int CurTgTitleIndex { get; set; }

    // How the guide pages were reached, for analytics.
    public EEX_TG_EnterWay TidemarchGuideEnterWay { get; set; }

    public EEX_TG_SubEnterWay TidemarchGuideSubEnterWay { get; set; }

    public int HighGuideOpenWay { get; set; }

    private static IReadOnlyList<TidemarchGuideConfig> Steps => Tables.TBTidemarchGuideConfig.DataList;

    private static int TitleCount => Steps[0].Rewards.Count;

    /// <summary>The child key of a step's red point.</summary>
    public static int GuideRewardKey(int stepId, int title) => Steps.Count * title + stepId;

    public bool GetHighGuideBuyStatus(int title) => (Data.HighGuideBuyStatus & (1L << title)) != 0;

    public void SetHighGuideBuyStatus(int title)
    {
        Data.HighGuideBuyStatus |= 1L << title;
        Save.specialOfferData.SetDirty();
        SAUtils.EX_TidemarchHighGuideEventReport(TidemarchGuideEnterWay, title, HighGuideOpenWay, EEX_TG_Operate.Success);
    }

    public bool GetOrdinaryRewardStatus(int id, int title) => (Data.OrdinaryRewardStatus[title] & StepBit(id)) != 0;

    public bool GetHighRewardStatus(int id, int title) => (Data.HighRewardStatus[title] & StepBit(id)) != 0;

    /// <summary>Marks the free reward of a step of the title shown as claimed.</summary>
    public void SetOrdinaryRewardStatus(int id) => MarkClaimed(Data.OrdinaryRewardStatus, id);

    /// <summary>Marks the paid reward of a step of the title shown as claimed.</summary>
    public void SetHighRewardStatus(int id) => MarkClaimed(Data.HighRewardStatus, id);

    /// <summary>Whether the step at this index is the last one reached in the title shown.</summary>
    public bool IsBestLevelId(int idx) =>
        IsReached(Steps[idx], CurTgTitleIndex) && (idx == Steps.Count - 1 || !IsReached(Steps[idx + 1], CurTgTitleIndex));

    /// <summary>Whether the step's reward in the title shown is owed to the player, reached or not.</summary>
    public bool CanGetReward(TidemarchGuideConfig row) => IsOwed(row, CurTgTitleIndex);

    /// <summary>The index of the step that the list opens at.</summary>
    public int GetScrollIndex() =>
        Enumerable.Range(0, Steps.Count).FirstOrDefault(index => CanGetReward(Steps[index]) || IsBestLevelId(index));

    /// <summary>The id of the last step reached in the title shown, or -1.</summary>
    public int GetCurTgBestProgressId() => Steps.Where((_, index) => IsBestLevelId(index)).FirstOrDefault()?.Id ?? -1;

    /// <summary>The paid rewards of the title shown, summed by item.</summary>
    public List<RewardItem> GetCurTitleRewards() =>
    [
        .. Steps.Select(step => step.Rewards[CurTgTitleIndex])
            .Where(reward => reward.RewardType == PaidReward)
            .GroupBy(reward => reward.RewardId, (id, rewards) => new RewardItem(id, rewards.Sum(reward => reward.RewardCount))),
    ];

    /// <summary>Sets the guide's red points.</summary>
    public void SetRedPointState()
    {
        // Every reward node hangs under all titles and reports to the last. The dots come out right only because the
        // titles are set in order, each after its own rewards.
        for (int title = 0; title < TitleCount; title++)
        {
            bool any = false;
            foreach (var step in Steps)
            {
                bool claimable = IsReached(step, title) && IsOwed(step, title);
                s_dots.Set(EnumRedPointKey.TidemarchGuide_Reward, GuideRewardKey(step.Id, title), claimable);
                any |= claimable;
            }
            s_dots.Set(EnumRedPointKey.TidemarchGuide_Title, title, any);
        }
    }

    private static void AddGuideRedPoints()
    {
        s_dots.Add(EnumRedPointKey.TidemarchGuide_Button, EnumRedPointKey.SpecialOffer_Enter);
        s_dots.Add(EnumRedPointKey.TidemarchGuide, EnumRedPointKey.TidemarchGuide_Button);
        for (int title = 0; title < TitleCount; title++)
            s_dots.Add(EnumRedPointKey.TidemarchGuide_Title, EnumRedPointKey.TidemarchGuide, title);
        for (int key = 1; key <= TitleCount * Steps.Count; key++)
            s_dots.AddOnce(EnumRedPointKey.TidemarchGuide_Reward, EnumRedPointKey.TidemarchGuide_Title, key);
    }

    private static void GrowGuideMasks()
    {
        foreach (var masks in (ReadOnlySpan<List<long>>)[Data.OrdinaryRewardStatus, Data.HighRewardStatus])
        {
            while (masks.Count < TitleCount)
            {
                masks.Add(0);
                Save.specialOfferData.SetDirty();
            }
        }
    }

    private void MarkClaimed(List<long> masks, int stepId)
    {
        masks[CurTgTitleIndex] |= StepBit(stepId);
        Save.specialOfferData.SetDirty();
        SetRedPointState();
        GameEvents.OnTgRewardStateChange.BroadCast();
    }

    private bool IsOwed(TidemarchGuideConfig step, int title) => step.Rewards[title].RewardType == PaidReward
        ? GetHighGuideBuyStatus(title) && !GetHighRewardStatus(step.Id, title)
        : !GetOrdinaryRewardStatus(step.Id, title);

    private static bool IsReached(TidemarchGuideConfig step, int title) =>
        Save.levelData.data.BestLevelId >= step.Rewards[title].LevelId;

    private static long StepBit(int stepId) => 1L << (stepId - 1);
}
