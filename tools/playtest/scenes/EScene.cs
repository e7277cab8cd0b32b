namespace Tidemarch.Playtest.Scenes;

/// <summary>
/// Where a game starts: a new player's, or a save built from the current tables in which every feature is open.
/// </summary>
public enum EScene
{
    /// <summary>A new player's game, booted and yet to run a frame: the loading screen and the intro are to come.</summary>
    Launch,

    /// <summary>A new player's game on the home screen, the intro skipped.</summary>
    New,

    /// <summary>
    /// Late on the first day, with every feature just open: something is owned, something missing and something to claim
    /// on every page.
    /// </summary>
    Mid,

    /// <summary>Near the end, with every partner and skill slot filled.</summary>
    Late,

    /// <summary>At the last level, task, collectible, talent, dungeon level and tier.</summary>
    Exhausted,
}
