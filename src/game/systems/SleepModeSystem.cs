namespace Tidemarch.Game.Systems;

/// <summary>The power-saving switch: the battle goes on while everything visible or audible is skipped.</summary>
public static class SleepModeSystem
{
    /// <summary>On while the sleep page is open. Not saved, so a restart is always awake.</summary>
    public static bool isSleepModeOn;
}
