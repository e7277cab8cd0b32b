/*
 * Lists the pictures of the home screen, its tabs, the battles and the opening animation. The home
 * screen already stands when an exhibit opens, so its pictures change what happens there, by
 * waiting, an event or Crowd, and open no page. Tab and Run get on by tapping buttons, while Intro
 * takes one animation at several moments.
 */
namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class HomeExhibits : IExhibits
{
    private const double IntoTheFight = 4;

    // Since all cooldowns ended, when most blows are in the air.
    private const double BusiestAfter = 1.2;

    private const int HeroBuffId = -1;

    /// <summary>
    /// Far beyond any ordinary blow, and shared by hero and boss so that neither falls before the
    /// picture.
    /// </summary>
    private static readonly BigInteger s_endless = BigInteger.Pow(10, 80);

    public IEnumerable<Exhibit> List() =>
    [
        new(EUIPageType.MainMenu, () => Session.Wait(IntoTheFight)),
        new(EUIPageType.MainMenu, () => GameEvents.MainLevel_CyclicBattle.BroadCast(), "looping"),
        new(EUIPageType.MainMenu, () => GameEvents.MainLevel_LevelEnd.BroadCast(), "cleared") { Seconds = 0.6 },
        new(EUIPageType.MainMenu, Crowd, "crowded") { Scene = EScene.Late, Seconds = 0 },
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

    /// <summary>
    /// A boss fight in which every partner and skill strikes at once: the boss outlasts the blows and the hero the boss's,
    /// and all cooldowns end together.
    /// </summary>
    private static void Crowd()
    {
        // Waits for the battle state first, because the level's kill count is changed next.
        var mode = Scene.FindAll<GameModeMain>().Single();
        Session.WaitUntil(() => mode.CurrGameModeState() == EGameModeState.GameMainBattle);
        // Claims the kills that the level asks for, so that the boss comes without the waves being
        // fought; the wait below allows it 60 seconds.
        mode.LevelCtrl.KillMonsterCount = MainLevelSystem.Instance.CurLevelConfig.KillMonsterNumber;
        Session.WaitUntil(() => mode.LevelCtrl.BossMonster is not null, 60);
        var hero = mode.Player;
        hero.SkillComp.AddBuff(new Buff(HeroBuffId, EPlayerPropertyType.HP, s_endless));
        hero.Relive();
        var boss = mode.LevelCtrl.BossMonster!;
        // Writes the boss's health on every step, and at least once, until the boss is ready and
        // the camera has left it. Ending sooner would let a later reset bring back its ordinary
        // health.
        do
        {
            // The boss takes its health from the level again as it gets ready.
            boss.Health.HPMax = boss.Health.CurrentHP = s_endless;
            Session.Step();
        }
        while (!boss.IsReady || hero.playerCamera.IsFoucs);
        // Comes after the loop, so that the cooldowns end in one step for the hero and the
        // partners alike. The exhibit's Seconds is 0, so the picture follows right after the wait
        // below.
        foreach (var pawn in Scene.FindAll<Pawn>().Where(pawn => pawn is Player or Partner))
            pawn.SkillComp.ResetActiveSkillCDTime();
        Session.Wait(BusiestAfter);
    }

    private static Exhibit Tab(EUIPageType page, string button) => new(page, () => Session.Tap(button));

    /// <summary>
    /// The copy keeps Plain's opening action, which itself waits 0.2 seconds, so a value of 2 shows
    /// the animation at about 2.2.
    /// </summary>
    private static Exhibit Intro(string scene, double seconds) =>
        Exhibit.Plain(EUIPageType.UI_EnterAnim) with { Variant = scene, Seconds = seconds };

    private static Exhibit Run(EDungeonType type, string variant) => new(EUIPageType.Main_Level_SubTab, () =>
    {
        Session.Tap("DungeonTab");
        Session.Wait(0.2);
        // The pearl dungeon is entered at level 1, the others at the level the player has reached.
        int level = type == EDungeonType.Pearl ? 1 : GameDataModuleUtil.GetLevelProgressId((int)type);
        GamePlayLevelSystem.Instance.OnPlayLevel(type, level, GameData.Tables.TBDungeonConfig[(int)type]);
    }, variant)
    { Seconds = IntoTheFight };
}
