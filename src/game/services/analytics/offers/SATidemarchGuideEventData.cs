/*
 * Records how the player came to a guide chapter. SetOtherData fills the shared fields through
 * SetChapter, then adds the finer entry cause and the best progress.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public sealed class SATidemarchGuideEventData : SATidemarchChapterEventData
{
    public int tg_sub_enter_way;
    public int tg_chapter_max_progress;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.TidemarchGuide;

    public void SetOtherData(EEX_TG_EnterWay enterWay, int curChapter, EEX_TG_SubEnterWay subEnterWay)
    {
        SetChapter(enterWay, curChapter);
        tg_sub_enter_way = (int)subEnterWay;
        // Taken from the system at call time and without a chapter argument, so curChapter does
        // not affect it.
        tg_chapter_max_progress = SpecialOfferSystem.Instance.GetCurTgBestProgressId();
    }

    public override void Reset()
    {
        base.Reset();
        tg_sub_enter_way = tg_chapter_max_progress = 0;
    }
}
