namespace Tidemarch.Game.UI.Theme;

// The bands of the home screen, from the top. The controls under the battle hang from its bottom edge, so that moving the
// edge carries the skill row, the main task and the growth panel along.
public static partial class Theme
{
    /// <summary>Combat power, gold and diamonds.</summary>
    public const float TopBarBottom = TabPageTop;

    /// <summary>The level's title and progress, or the boss button in the bar's place.</summary>
    public const float LevelTitleTop = 116, LevelTitleBottom = 280;

    /// <summary>Where the columns of entries on each edge begin.</summary>
    public const float EntriesTop = 124;

    /// <summary>The auto toggle and the skill slots, just above the battle's bottom edge.</summary>
    public const float SkillRowBottom = BattleBottom - 10, SkillRowTop = SkillRowBottom - 124;

    /// <summary>The foot of the main task on the right.</summary>
    public const float MainTaskBottom = SkillRowTop - 12;

    /// <summary>The growth bars or the dungeon tab, between the battle and the tabs.</summary>
    public const float GrowthTop = BattleBottom, GrowthBottom = TabPageBottom;

    /// <summary>The five tabs, at the foot of the screen.</summary>
    public const float TabsTop = TabPageBottom;
}
