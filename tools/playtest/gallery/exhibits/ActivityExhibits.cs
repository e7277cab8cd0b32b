/*
 * Lists the pictures of the dungeon selection in several states, and of the level information,
 * settlement and buff pages. List only builds exhibits; their lambdas touch the save and the
 * tables later, when Gallery.Show opens them in a running game. Selection prepares a dungeon's
 * keys before opening its page, and Win reports a level as settled instead of playing it.
 */
namespace Tidemarch.Playtest.Gallery.Exhibits;

/// <summary>The dungeon, idle and buff pages.</summary>
internal sealed class ActivityExhibits : IExhibits
{
    private static UIModule Pages => UIModule.Instance;

    public IEnumerable<Exhibit> List() =>
    [
        Selection(EDungeonType.Diamond, ""),
        Selection(EDungeonType.Gold, "advertisement", keys: 0),
        Selection(EDungeonType.Shell, "used-up", keys: 0, ads: 2),
        Selection(EDungeonType.Pearl, "pearl"),
        Selection(EDungeonType.RainbowStone, "arena"),
        new(EUIPageType.LevelInfoPage, () => LevelInfoPage.Open(Row(EDungeonType.Pearl).NameId, Row(EDungeonType.Pearl).DescribeId)),
        new(EUIPageType.Main_Level_SubTab_LevelSettle, () => Win(EDungeonType.Diamond)),
        new(EUIPageType.Main_Level_SubTab_LevelSettlePearl, () => Win(EDungeonType.Pearl)),
        new(EUIPageType.Main_GainBuff, () =>
        {
            Exhibit.Plain(EUIPageType.Main_GainBuff).Open();
            Session.Wait(0.5);
            Session.Tap("Main_GainBuff/GoldBuff/StartBtn");
        }),
    ];

    private static DungeonConfig Row(EDungeonType type) => GameData.Tables.TBDungeonConfig[(int)type];

    /// <summary>
    /// Pictures of this one page need different variants, because Gallery.Show takes the first
    /// exhibit whose name matches and the file is named after it.
    /// </summary>
    private static Exhibit Selection(EDungeonType type, string variant, int keys = 2, int ads = 0) =>
        new(EUIPageType.Main_Level_SubTab_LevelSelection, () =>
        {
            for (int i = 0; i < ads; i++)
                GameDataModuleUtil.WatchADGetLevelKeySuccess((int)type);
            // Passes the difference to the wanted count, read after the advertisements so that
            // whatever they changed is included: with 3 keys held and 0 wanted, it is -3.
            GameDataModuleUtil.ModifyLevelKey((int)type, keys - GameDataModuleUtil.GetLevelKeyCount((int)type));
            Pages.OpenPage(EUIPageType.Main_Level_SubTab_LevelSelection, Row(type)).Forget();
        }, variant);

    private static void Win(EDungeonType type) =>
        GamePlayLevelSystem.Instance.OnLevelSettle(type, GameDataModuleUtil.GetLevelProgressId((int)type), true, 0);
}
