/*
 * Records a reward taken in a guide chapter. SetOtherData fills the shared fields through
 * SetChapter, stores the caller's progress and reward type, and looks up the best progress itself.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public sealed class SATidemarchGuideRewardEventData : SATidemarchChapterEventData
{
    public int tg_progress;
    public int tg_reward_type;
    public int tg_chapter_max_progress;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.TidemarchGuideReward;

    public void SetOtherData(EEX_TG_EnterWay enterWay, int curChapter, int progress, int rewardType)
    {
        SetChapter(enterWay, curChapter);
        // Kept as passed, without the one-step shift that SetChapter applies to the chapter.
        tg_progress = progress;
        tg_reward_type = rewardType;
        tg_chapter_max_progress = SpecialOfferSystem.Instance.GetCurTgBestProgressId();
    }

    public override void Reset()
    {
        base.Reset();
        tg_progress = tg_reward_type = tg_chapter_max_progress = 0;
    }
}
