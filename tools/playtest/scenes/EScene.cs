namespace Tidemarch.Playtest;

/// <summary>A save to start from, built from the current tables. In each, every feature is open.</summary>
public enum EScene
{
    /// <summary>A few days in: something is owned, something missing and something to claim on every page.</summary>
    Mid,

    /// <summary>Near the end, with every partner and skill slot filled.</summary>
    Late,

    /// <summary>At the last level, task, collectible, talent, dungeon level and tier.</summary>
    Exhausted,
}
