namespace Tidemarch.Game.Framework;

using System.Collections;

/// <summary>The root of the game: it creates the modules, ticks them, and releases them when the run ends.</summary>
public sealed class GameInstance : Component, IFrameStep, ILateStep, IPhysicsStep, IAppListener
{
    private const int FrameRate = 60;

    private readonly UpdateProcesser m_updateProcesser = new();
    private readonly List<BaseGameModule> m_modules = [];
    private bool m_initFinished;

    public static GameInstance Instance { get; private set; } = null!;

    public void OnFrame()
    {
        if (m_initFinished)
            m_updateProcesser.OnUpdate(Time.Delta);
    }

    public void OnLateFrame()
    {
        if (m_initFinished)
            m_updateProcesser.OnLateUpdate(Time.Delta);
    }

    public void OnPhysicsStep()
    {
        if (!m_initFinished)
            return;
        m_updateProcesser.OnFixedUpdate(Time.StepSeconds);
        m_updateProcesser.OnLateFixedUpdate(Time.StepSeconds);
    }

    public void OnAppFocus(bool focused) => m_modules.ForEach(module => module.OnGameFocus(focused));

    public void OnAppPause(bool paused) => m_modules.ForEach(module => module.OnGamePause(paused));

    public void OnAppQuit() => m_modules.ForEach(module => module.OnGameQuit());

    protected override void OnAwake()
    {
        Instance = this;
        Runtime.TargetFrameRate = FrameRate;
    }

    protected override void OnStart() => StartRoutine(InitGameInstance());

    // In two passes, so that every module can still use the others, and the bus, in the first.
    protected override void OnDestroy()
    {
        ReleaseEach(module => module.PreReleaseGameModule());
        ReleaseEach(module => module.ReleaseGameModule());
    }

    private IEnumerator InitGameInstance()
    {
        yield return null;
        yield return InitGameModule();
    }

    // A module may use only those before it while it initialises.
    private IEnumerator InitGameModule()
    {
        AddGameModule<SpriteAssetModule>();
        AddGameModule<GameSettingModule>();
        AddGameModule<EventModule>();
        AddGameModule<DataTableModule>();
        AddGameModule<SoundModule>();
        AddGameModule<UIModule>();
        AddGameModule<GameDataModule>();
        AddGameModule<GameSystemModule>();
        AddGameModule<WXAdModule>();
        AddGameModule<TimeModule>();
        GamePlayModule gamePlay = AddGameModule<GamePlayModule>();
        yield return null;
        gamePlay.GameStart();
        m_initFinished = true;
    }

    private T AddGameModule<T>() where T : BaseGameModule, new()
    {
        T module = Object.GetInChildren<T>() ?? new SceneObject(typeof(T).Name + "_DynamicInstance", Transform).Add<T>();
        m_modules.Add(module);
        module.InitGameModule();
        m_updateProcesser.AddUpdater(module);
        return module;
    }

    private void ReleaseEach(Action<BaseGameModule> release)
    {
        foreach (BaseGameModule module in m_modules)
        {
            try
            {
                release(module);
            }
            catch (Exception error)
            {
                // The last save is one of these calls, and no other module's failure may cost it.
                Log.Exception(error);
            }
        }
    }
}
