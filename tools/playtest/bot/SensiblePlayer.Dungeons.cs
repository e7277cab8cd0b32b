namespace Tidemarch.Playtest;

// Runs each open dungeon, the fish fight among them, while it has keys or a free advertisement, and leaves one that was
// lost until the hero has grown.
internal sealed partial class SensiblePlayer
{
    private const int DungeonTabLock = 1;
    private const double MostSecondsOfARun = 240;
    private const double SecondsToEnter = 5;

    /// <summary>How strong the hero must be, against its power at a defeat, to try that dungeon again.</summary>
    private const int PercentOfPowerToRetry = 125;
    private const int MostRunsADungeon = 8;

    private static readonly (EDungeonType Type, int Lock)[] s_dungeons =
        [(EDungeonType.Diamond, 2), (EDungeonType.Gold, 3), (EDungeonType.Shell, 4), (EDungeonType.Pearl, 5), (EDungeonType.RainbowStone, 36)];

    private readonly Dictionary<EDungeonType, BigInteger> m_powerAtDungeonDefeat = [];

    /// <summary>How the last run ended, as the game announces it; null while it goes on.</summary>
    private bool? m_isWon;

    private static int Progress(EDungeonType type) => Save.levelData.data.DungeonProgresses[(int)type - 1];

    private void RunDungeons()
    {
        if (LockSystem.IsLocked(DungeonTabLock))
            return;
        foreach (var (type, lockId) in s_dungeons)
        {
            if (LockSystem.IsLocked(lockId))
                continue;
            for (int run = 0; run < MostRunsADungeon && DungeonEntries.Of(type).State != DungeonEntries.UsedUp; run++)
            {
                if (Power * 100 < m_powerAtDungeonDefeat.GetValueOrDefault(type) * PercentOfPowerToRetry || !RunDungeon(type))
                    break;
            }
        }
        WayHome.Go();
    }

    /// <summary>Gives whether a run was started.</summary>
    private bool RunDungeon(EDungeonType type)
    {
        if (!Controls.IsShown("SelectionPart"))
            TapAndSettle("DungeonTab");
        string enter = $"SelectionPart/CommonIcon{(int)type - 1}/EnterBtn";
        if (!Controls.Find(enter).Any() || !Reveal(Controls.Find(enter).First()))
            return false;
        TapAndSettle(enter);
        int before = Progress(type);
        m_isWon = null;
        bool isFishFight = type == EDungeonType.RainbowStone;
        // The main tabs hide during a run.
        if ((!TryTap("StartBtn") && !(TryTap("AdStartBtn", 0) && WatchedVideo()))
            || !Within(SecondsToEnter, () => isFishFight ? FishPilot.IsFighting : !Controls.IsShown("DungeonTab")))
        {
            // Something came in the way, or there was nothing to enter with after all.
            WayHome.Go();
            return false;
        }
        if (isFishFight)
        {
            FishPilot.Play(MostSecondsOfARun);
            FishPilot.LetGo();
        }
        // An offer that pops up holds the run until it is closed.
        for (double end = Time.UnscaledNow + MostSecondsOfARun; !Within(1, () => m_isWon is not null);)
        {
            if (Time.UnscaledNow > end)
                throw new TimeoutException($"The run in the {type} dungeon does not end.");
            ClosePopUps();
        }
        Session.Wait(1);
        if (before == 1)
            diary.First($"dungeon {type}: first level {(m_isWon is true ? "won" : "lost")} at the first try", Played);
        if (m_isWon is false)
            m_powerAtDungeonDefeat[type] = Power;
        TryTap("OkBtn");
        return true;
    }

    private void OnSettled(EDungeonType type, int level, bool isWon, BigInteger reward) => m_isWon = isWon;

    private static bool WatchedVideo()
    {
        WatchVideo();
        return true;
    }
}
