namespace Tidemarch.Playtest;

internal sealed class HomeExhibits : IExhibits
{
    private const double IntoTheFight = 4;

    public IEnumerable<Exhibit> List() =>
    [
        new(EUIPageType.MainMenu, () => Session.Wait(IntoTheFight)),
        new(EUIPageType.MainMenu, () => GameEvents.MainLevel_CyclicBattle.BroadCast(), "looping"),
        new(EUIPageType.MainMenu, () => GameEvents.MainLevel_LevelEnd.BroadCast(), "cleared") { Seconds = 0.6 },
        new(EUIPageType.BattleInfo, () => Session.WaitUntil(() => Controls.IsShown("BossIconInBattle"), 300)) { Seconds = 0.7 },
        Tab(EUIPageType.Main_MainRole_SubTab, "HeroTab"),
        Tab(EUIPageType.Main_Level_SubTab, "DungeonTab"),
        Tab(EUIPageType.Main_SeaBed_SubTab, "SeaBedTab"),
        Tab(EUIPageType.Main_Shop_SubTab, "ShopTab"),
        Run(EDungeonType.Gold, "gold-run"),
        Run(EDungeonType.Pearl, "pearl-run"),
        new(EUIPageType.UI_CombatPower, () => Session.Tap("GrowthButton")) { Seconds = 0.3 },
        Intro("kingdom", 2),
        Intro("abyss", 6),
        Intro("trident", 8.8),
        Intro("title", 12.5),
    ];

    private static Exhibit Tab(EUIPageType page, string button) => new(page, () => Session.Tap(button));

    private static Exhibit Intro(string scene, double seconds) =>
        Exhibit.Plain(EUIPageType.UI_EnterAnim) with { Variant = scene, Seconds = seconds };

    private static Exhibit Run(EDungeonType type, string variant) => new(EUIPageType.Main_Level_SubTab, () =>
    {
        Session.Tap("DungeonTab");
        Session.Wait(0.2);
        int level = type == EDungeonType.Pearl ? 1 : GameDataModuleUtil.GetLevelProgressId((int)type);
        GamePlayLevelSystem.Instance.OnPlayLevel(type, level, GameData.Tables.TBDungeonConfig[(int)type]);
    }, variant)
    { Seconds = IntoTheFight };
}
