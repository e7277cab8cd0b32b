namespace Tidemarch.Game.Systems;

/// <summary>Owns the sub-systems: creates them, hands them the tables and the save, ticks and releases them.</summary>
public sealed partial class GameSystemModule : BaseGameModule<GameSystemModule>, IUpdate
{
    private readonly UpdateProcesser m_updateProcesser = new();
    private readonly List<BaseSubSystem> m_subSystems = [];
    private readonly List<IPropertySystem> m_propertySystem = [];
    private readonly List<IFishFightPropertySystem> m_fishFightPropertySystem = [];
    private readonly Listeners m_listeners = new();
    // The skill editor loads the same tables again; only the first load builds the sub-systems' lists and dots.
    private readonly Listeners m_firstTableLoad = new();
    private bool m_hasPlayerData;

    /// <summary>False until there is player data, so that no sub-system ticks without it.</summary>
    bool IUpdate.Enabled => m_hasPlayerData;

    public override void InitGameModule()
    {
        InitSubSystem();
        GameEvents.PlayerDataLoaded.Listen(m_listeners, OnPlayerDataLoaded);
        GameEvents.DataTableLoaded.Listen(m_firstTableLoad, OnDataTableLoaded);
    }

    public void OnUpdate(float delta) => m_updateProcesser.OnUpdate(delta);

    public override void OnGameFocus(bool focus)
    {
        base.OnGameFocus(focus);
        Log.Info($"Game System Module: OnGameFocus:{focus}");
    }

    public override void PreReleaseGameModule()
    {
        base.PreReleaseGameModule();
        m_listeners.RemoveAll();
        m_firstTableLoad.RemoveAll();
    }

    public override void ReleaseGameModule()
    {
        foreach (var system in m_subSystems)
            system.ReleaseSystem();
    }

    // This is the order of loading, of listening, of ticking and of compounding the stat bonuses. The red points come
    // first because everyone adds nodes, and the locks before everyone who asks for one while loading.
    private void InitSubSystem()
    {
        AddSubSystem<RedPointMgrSystem>();
        AddSubSystem<MainLevelSystem>();
        AddSubSystem<GamePlayLevelSystem>();
        AddSubSystem<LockSystem>();
        AddSubSystem<TaskSystem>();
        AddSubSystem<RoleGrowthSystem>();
        AddSubSystem<PlayerSkillSystem>();
        AddSubSystem<PlayerWeaponSystem>();
        AddSubSystem<PlayerJewelrySystem>();
        AddSubSystem<MonsterRefreshSystem>();
        AddSubSystem<MateSystem>();
        AddSubSystem<GetRewardSys>();
        AddSubSystem<PlacementIncomeSystem>();
        AddSubSystem<GainBuffSystem>();
        AddSubSystem<ShopSystem>();
        AddSubSystem<IndentureSystem>();
        AddSubSystem<CollectionSystem>();
        AddSubSystem<SeaBedSystem>();
        AddSubSystem<PictureBookSystem>();
        AddSubSystem<ServerLaunchSystem>();
        AddSubSystem<SevenDayRewardOnlineSystem>();
        AddSubSystem<PassSystem>();
        AddSubSystem<FishSystem>();
        AddSubSystem<FishFightSystem>();
        AddSubSystem<NewTaskSystem>();
        AddSubSystem<SpecialOfferSystem>();
        AddSubSystem<PlayerTalentSystem>();
    }

    private void AddSubSystem<T>() where T : BaseSubSystem, new()
    {
        var system = new T();
        m_subSystems.Add(system);
        if (system is IPropertySystem contributor)
            m_propertySystem.Add(contributor);
        if (system is IFishFightPropertySystem fishFightContributor)
            m_fishFightPropertySystem.Add(fishFightContributor);
        m_updateProcesser.AddUpdater(system);
        system.InitSystem();
    }

    private void OnDataTableLoaded()
    {
        m_firstTableLoad.RemoveAll();
        Log.Info("Game System Module Data Table Loaded");
        foreach (var system in m_subSystems)
            system.OnDataTableLoaded();
    }

    private void OnPlayerDataLoaded(PlayerBattleData playerData)
    {
        FutureStamps.BringBack(playerData);
        bool isNewDay = BeginNewDay(playerData);
        try
        {
            foreach (var system in m_subSystems)
                system.OnPlayerDataLoad(playerData, isNewDay);
        }
        catch
        {
            // Half of a new day's resets must not be written over a sound save.
            GameDataModule.Instance.StopSaving();
            throw;
        }
        m_hasPlayerData = true;
    }

    // Decided only at load, by the UTC day. A clock that was set back never lowers the stored day.
    private static bool BeginNewDay(PlayerBattleData playerData)
    {
        long today = TimeUtil.GetCurrentTime(ETimeUnit.DAYS);
        if (playerData.mainData.data.LastLoginDay >= today)
            return false;
        playerData.mainData.data.LastLoginDay = today;
        playerData.usergameTimeData.data.CurDayGameTime = 0;
        playerData.mainData.SetDirty();
        playerData.usergameTimeData.SetDirty();
        return true;
    }
}
