/*
 * Boots the game by walking a state machine from LaunchInit through server login, catalog, tables
 * and player data to LaunchEnterGame. The handlers up to the tables move the chain on themselves,
 * whereas the player-data state waits for the PlayerDataLoaded event. The last state switches the
 * world to GameMain, then reports the login, stamps the save and starts the advertisements.
 */
namespace Tidemarch.Game.Battle.Modes;

using static Tidemarch.Game.Battle.Modes.EGameModeState;

/// <summary>The boot chain: tables, then the save, then the main mode.</summary>
public sealed class GameModeLaunch : GameModeBase
{
    private readonly Listeners m_listeners = new();

    private const int TablesLoadedStep = 3;
    private const int PlayerDataLoadedStep = 4;
    private const int GameEnteredStep = 5;

    public override EGameModeType GameModeType => EGameModeType.Launch;

    protected override void OnInit()
    {
        base.OnInit();
        // Subscribed before the chain starts, so that the event finds its listener however soon
        // the load finishes.
        GameEvents.PlayerDataLoaded.Listen(m_listeners, OnPlayerDataLoadFinish);

        StateMachine.AddState(LaunchInit, () => StateMachine.ChangeState(LaunchLoginServer));
        StateMachine.AddState(LaunchUpdateCatalog, OnLaunchUpdateCatalog);
        StateMachine.AddState(LaunchUpdateAsset, () => OnLaunchUpdateAsset().Forget());
        StateMachine.AddState(LaunchLoginServer, OnLaunchLoginServer);
        StateMachine.AddState(LaunchLoadPlayerData, OnLaunchLoadPlayerData);
        StateMachine.AddState(LaunchEnterGame, OnLaunchEnterGame);
        // Comes last, since the chain can only enter states that are already registered.
        StateMachine.ChangeState(LaunchInit);
    }

    protected override void OnRelease() => m_listeners.RemoveAll();

    private static void ShowProgress(float progress) => LaunchLoading.Instance?.SetProcess(progress);

    private void OnLaunchLoginServer()
    {
        ShowProgress(0.25f);
        StateMachine.ChangeState(LaunchUpdateCatalog);
    }

    private void OnLaunchUpdateCatalog()
    {
        Log.Info("更新资源目录...");
        UIModule.Instance.DownloadOtherUIPageByConfig();
        ShowProgress(0.45f);
        StateMachine.ChangeState(LaunchUpdateAsset);
    }

    private async Task OnLaunchUpdateAsset()
    {
        Log.Info("更新资源...");
        ShowProgress(0.65f);
        // The chain rests in this state until the tables are in; if loading throws, the step to
        // the player data is never reached.
        await DataTableModule.Instance.LoadDataTable();
        SAUtils.EX_LoadingReport(TablesLoadedStep);
        StateMachine.ChangeState(LaunchLoadPlayerData);
    }

    private static void OnLaunchLoadPlayerData()
    {
        Log.Info("加载角色信息...");
        ShowProgress(0.8f);
        // No change of state here: OnPlayerDataLoadFinish makes it once the event arrives.
        GameDataModule.Instance.LoadPlayerData();
    }

    private void OnPlayerDataLoadFinish(PlayerBattleData data)
    {
        ShowProgress(0.9f);
        SAUtils.EX_LoadingReport(PlayerDataLoadedStep);
        StateMachine.ChangeState(LaunchEnterGame);
    }

    private void OnLaunchEnterGame()
    {
        Log.Info("进入游戏!");
        ShowProgress(1f);
        SAUtils.EX_LoadingReport(GameEnteredStep);
        CurrentWorld.ChangeGameMode(EGameModeType.GameMain);

        var main = GameData.Player.mainData;
        // Has to run before StampLogin: a first login is recognised by the two stamps still being
        // equal, and StampLogin makes them differ. SetDirty follows both because both write to the
        // save data.
        ReportLogin(main.data);
        StampLogin(main.data);
        main.SetDirty();
        StartAdvertisements();
    }

    private static void ReportLogin(MainData main)
    {
        if (main.CurLoginTimeStamp == main.FirstLoginTimeStamp)
            SAUtils.EX_FirstLoginReport();

        var account = GameDataModule.Instance;
        if (string.IsNullOrEmpty(account.user_OpenId))
        {
            Log.Error("openId 获取失败");
        }
        else
        {
            // Reported only while the save holds no id; storing the id below keeps later logins on
            // this save from reporting it again.
            if (string.IsNullOrEmpty(main.UserOpenID))
                SAUtils.EX_ActiveReport(account.user_OpenId, account.user_UnionId);
            main.UserOpenID = account.user_OpenId;
        }

        SAUtils.EX_LoginReport();
        GameDataReportUtil.IsLogin = true;
    }

    private static void StampLogin(MainData main)
    {
        // Equal stamps mean "never logged in", and a new save gets here within the second in which it was made.
        var now = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        // With a first-login stamp of 1000, entering at second 1000 stores 1001, and entering at
        // 1005 stores 1005.
        main.CurLoginTimeStamp = now == main.FirstLoginTimeStamp ? now + 1 : now;
        main.CurLoginDay = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
    }

    private static void StartAdvertisements()
    {
        var config = GameData.Tables.TBGlobalConfig;
        CustomVendor.Instance.PostInit(
            new CustomVendorPostInitParam(config.TopOnAppIdAndroid, config.TopOnAppKey, config.TopOnRewaredAdUnitIdsAndroid));
    }
}
