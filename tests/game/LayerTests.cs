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
    private static readonly string[] s_notScreens =
        [Game + "UI.Framework.Animation.", Game + "SideModes.SeaBed.Mine.Board."];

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
        "GameModeCompUI -> UIModule", "GameModeCompUI -> UIPageBase",
        "GameModeFishFight -> UIModule", "GameModeFishFight -> LaunchLoading",
        // The main mode offers the boss and growth guides after a loss, and ends the boss guide when the fight starts.
        "DefeatGuides -> UIModule", "DefeatGuides -> UI_BossGuide",
        // The advertisement module says so itself while the video is still loading.
        "WXAdModule -> UIModule",
        // The fighting fish steers by the joystick.
        "FishFightPlayer -> UIFishFightBattleInput",
        // Refusals and results are shown by the rules themselves: bubble tips, upgrade results, reward displays.
        "Player -> UIModule", "Wallet -> UIModule", "CollectionSystem -> UIModule", "IndentureSystem -> UIModule",
        "PassSystem -> UIModule", "SpecialOfferSystem -> UIModule", "FishSystem -> UIModule", "SeaBedSystem -> UIModule",
        "TileClickHandler -> UIModule", "PlayerWeaponSystem -> UIModule", "PlayerWeaponSystem -> WeaponUpgradeUI",
        "OwnedItems -> UIModule", "OwnedItems -> UpgradeItem", "MateSystem -> UIModule", "MateSystem -> UpgradeItem",
        "PlayerSkillSystem -> UIModule", "PlayerSkillSystem -> UpgradeItem",
        "PlayerJewelrySystem -> UIModule", "PlayerJewelrySystem -> UpgradeItem",
        "GetRewardSys -> UIModule", "GetRewardSys -> DisplayItem",
        // Rewards, packs and pop-ups wait while the tutorial runs.
        "GetRewardSys -> UI_NewbieGuide", "ShopSystem -> UI_NewbieGuide", "ShopSystem -> UIModule",
        // The shop's red points read the summons' state through the shop screens' helper.
        "ShopSystem -> ShopAndSummonUtil", "ShopSystem -> SummonData",
        // A dungeon's start hides the home page's bars and puts the level tab in its battle state.
        "GamePlayLevelSystem -> UIModule", "GamePlayLevelSystem -> UI_MainPage", "GamePlayLevelSystem -> UI_Level_SubTab",
    ];

    /// <summary>The look: the theme's builders, styles and motion, with which the rules build their scenes, texts and colours.</summary>
    private const string Look = Game + "UI.Theme.";

    /// <summary>What the look builds besides the engine's objects: the widgets, and the tab groups of pages.</summary>
    private static readonly string[] s_lookBuilds = [Game + "UI.Framework.Widgets.", Game + "UI.Framework.Pages.TabGroup"];

    /// <summary>What acts on the player's data; a saved section never uses it.</summary>
    private static readonly string[] s_modules = [Game + "Framework.Modules.", Game + "Framework.GameInstance"];

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> s_uses = new(ReadUses);

    [Fact]
    public void NoFolderUsesAnotherAgainstTheDirection()
    {
        List<string> wrong = [];
        foreach (var (from, used) in s_uses.Value)
        {
            foreach (var (to, how) in used)
            {
                if (Against(from, to) is { } why && !IsDesigned(from, to))
                    wrong.Add($"{from} -> {to}{how}: {why}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>
    /// A rule that uses a type that uses a screen depends on that screen as much as if it named it, and so does a rule
    /// behind a longer chain, whatever folders the chain passes through. Only the design's own references are no link.
    /// </summary>
    [Fact]
    public void NoRuleReachesAScreenThroughOtherTypes()
    {
        List<string> chains = [];
        foreach (var rule in s_uses.Value.Keys.Where(IsRule).Order(StringComparer.Ordinal))
        {
            if (ChainToAScreen(rule) is { Count: > 2 } chain)
                chains.Add(string.Join(" -> ", chain.Select(Short)) + $": the rule {rule} reaches the screen {chain[^1]}");
        }
        var byLastLink = chains.GroupBy(chain => chain[..chain.IndexOf(": the rule", StringComparison.Ordinal)].Split(" -> ")[^2..] is var link
            ? string.Join(" -> ", link) : "");
        Assert.True(chains.Count == 0, $"{chains.Count} rules reach a screen through other types:\n" +
            string.Join('\n', byLastLink.Select(group => group.First() + (group.Count() > 1 ? $" (and {group.Count() - 1} more through {group.Key})" : ""))));
    }

    /// <summary>Each of the design's references is still made, and still one into a screen from outside the screens.</summary>
    [Fact]
    public void EveryReferenceThatTheDesignMakesIsStillMadeIntoAScreen()
    {
        var against = s_uses.Value.SelectMany(pair => pair.Value.Keys.Where(to => IsScreen(to) && !IsScreen(pair.Key))
            .Select(to => $"{Short(pair.Key)} -> {Short(to)}"));
        Assert.Empty(s_designed.Except(against));
    }

    // The shortest chain from a rule to a screen through types that are not screens, with neither end's own exceptions.
    private static List<string>? ChainToAScreen(string rule)
    {
        Dictionary<string, string> cameFrom = new() { [rule] = "" };
        Queue<string> next = new([rule]);
        while (next.TryDequeue(out var type))
        {
            foreach (var to in s_uses.Value.GetValueOrDefault(type, []).Keys.Order(StringComparer.Ordinal))
            {
                // The look is the rules' one way to the widgets, with its own row above: what it builds is no link, but a
                // chain through the rest of what it uses is one.
                if (cameFrom.ContainsKey(to) || IsDesigned(type, to) || to.StartsWith(Game + "Boot.", StringComparison.Ordinal) ||
                    (type.StartsWith(Look, StringComparison.Ordinal) && s_lookBuilds.Any(to.StartsWith)))
                    continue;
                cameFrom[to] = type;
                if (!IsScreen(to))
                {
                    next.Enqueue(to);
                    continue;
                }
                List<string> chain = [to];
                for (string at = type; at.Length > 0; at = cameFrom[at])
                    chain.Insert(0, at);
                return chain;
            }
        }
        return null;
    }

    // Every type of the game with those it uses: references in the built assembly, and constants read from the source.
    private static Dictionary<string, Dictionary<string, string>> ReadUses()
    {
        var assembly = typeof(GameBoot).Assembly;
        Dictionary<string, Dictionary<string, string>> uses = [];
        foreach (var (from, used) in TypeReferences.Of(assembly.Location).Where(pair => !pair.Key.StartsWith('<')))
            uses[from] = used.Where(name => !name.StartsWith('<')).ToDictionary(name => name, _ => "");
        foreach (var (from, to, value) in ConstantUses.In(Path.Combine(Repository.Root, "src", "game"), assembly))
        {
            if (!uses.TryGetValue(from, out var used))
                uses[from] = used = [];
            used.TryAdd(to, $" (the value {value})");
        }
        return uses;
    }

    private static bool IsDesigned(string from, string to) => s_designed.Contains($"{Short(from)} -> {Short(to)}");

    private static string? Against(string from, string to)
    {
        if (to.StartsWith(Game + "Boot.", StringComparison.Ordinal) && !from.StartsWith(Game + "Boot.", StringComparison.Ordinal))
            return "only the boot wires the game together";
        if (IsRule(from) && IsScreen(to))
            return "a rule uses a screen";
        if (from.StartsWith(Look, StringComparison.Ordinal) && IsScreen(to) && !s_lookBuilds.Any(to.StartsWith))
            return "the look uses a page or the page manager";
        if (from.StartsWith(Saved, StringComparison.Ordinal) && (!s_savedMayUse.Any(to.StartsWith) || s_modules.Any(to.StartsWith)))
            return "a saved section uses what acts on it";
        return null;
    }

    private static bool IsScreen(string type) =>
        s_screens.Any(type.StartsWith) && !s_notScreens.Any(type.StartsWith);

    private static bool IsRule(string type) => s_rules.Any(type.StartsWith) && !IsScreen(type);

    private static string Short(string type) => type[(type.LastIndexOf('.') + 1)..];
}
