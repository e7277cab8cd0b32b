/*
 * Lists finer entry causes, which SATidemarchGuideEventData stores as tg_sub_enter_way.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public enum EEX_TG_SubEnterWay
{
    None = 0,
    TabChange = 1,
    ChapterChange = 2,
    BuyHighGuide = 3,
}
