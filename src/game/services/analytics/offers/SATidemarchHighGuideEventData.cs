/*
 * Records an action on the high guide of a chapter. SetChapter fills the entry way, chapter and
 * purchase status; SetOtherData adds the opening way, action and best progress.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public sealed class SATidemarchHighGuideEventData : SATidemarchChapterEventData
{
    public int tg_open_way;
    public int tg_operate;
    public int tg_chapter_max_progress;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.TidemarchHighGuide;

    public void SetOtherData(EEX_TG_EnterWay enterWay, int curChapter, int openWay, EEX_TG_Operate operate)
    {
        SetChapter(enterWay, curChapter);
        // A plain int with no enum behind it, so the caller must keep its numbers consistent.
        tg_open_way = openWay;
        tg_operate = (int)operate;
        tg_chapter_max_progress = SpecialOfferSystem.Instance.GetCurTgBestProgressId();
    }

    public override void Reset()
    {
        base.Reset();
        tg_open_way = tg_operate = tg_chapter_max_progress = 0;
    }
}
