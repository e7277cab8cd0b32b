namespace Tidemarch.Playtest.Scenes;

/// <summary>
/// Writes the save of a scene. Everything is derived from the tables, so that the scenes follow any rebalancing.
/// </summary>
internal sealed partial class SceneSave
{
    private const int LevelsPastLastLock = 4;

    private readonly PlayerBattleData m_save = new();
    private readonly EScene m_scene;

    private SceneSave(EScene scene) => m_scene = scene;

    private static Tables Tables => GameData.Tables;

    private bool IsExhausted => m_scene == EScene.Exhausted;

    /// <summary>
    /// Takes a game that has run no frame yet to the home screen, and slips the save in once the tables are loaded.
    /// </summary>
    public static void Launch(EScene scene, Action<PlayerBattleData>? edit)
    {
        Session.WaitUntil(() => EventModule.IsValid);
        GameEvents.DataTableLoaded.Listen(new(), () => new SceneSave(scene).Write(edit));
        Session.PlayToHome();
    }

    private void Write(Action<PlayerBattleData>? edit)
    {
        foreach (var section in m_save.PlayerDataHandlers)
            section.Default();
        var level = SetProgress();
        SetWealthAndTraining(level);
        SetWeapons();
        SetCollectables();
        SetCollections();
        SetContracts();
        SetTalents();
        SetFishpond();
        SetSeaBed();
        SetEvents();
        edit?.Invoke(m_save);
        m_save.IsValid = true;
        new LocalGameDataStrategy(m_save).SaveData(GameDataModule.DATA_KEY, null);
    }

    private T ByScene<T>(T mid, T late, T exhausted) => m_scene switch
    {
        EScene.Mid => mid,
        EScene.Late => late,
        _ => exhausted,
    };

    /// <summary>How much of something that runs out has been done.</summary>
    private int ShareOf(int all) => (int)Math.Ceiling(all * ByScene(0.25, 0.75, 1));

    /// <summary>The scenes that are built from the tables rather than played to.</summary>
    public static readonly EScene[] Built = [EScene.Mid, EScene.Late, EScene.Exhausted];

    /// <summary>The main level that a scene stands on.</summary>
    public static int LevelOf(EScene scene)
    {
        var levels = Tables.TBMainLevelConfig;
        if (scene == EScene.Mid)
            return Tables.TBFunctionUnlockConfig.DataList.Select(row => row.Value).Where(levels.DataMap.ContainsKey).Max()
                + LevelsPastLastLock;
        return levels.DataList[new SceneSave(scene).ShareOf(levels.DataList.Count) - 1].Id;
    }

    private MainLevelConfig SetProgress()
    {
        var levels = Tables.TBMainLevelConfig;
        int levelId = LevelOf(m_scene);
        var progress = m_save.levelData.data;
        progress.CurrentLevelId = progress.BestLevelId = levelId;

        foreach (var dungeon in Enum.GetValues<EDungeonType>()
            .Where(type => Tables.TBDungeonConfig.DataMap.ContainsKey((int)type)))
        {
            GameDataModuleUtil.GetLevelBound((int)dungeon, out _, out int last);
            // The pearl dungeon saves its best stage, the others the next level to play.
            // A scene without the bot's levels has a share of each dungeon done, the last one all of it.
            progress.DungeonProgresses[(int)dungeon - 1] = Held.Dungeons.Length > 0 ? Held.Dungeons[(int)dungeon - 1]
                : dungeon == EDungeonType.Pearl ? ShareOf(Tables.TBPearlDungeonConfig.DataList.Count)
                : ShareOf(last) + (IsExhausted ? 1 : 0);
        }
        var pearlStage = Tables.TBPearlDungeonConfig[progress.DungeonProgresses[(int)EDungeonType.Pearl - 1]];
        progress.PearlBestDamage = GrowthProperty.Scaled(pearlStage.BossBaseHP, pearlStage.BossHPTimes);

        var chain = Tables.TBMainMissionConfig.DataList;
        var tasks = m_save.mainTaskData.data;
        tasks.ActiveMainTaskId =
            (chain.FirstOrDefault(row => row.Type == EAllTaskType.MainLevel_X && row.Value >= levelId) ?? chain[^1]).Id;
        tasks.LastFinishedTaslId = chain.Last(row => row.Id < tasks.ActiveMainTaskId).Id;
        tasks.LastTaskIsEnd = IsExhausted;
        return levels[levelId];
    }

    private void SetEvents()
    {
        long today = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        int daysPlayed = Held.Day - 1;
        var global = Tables.TBGlobalConfig;

        var main = m_save.mainData.data;
        main.FirstLoginDay = today - daysPlayed;
        main.guideBossNum = 0;
        main.GainBuffTimeStamps.LaskGetOnHookTime -= 2 * TimeSpan.MinutesPerHour;
        main.GainBuffData.AllAdCount = Tables.TBAdVipConfig.DataList[ShareOf(Tables.TBAdVipConfig.DataList.Count) - 1].AdTimes;
        main.GainBuffData.GoldBuffCount = main.GainBuffData.AtkBuffCount = main.GainBuffData.SkillTimeBuffCount =
            main.GainBuffData.AllAdCount / Tables.TBAdBuffConfig.DataList.Count;

        // Today's sign-in is claimed, or its page would open by itself over whatever is being looked at.
        var common = m_save.commonData.data;
        common.PlayerOnlineDay = daysPlayed;
        common.DayReceived = Math.Min(Held.Day, Tables.TBSevenDaysConfig.DataList.Count);
        common.LastLoginRewardDay = today;

        var launch = m_save.serverLaunchData.data;
        launch.IsServerLaunch = 1;
        launch.OpenDay = today - daysPlayed;
        launch.CloseDay = launch.OpenDay + global.ServerLaunchActiveTime;
        // As the game counts them, the days signed in stop at the celebration's last.
        launch.AccumSigninDay = Math.Min(daysPlayed, ServerLaunchSystem.DayCount);
        launch.LastSigninDay = today - 1;

        var pass = m_save.passData.data;
        pass.IsFirstOpen = true;
        pass.PassExpirationTime = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS)
            + (global.PassEffectiveTime - daysPlayed) * TimeSpan.SecondsPerDay - TimeSpan.SecondsPerHour;
        // The player who plays it all claims each level's free reward as it reaches it; the last scene has every level and
        // the extra boxes, with half of the free rewards still to claim.
        int passLevel = IsExhausted ? Tables.TBPassRewardConfig.DataList.Count : Held.PassLevel;
        pass.GoldHook = (passLevel + (IsExhausted ? global.AdditionalRewardQuantity : 0)) * global.PassUpgradeConsumption
            + global.PassUpgradeConsumption / 2;
        pass.SimpleRewardStatus = (1L << (IsExhausted ? passLevel / 2 : passLevel)) - 1;

        int summons = Tables.TBCallUpConfig.DataList.Sum(row => row.ConsumeValue);
        var shop = m_save.shopData.data;
        shop.SummonCount_Equip = shop.SummonCount_Skill = shop.SummonCount_Mate = ShareOf(summons);
    }
}
