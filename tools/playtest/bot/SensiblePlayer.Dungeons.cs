namespace Tidemarch.Playtest.Bot;

// Runs the open dungeons in turn, the fish fight among them, while they have keys or free advertisements. A level that was
// lost waits until the hero has grown; meanwhile the keys go on the level below, which pays again (a lost run costs no
// key, so trying the newest first loses nothing).
internal sealed partial class SensiblePlayer
{
    private const double MostSecondsOfARun = 240;
    private const double SecondsToEnter = 5;

    /// <summary>How strong the hero must be, against its power at a defeat, to try that dungeon again.</summary>
    private const int PercentOfPowerToRetry = 125;

    private static readonly (EDungeonType Type, int Lock)[] s_dungeons =
        [
            (EDungeonType.Diamond, LockId.DiamondDungeon), (EDungeonType.Gold, LockId.GoldDungeon),
            (EDungeonType.Shell, LockId.ShellDungeon), (EDungeonType.Pearl, LockId.PearlDungeon),
            (EDungeonType.RainbowStone, LockId.FishFight),
        ];

    /// <summary>
    /// How often a day a stage of the fish fight is tried before it waits for the fish to grow: a match turns on where the
    /// fish swim and what the player catches, so a player tries a lost stage again.
    /// </summary>
    private const int FishFightTriesADay = 2;

    /// <summary>Today's lost matches of each stage of the fish fight.</summary>
    private readonly Dictionary<int, int> m_fishFightDefeats = [];

    /// <summary>The strength that lost each dungeon level last, as <see cref="StrengthIn"/> measures it.</summary>
    private readonly Dictionary<(EDungeonType Type, int Level), BigInteger> m_powerAtDungeonDefeat = [];
    private int m_nextDungeon;

    /// <summary>How the last run ended, as the game announces it; null while it goes on.</summary>
    private bool? m_isWon;

    private static int Progress(EDungeonType type) => Save.levelData.data.DungeonProgresses[(int)type - 1];

    /// <summary>Runs a dungeon, whose gold and time the count of play's income leaves out.</summary>
    private void RunDungeonsAside() => Aside(RunDungeons);

    /// <summary>Runs one dungeon, the next in turn that can be entered, so that the main battle goes on in between.</summary>
    private void RunDungeons()
    {
        if (LockSystem.IsLocked(LockId.DungeonTab))
            return;
        for (int i = 0; i < s_dungeons.Length; i++)
        {
            var (type, lockId) = s_dungeons[m_nextDungeon++ % s_dungeons.Length];
            if (!LockSystem.IsLocked(lockId) && DungeonEntries.Of(type).State != DungeonEntries.UsedUp
                && LevelToRun(type) is { } level && RunDungeon(type, level))
            {
                break;
            }
        }
        WayHome.Go();
    }

    /// <summary>
    /// The newest level, or the one below it while the newest waits for the hero to grow; null while both do. The pearl
    /// dungeon has one level, which is never lost. In the fish fight the keys go on down to a stage that the fish still
    /// wins: its rainbow stones are all that makes the fish grow, so a key left unused there stalls it for good.
    /// </summary>
    internal int? LevelToRun(EDungeonType type)
    {
        int newest = Progress(type);
        int lowest = type switch
        {
            EDungeonType.Pearl => newest,
            EDungeonType.RainbowStone => 1,
            _ => Math.Max(1, newest - 1),
        };
        for (int level = newest; level >= lowest; level--)
        {
            if (StrengthIn(type) * 100 >= m_powerAtDungeonDefeat.GetValueOrDefault((type, level)) * PercentOfPowerToRetry
                || (type == EDungeonType.RainbowStone && m_fishFightDefeats.GetValueOrDefault(level) < FishFightTriesADay))
            {
                return level;
            }
        }
        return null;
    }

    /// <summary>
    /// What wins a dungeon: the hero's combat power, or in the fish fight the fish's own attack and hit points, which only
    /// the talents raise.
    /// </summary>
    private static BigInteger StrengthIn(EDungeonType type) => type == EDungeonType.RainbowStone
        ? GameSystemModule.Instance.GetFishFightProperty(EPlayerFishPropertyType.PlayerFishATK)
            * GameSystemModule.Instance.GetFishFightProperty(EPlayerFishPropertyType.PlayerFishHP)
        : Power;

    /// <summary>Gives whether a run was started.</summary>
    private bool RunDungeon(EDungeonType type, int level)
    {
        if (!Controls.IsShown("SelectionPart"))
            TapAndSettle("DungeonTab");
        string enter = $"SelectionPart/CommonIcon{(int)type - 1}/EnterBtn";
        if (!Controls.Find(enter).Any() || !Reveal(Controls.Find(enter).First()))
            return false;
        TapAndSettle(enter);
        int before = Progress(type);
        for (int below = level; below < before; below++)
        {
            if (!TryTap("BackBtn"))
            {
                WayHome.Go();
                return false;
            }
        }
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
        NoteRunStart();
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
            NoteDefeat(type, level);
        TryTap("OkBtn");
        return true;
    }

    internal void NoteDefeat(EDungeonType type, int level)
    {
        m_powerAtDungeonDefeat[(type, level)] = StrengthIn(type);
        if (type == EDungeonType.RainbowStone)
            m_fishFightDefeats[level] = m_fishFightDefeats.GetValueOrDefault(level) + 1;
    }

    private void OnSettled(EDungeonType type, int level, bool isWon, BigInteger reward)
    {
        m_isWon = isWon;
        ReadRun(type, level, isWon);
    }

    private static bool WatchedVideo()
    {
        WatchVideo();
        return true;
    }
}
