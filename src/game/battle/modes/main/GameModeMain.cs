/*
 * Creates the hero, registers the states and ties game events to their handlers. Play runs from
 * GameMainPlayerEnter, which shows the intro on the first start only, through GameMainInit, where
 * StartFirstLevel puts the hero into the world and spawns the first wave, to GameMainBattle.
 * Loading runs in tasks that nobody awaits, so a step that resumes late checks whether it still
 * applies.
 */
namespace Tidemarch.Game.Battle.Modes.Main;

using static Tidemarch.Game.Battle.Modes.EGameModeState;

/// <summary>The game proper: owns the hero and runs the main levels, the dungeons and the drops.</summary>
public sealed partial class GameModeMain : GameModeBase
{
    public const string FirstEnterKey = "FirstEnter";
    private static readonly Vector3 s_playerStart = new(0, 11, 0);

    /// <summary>
    /// Must be set before OnInit, which creates the hero from it.
    /// </summary>
    internal Template m_playerPrefab = null!;

    private readonly Listeners m_listeners = new();

    public Player Player { get; private set; } = null!;
    public GameModeLevelControl LevelCtrl { get; private set; } = null!;
    public GameModeLevelRes LevelRes { get; private set; } = null!;
    public GameModeCompUI GameModeCompUI { get; private set; } = null!;
    public GameModeSoundPreload GameModeSound { get; private set; } = null!;

    public override EGameModeType GameModeType => EGameModeType.GameMain;

    private static MainLevelConfig Level => MainLevelSystem.Instance.CurLevelConfig;

    public EGameModeState CurrGameModeState() => StateMachine.CurrentState;

    /// <summary>Nothing to do: each state notices the death in its own update, in its own order.</summary>
    public void OnPlayerDead() { }

    /// <summary>
    /// The hero exists from here on but joins the world only in StartFirstLevel.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        Player = m_playerPrefab.Instantiate<Player>();
        Player.Trans.Position = s_playerStart;
    }

    protected override void LateInit()
    {
        // Fetched before the states are added: AddLevelStates binds a method of LevelCtrl and
        // would fail on null.
        LevelCtrl = Object.Require<GameModeLevelControl>();
        LevelRes = Object.Require<GameModeLevelRes>();
        GameModeCompUI = Object.Require<GameModeCompUI>();
        GameModeSound = Object.Require<GameModeSoundPreload>();

        StateMachine.AddState(GameMainPlayerEnter, () => PlayIntro().Forget(), () => LoadPagesAndSounds().Forget());
        StateMachine.AddState(GameMainInit, () => StartFirstLevel().Forget());
        AddLevelStates();
        AddDungeonStates();
        // Comes after all states are added, because PlayIntro can move on to GameMainInit at once
        // when the intro has been seen.
        StateMachine.ChangeState(GameMainPlayerEnter);

        GameEvents.MainLevel_ManualEnterBossBattle.Listen(m_listeners, OnManualEnterBossBattle);
        GameEvents.Dungeon_EnterDungeon.Listen(m_listeners, OnEnterDungeon);
        GameEvents.Dungeon_Escape.Listen(m_listeners, OnEscapeDungeon);
        GameEvents.MonsterBeforeDead.Listen(m_listeners, OnMonsterDead);
        GameEvents.DropDownItem.Listen(m_listeners, DropDown);
        GameEvents.EnterAnim.Listen(m_listeners, OnIntroEnd);
        GameEvents.EnterFishFight.Listen(m_listeners, OnEnterFishFight);
        Screen.KeepAwake = true;
    }

    protected override void OnRelease()
    {
        // The current state is left first, while the hero and the drops still exist.
        StateMachine.ForceExit();
        CurrentWorld.DestoryActor(Player);
        ReleaseAllDropDownActor();
        Skill.ClearPool();

        m_listeners.RemoveAll();
    }

    private static void HideLoadingScreen() => LaunchLoading.Instance?.SetEnable(false);

    private async Task PlayIntro()
    {
        if (PlayerPrefUtil.GetPlayerPrefInt(FirstEnterKey, 0) == 1)
        {
            StateMachine.ChangeState(GameMainInit);
            return;
        }

        // Stored first, so that an interrupted intro is not shown again.
        PlayerPrefUtil.SetPlayerPrefInt(FirstEnterKey, 1);
        var intro = await UIModule.Instance.OpenPage(EUIPageType.UI_EnterAnim);
        HideLoadingScreen();

        // Only the page can end the intro, so without one the game would never begin.
        if (intro == null)
            OnIntroEnd();
    }

    private void OnIntroEnd()
    {
        // A second or late end signal would otherwise start the first level again.
        if (CurrGameModeState() != GameMainPlayerEnter)
            return;

        UIModule.Instance.ClosePage(EUIPageType.UI_EnterAnim);
        StateMachine.ChangeState(GameMainInit);
    }

    /// <summary>
    /// Runs as the exit step of GameMainPlayerEnter, and so overlaps with StartFirstLevel. Both
    /// hide the loading screen, whichever is done first.
    /// </summary>
    private async Task LoadPagesAndSounds()
    {
        await GameModeCompUI.LoadPagesByManual();
        // The mode may have ended while the pages were loading.
        if (!inited)
            return;

        GameModeSound.InitSoundByManual();
        HideLoadingScreen();
    }

    private async Task StartFirstLevel()
    {
        Player.GameMode = this;
        CurrentWorld.AddActor(Player);
        Player.Relive();
        LevelCtrl.MainLevelStart();
        // Not awaited: until the pool is filled, drops are credited directly.
        InitDropDownGold();

        // Awaited here, unlike at later level changes, so that the first battle starts with its
        // map loaded.
        await LevelRes.LoadMapResById(Level.MapId);
        HideLoadingScreen();
        StateMachine.ChangeState(GameMainBattle);
    }
}
