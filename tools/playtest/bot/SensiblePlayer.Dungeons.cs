namespace Tidemarch.Playtest;

// Runs each open dungeon while it has keys or a free advertisement, and leaves one that was lost until the hero grows.
internal sealed partial class SensiblePlayer
{
    private const int DungeonTabLock = 1;
    private const double MostSecondsOfARun = 240;
    private const double SecondsToEnter = 5;
    private const int MostRunsADungeon = 8;

    private static readonly string[] s_outcomes = ["Main_Level_SubTab_LevelSettle", "Main_Level_SubTab_LevelSettlePearl", "UI_GrowGuide"];

    private static readonly (EDungeonType Type, int Lock)[] s_dungeons =
        [(EDungeonType.Diamond, 2), (EDungeonType.Gold, 3), (EDungeonType.Shell, 4), (EDungeonType.Pearl, 5)];

    private readonly Dictionary<EDungeonType, BigInteger> m_powerAtDungeonDefeat = [];

    private static bool IsInDungeon => Scene.FindFirst<GameModeMain>()?.CurrGameModeState() is EGameModeState.GameMainDiamondDungeon
        or EGameModeState.GameMainGoldDungeon or EGameModeState.GameMainShellDungeon or EGameModeState.GameMainPearlDungeon;

    private static bool HasEnded => s_outcomes.Any(Controls.IsShown);

    private static int Progress(EDungeonType type) => Save.levelData.data.DungeonProgresses[(int)type - 1];

    private void RunDungeons()
    {
        if (LockSystem.IsLocked(DungeonTabLock))
            return;
        foreach (var (type, lockId) in s_dungeons)
        {
            if (LockSystem.IsLocked(lockId))
                continue;
            diary.First($"dungeon {type} open", Played);
            for (int run = 0; run < MostRunsADungeon && DungeonEntries.Of(type).State != DungeonEntries.UsedUp; run++)
            {
                if (Power <= m_powerAtDungeonDefeat.GetValueOrDefault(type) || !RunDungeon(type))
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
        if (!TryTap("StartBtn") && !(TryTap("AdStartBtn", 0) && WatchedVideo()))
        {
            WayHome.Go();
            return false;
        }
        if (!Within(SecondsToEnter, () => IsInDungeon))
        {
            // Something came in the way, or there was nothing to enter with after all.
            WayHome.Go();
            return false;
        }
        // A defeat shows the advice to grow stronger instead. An offer that pops up holds the run until it is closed.
        for (double end = Time.UnscaledNow + MostSecondsOfARun; !Within(1, () => HasEnded || !IsInDungeon);)
        {
            if (Time.UnscaledNow > end)
                throw new TimeoutException($"The run in the {type} dungeon does not end.");
            TryTap("CloseBtn");
        }
        Session.Wait(1);
        if (!HasEnded)
        {
            diary.Note($"{Played:0} s: the run in the {type} dungeon broke off");
            WayHome.Go();
            return true;
        }
        bool isWon = !Controls.IsShown("UI_GrowGuide");
        if (before == 1)
            diary.First($"dungeon {type}: first level {(isWon ? "won" : "lost")} at the first try", Played);
        if (!isWon)
            m_powerAtDungeonDefeat[type] = Power;
        TryTap("OkBtn");
        return true;
    }

    private static bool WatchedVideo()
    {
        WatchVideo();
        return true;
    }
}
