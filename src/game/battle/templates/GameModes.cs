namespace Tidemarch.Game.Battle.Templates;

using Page = Tidemarch.Game.Framework.Pages.EUIPageType;

/// <summary>The list of game modes and their templates.</summary>
public static class GameModes
{
    public const string LaunchAddress = "GameModeLaunch";
    public const string MainAddress = "GameModeMain";
    public const string SkillEditorAddress = "GameModeSkillEditor";

    private const float Magnification = 1.3f;

    /// <summary>
    /// A boss is placed one unit from the hero, who would then cover its face for the whole fight. This sets it off to the
    /// right. It moves every spawn point alike, and so the bounds move with it.
    /// </summary>
    private static readonly Vector2 s_spawnOffset = new(4.5f, 0);

    private static readonly Rect s_mainBounds =
        Rect.FromCorners(new Vector2(-20, -4) + s_spawnOffset, new Vector2(20, 24) + s_spawnOffset);

    /// <summary>Pages that the player opens and that must not outlive the main mode.</summary>
    private static readonly Page[] s_mainModePages =
    [
        Page.Main_MainRole_SubTab, Page.Main_Level_SubTab, Page.Main_SeaBed_SubTab, Page.Main_Shop_SubTab,
        Page.MainRoleSubTab_Equip, Page.MainRoleSubTab_Mate, Page.MainRoleSubTab_Skill, Page.MainRoleSubTab_Talent,
        Page.MainRoleSubTab_Collection, Page.MainRoleSubTab_Indenture,
        Page.Shop_SubTab_Summon, Page.Shop_SubTab_Diamond, Page.Shop_SubTab_Package, Page.Shop_SubTab_DailyWeakly,
        Page.UI_BossGuide, Page.UI_GrowGuide,
    ];

    /// <summary>What the battle, the intro and the pages play outside a skill's timeline, which loads its own.</summary>
    private static readonly string[] s_mainModeSounds =
    [
        SoundModule.AUDIO_HIT, SoundId.Button, SoundId.Coin, SoundId.Reward, SoundId.Mine,
        SoundId.Blast, SoundId.Boss, SoundId.Summon, SoundId.Wave,
    ];

    public static GameModeConfig CreateConfig() => new(
    [
        new(EGameModeType.Launch, LaunchAddress),
        new(EGameModeType.GameMain, MainAddress),
        new(EGameModeType.FishFight, ArenaTemplates.ModeAddress),
        new(EGameModeType.GameModeSkillEditor, SkillEditorAddress),
    ]);

    public static SceneObject Launch() => new SceneObject(LaunchAddress).Add<GameModeLaunch>().Object;

    public static SceneObject Main()
    {
        var mode = new SceneObject(MainAddress);
        mode.Add(new GameModeMain { m_playerPrefab = HeroTemplates.Hero });
        mode.Add(new GameModeLevelControl { m_spawnOffset = s_spawnOffset });
        Backdrop.AddTo(mode, s_mainBounds, Magnification);
        mode.Add(new GameModeCompUI
        {
            m_autoInit = false,
            m_preloadPages =
            [
                new(Page.MainMenu, autoOpen: true),
                new(Page.BattleInfo, autoOpen: true, autoRelease: false),
                new(Page.UI_NewbieGuide, autoOpen: true, autoRelease: false),
                new(Page.UI_StrengthenGuide, autoOpen: true),
                .. s_mainModePages.Select(page => new PreloadPageSetting(page)),
            ],
        });
        mode.Add(new GameModeSoundPreload
        {
            m_bgm = new(SoundId.MainMusic),
            m_clipName = [.. s_mainModeSounds.Select(sound => new SoundPreload(sound))],
        });
        mode.Add<GameModePartner>();
        mode.Add<GameModeOpenWater>();
        mode.Add(new GameModeInitiative { m_initiativePrefab = HeroTemplates.TapPawnAddress });
        return mode;
    }

    public static SceneObject SkillEditor() =>
        new SceneObject(SkillEditorAddress).Add(new GameModeSkillEditor { player = HeroTemplates.SkillEditorPawn }).Object;
}
