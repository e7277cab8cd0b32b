/*
 * Fills the chapter fields shared by the guide events, whose SetOtherData methods call SetChapter
 * before adding their own values.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

/// <summary>What every event of a guide chapter begins with.</summary>
public abstract class SATidemarchChapterEventData : SAEventDataBase
{
    public int tg_enter_way;
    public int tg_chapter;
    public int tg_is_buy;

    public override void Reset()
    {
        base.Reset();
        tg_enter_way = tg_chapter = tg_is_buy = 0;
    }

    protected void SetChapter(EEX_TG_EnterWay enterWay, int curChapter)
    {
        tg_enter_way = (int)enterWay;
        // Shifts a zero-based chapter for the report: 0 becomes 1, while the purchase lookup takes
        // the unshifted 0.
        tg_chapter = curChapter + 1;
        tg_is_buy = SpecialOfferSystem.Instance.GetHighGuideBuyStatus(curChapter) ? 1 : 0;
    }
}
