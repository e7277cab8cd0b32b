// The monkey's chance goes into each start of the game, whose sandbox lets in only the runtime's own types, so
// it is a Random of the runtime's rather than one of ours: the same seed still gives the same run.
#pragma warning disable RS0030

namespace Tidemarch.Playtest.Monkey;

internal static class ClockJump
{
    // From a glance away to longer than any card, pass or event lasts.
    private static readonly TimeSpan[] s_reaches =
        [TimeSpan.FromMinutes(1), TimeSpan.FromHours(3), TimeSpan.FromDays(2), TimeSpan.FromDays(2), TimeSpan.FromDays(3), TimeSpan.FromDays(45)];

    /// <summary>How far the wall clock moves; one time in four it goes back.</summary>
    public static TimeSpan Draw(Random random)
    {
        int seconds = random.Next((int)s_reaches[random.Next(s_reaches.Length)].TotalSeconds);
        return TimeSpan.FromSeconds(random.Next(4) == 0 ? -seconds : seconds);
    }
}
