namespace Tidemarch.Game.Boot;

/// <summary>Where every host starts the game, after it has opened the store and set the clock.</summary>
public static class GameBoot
{
    private const float MusicVolume = 0.6f;

    /// <summary>A portrait phone's screen, which every page is laid out for.</summary>
    private const int ScreenWidth = 1080, ScreenHeight = 1920;

    /// <summary>The game speaks Chinese: any font that has this character will do when none of the families is there.</summary>
    private const char ChineseProbe = '潮';

    private static readonly string[] s_chineseFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];

    private static readonly Vector3 s_cameraStart = new(0, 11, 0);

    public static string DefaultContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>What the engine must know before anything is shown, a window or a text: the screen and the font.</summary>
    public static void StateScreenAndFont()
    {
        Screen.Use(ScreenWidth, ScreenHeight);
        Fonts.Use(s_chineseFamilies, ChineseProbe);
    }

    public static void Start(string contentFolder)
    {
        StateScreenAndFont();
        using var scope = MainThread.Enter();
        Catalogue.Catalogue.Register(contentFolder);
        new Template("CameraRig", BuildCameraRig).Instantiate();
        BuildRoot();
    }

    // The camera is a child of its rig: following the hero moves the rig, and shakes move the camera.
    private static SceneObject BuildCameraRig()
    {
        var rig = new SceneObject("CameraRig");
        rig.Transform.Position = s_cameraStart;
        // The mine's board has a camera of its own.
        new SceneObject(TagDef.MainCamera, rig.Transform)
            .Add(new Camera { OrthographicSize = CameraHandler.CameraSize, CullingMask = ~(1 << LayerDef.TimeMap) });
        rig.Add<CameraHandler>();
        return rig;
    }

    // The modules that need values of their own. The root adds the others when it starts.
    private static void BuildRoot()
    {
        Transform root = new SceneObject(nameof(GameInstance)).Add<GameInstance>().Transform;

        var sound = new SceneObject(nameof(SoundModule), root);
        sound.Add(new SoundModule
        {
            FxSource = sound.Add<AudioSource>(),
            BgmSource = sound.Add(new AudioSource { Loop = true, Volume = MusicVolume }),
        });
        new SceneObject(nameof(WXAdModule), root).Add(new WXAdModule { WXAdConfig = CreateAdConfig() });
        new SceneObject(nameof(GamePlayModule), root).Add(
            new GamePlayModule { DefaultGameMode = EGameModeType.Launch, GameModeConfig = GameModes.CreateConfig() });
        UIModule.Create(root);
        LaunchLoading.Create(root);
        SaveTrouble.Create(root);
    }

    private static WXAdConfig CreateAdConfig() => new()
    {
        Datas =
        [
            Slot(WXAdNameDefines.Reward_6_15, nameof(WXAdNameDefines.Reward_6_15), "A video of 6 to 15 seconds"),
            Slot(WXAdNameDefines.Reward_6_30, nameof(WXAdNameDefines.Reward_6_30), "A video of 6 to 30 seconds"),
            Slot(WXAdNameDefines.Reward_6_60, nameof(WXAdNameDefines.Reward_6_60), "A video of 6 to 60 seconds"),
        ],
    };

    private static WXAdConfigData Slot(int id, string name, string description) =>
        new(id, $"placeholder-slot-{id}", WXConfigType.Reward, name, description);
}
