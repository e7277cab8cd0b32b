namespace Tidemarch.Tests;

/// <summary>The folders of the game use one another in one direction only, as the architecture page lays it down.</summary>
public class LayerTests
{
    private const string Game = "Tidemarch.Game.";

    /// <summary>The rules of the game: its data, tables, battle, systems and side modes, but for the side modes' screens.</summary>
    private static readonly string[] s_rules =
        [Game + "Framework.", "TidemarchDataTable.", Game + "Battle.", Game + "Systems.", Game + "SideModes."];

    /// <summary>What the player looks at and taps: the pages, the page manager and its widgets.</summary>
    private static readonly string[] s_screens =
    [
        Game + "UI.Main.", Game + "UI.Shop.", Game + "UI.Framework.", Game + "SideModes.FishFight.Pages.",
        Game + "SideModes.FishPond.Pages.", Game + "SideModes.FishPond.Cells.", Game + "SideModes.FishPond.Scene.",
        Game + "SideModes.SeaBed.Mine.", Game + "SideModes.SeaBed.Research.",
    ];

    /// <summary>Inside those folders, but no screen: the sprite animation and the mine's board, which the rules drive.</summary>
    private static readonly string[] s_notScreens = [Game + "UI.Framework.Animation.", Game + "SideModes.SeaBed.Mine.Board."];

    /// <summary>The sections of the save, which hold data and nothing that acts on it.</summary>
    private const string Saved = Game + "Framework.Save.Sections.";

    /// <summary>What a saved section may use: the tables, and the framework's other sections, numbers and helpers.</summary>
    private static readonly string[] s_savedMayUse = [Game + "Framework.", "TidemarchDataTable."];

    /// <summary>
    /// References from the rules into the screens that the game's design itself makes. Each is a type of the rules and a
    /// screen's type that it names; no other reference of the rules may reach a screen.
    /// </summary>
    private static readonly HashSet<string> s_designed =
    [
        // The root creates the page manager among its modules.
        "GameInstance -> UIModule",
        // The modes open, preload and close their pages, and hide the loading screen once ready.
        "GameModeLaunch -> UIModule", "GameModeLaunch -> LaunchLoading",
        "GameModeMain -> UIModule", "GameModeMain -> UIPageBase", "GameModeMain -> LaunchLoading",
        "GameModeCompUI -> UIModule", "GameModeCompUI -> UIPageBase", "GameModeCompUI -> EUIPageType",
        "PreloadPageSetting -> EUIPageType", "GameModes -> EUIPageType",
        "GameModeFishFight -> UIModule", "GameModeFishFight -> LaunchLoading",
        // The main mode offers the boss and growth guides after a loss, and ends the boss guide when the fight starts.
        "DefeatGuides -> UIModule", "DefeatGuides -> EUIPageType", "DefeatGuides -> UI_BossGuide",
        // The fighting fish steers by the joystick.
        "FishFightPlayer -> UIFishFightBattleInput",
        // Refusals and results are shown by the rules themselves: bubble tips, upgrade results, reward displays.
        "Player -> UIModule", "Wallet -> UIModule", "CollectionSystem -> UIModule", "IndentureSystem -> UIModule",
        "PassSystem -> UIModule", "SpecialOfferSystem -> UIModule", "FishSystem -> UIModule", "SeaBedSystem -> UIModule",
        "TileClickHandler -> UIModule", "PlayerWeaponSystem -> UIModule", "PlayerWeaponSystem -> WeaponUpgradeUI",
        "OwnedItems -> UIModule", "OwnedItems -> UpgradeItem", "MateSystem -> UIModule", "MateSystem -> UpgradeItem",
        "PlayerSkillSystem -> UIModule", "PlayerSkillSystem -> UpgradeItem",
        "PlayerJewelrySystem -> UIModule", "PlayerJewelrySystem -> UpgradeItem",
        "GetRewardSys -> UIModule", "GetRewardSys -> DisplayItem", "GetRewardSys -> ERewardDisplayType",
        // Rewards, packs and pop-ups wait while the tutorial runs.
        "GetRewardSys -> UI_NewbieGuide", "ShopSystem -> UI_NewbieGuide", "ShopSystem -> UIModule",
        // The shop's red points read the summons' state through the shop screens' helper.
        "ShopSystem -> ShopAndSummonUtil", "ShopSystem -> SummonData",
        // A dungeon's start hides the home page's bars and puts the level tab in its battle state.
        "GamePlayLevelSystem -> UIModule", "GamePlayLevelSystem -> UI_MainPage", "GamePlayLevelSystem -> UI_Level_SubTab",
    ];

    [Fact]
    public void NoFolderUsesAnotherAgainstTheDirection()
    {
        var uses = TypeReferences.Of(typeof(GameBoot).Assembly.Location);
        List<string> wrong = [];
        foreach (var (from, used) in uses.Where(pair => !pair.Key.StartsWith('<')))
        {
            foreach (var to in used.Where(name => !name.StartsWith('<')))
            {
                if (Against(from, to) is { } why && !s_designed.Contains($"{Short(from)} -> {Short(to)}"))
                    wrong.Add($"{from} -> {to}: {why}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    [Fact]
    public void EveryReferenceThatTheDesignMakesIsStillMade()
    {
        var made = TypeReferences.Of(typeof(GameBoot).Assembly.Location)
            .SelectMany(pair => pair.Value.Select(to => $"{Short(pair.Key)} -> {Short(to)}"));
        Assert.Empty(s_designed.Except(made));
    }

    private static string? Against(string from, string to)
    {
        if (to.StartsWith(Game + "Boot.", StringComparison.Ordinal) && !from.StartsWith(Game + "Boot.", StringComparison.Ordinal))
            return "only the boot wires the game together";
        if (IsRule(from) && IsScreen(to))
            return "a rule uses a screen";
        if (from.StartsWith(Saved, StringComparison.Ordinal) && !s_savedMayUse.Any(to.StartsWith))
            return "a saved section uses what acts on it";
        return null;
    }

    private static bool IsScreen(string type) =>
        s_screens.Any(type.StartsWith) && !s_notScreens.Any(type.StartsWith);

    private static bool IsRule(string type) => s_rules.Any(type.StartsWith) && !IsScreen(type);

    private static string Short(string type) => type[(type.LastIndexOf('.') + 1)..];
}
