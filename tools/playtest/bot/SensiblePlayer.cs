namespace Tidemarch.Playtest.Bot;

/// <summary>
/// Plays as a sensible new player would, inside one start of the game, by taps alone: it reads the game's state only to
/// decide. Each round it follows the tutorial, claims the main task, upgrades and fights the boss; now and then it
/// also summons, dresses the hero, runs the dungeons and claims what the side pages give, and, unless it is lazy,
/// follows the red dots of the picture book, the collection, the talents, the pass and the offers and spends its pearls
/// on contracts and its crystals on the weapon.
/// </summary>
/// <param name="playedBefore">Seconds played in earlier starts, so that the diary counts across them.</param>
/// <param name="playsItAll">False for a player who leaves those pages alone.</param>
internal sealed partial class SensiblePlayer(Diary diary, double playedBefore, bool playsItAll)
{
    private const double SecondsBetweenRounds = 2;
    private const double SecondsBetweenErrands = 60;
    private const double DragSeconds = 0.4;

    private static readonly string[] s_popUpExits =
        ["Automatic/CloseBtn", "Automatic/Dim", "UI_GrowGuide/CloseBtn", "DisplayUI/CloseBtn", "DisplayUI/Dim"];

    private readonly double m_startedAt = Time.UnscaledNow;
    private double m_nextErrands;

    private static PlayerBattleData Save => GameData.Player;

    private double Played => playedBefore + Time.UnscaledNow - m_startedAt;

    public void Play(double seconds)
    {
        Session.PlayToHome();
        GameEvents.Dungeon_Settle.Listen(new(), OnSettled);
        m_goldSeen = Gold;
        GameEvents.Currency_Changed.Listen(new(), OnCurrencyChanged);
        for (double end = Time.UnscaledNow + seconds; Time.UnscaledNow < end; Session.Wait(SecondsBetweenRounds))
        {
            Observe();
            GoHome();
            ClaimMainTask();
            CatchTreasure();
            Upgrade();
            FightBoss();
            if (Time.UnscaledNow < m_nextErrands)
                continue;
            m_nextErrands = Time.UnscaledNow + SecondsBetweenErrands;
            RunErrands();
        }
        Observe();
        ReadIncome(isDayEnd: true);
        ReadBestRuns();
        GoHome();
        diary.Read(Diary.DotsTable, DotsLeftAtHome());
    }

    private void RunErrands()
    {
        Action[] errands = playsItAll
            ? [Summon, Observe, Dress, LeafThroughPictureBook, RunDungeonsAside, VisitSeaBed, VisitFishpond, Claim, ClaimPass,
                FollowDots, Collect, SignContracts, LearnTalents, RaiseWeapon]
            : [Summon, Observe, Dress, RunDungeonsAside, VisitSeaBed, VisitFishpond, Claim];
        foreach (var errand in errands)
        {
            GoHome();
            errand();
        }
    }

    /// <summary>Follows the tutorial if it points somewhere, as a new player does, and then goes home.</summary>
    private void GoHome()
    {
        if (!UI_NewbieGuide.isNewbieGuideStandby)
        {
            // The advice after a defeat may stand over what the hand points at.
            TryTap("UI_GrowGuide/CloseBtn");
            Tutorial.Follow();
        }
        WayHome.Go();
    }

    private static void ClaimMainTask()
    {
        if (TaskSystem.Instance.currentMainTaskInfo is { IsComplete: true } && Controls.CanTap("MainTask"))
            Session.Tap("MainTask");
    }

    /// <summary>Taps the target and lets what it opens settle.</summary>
    private void TapAndSettle(string target, double seconds = 0.5)
    {
        diary.Note($"{Played:0} s: tap {target}");
        if (!Controls.CanTap(target))
            ClosePopUps();
        Session.Tap(target);
        Session.Wait(seconds);
    }

    /// <summary>Taps the first target that can be reached, if any.</summary>
    private bool TryTap(string target, double seconds = 0.5)
    {
        if (!Controls.CanTap(target))
            return false;
        TapAndSettle(target, seconds);
        return true;
    }

    /// <summary>
    /// Closes what opens by itself over the pages: offers, the sign-in (which pays on closing), the advice after a defeat
    /// and shown rewards.
    /// </summary>
    private void ClosePopUps()
    {
        const int MostPopUps = 5;
        for (int i = 0; i < MostPopUps && s_popUpExits.FirstOrDefault(Controls.CanTap) is { } exit; i++)
        {
            diary.Note($"{Played:0} s: tap {exit}");
            Session.Tap(exit);
            Session.Wait(0.5);
        }
    }

    /// <summary>Plays until the condition holds, and gives whether it did in time.</summary>
    /// <remarks>It looks as often as a player would: searching the screen in every frame would take most of the time.</remarks>
    private static bool Within(double seconds, Func<bool> condition)
    {
        const double SecondsBetweenLooks = 0.2;
        for (double end = Time.UnscaledNow + seconds; !condition(); Session.Wait(SecondsBetweenLooks))
        {
            if (Time.UnscaledNow >= end)
                return false;
        }
        return true;
    }

    private static void Await(Func<bool> condition, double seconds)
    {
        if (!Within(seconds, condition))
            throw new TimeoutException($"Still waiting after {seconds} seconds of play.");
    }
}
