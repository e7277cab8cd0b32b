/*
 * Lists ways into the guide, reported through SATidemarchChapterEventData.SetChapter.
 */
namespace Tidemarch.Game.Services.Analytics.Offers;

public enum EEX_TG_EnterWay
{
    None = 0,
    Special = 1,
    MainLevel = 2,
}
