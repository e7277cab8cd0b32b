namespace Tidemarch.Game.Battle.World;

/// <summary>
/// Whether the pages hide the middle of the battle from the player. The battle asks and the screens answer; the boot
/// tells the battle who answers, so that the battle needs no page.
/// </summary>
public static class BattleCover
{
    /// <summary>True when a press on the middle of the battle would land on a page other than the home screen.</summary>
    public static Func<bool> IsCovered { get; set; } = static () => false;
}
