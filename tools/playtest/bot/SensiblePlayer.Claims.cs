namespace Tidemarch.Playtest.Bot;

// Claims what the side pages give: daily tasks, idle rewards, buffs and the celebration, watching the free videos.
internal sealed partial class SensiblePlayer
{
    private const int MostClaimsOnAPage = 30;

    private static readonly string[] s_buffs = ["AtkBuff", "GoldBuff", "SkillTimeBuff"];

    internal void Claim()
    {
        if (!LockSystem.IsLocked(LockId.IdleReward))
            Aside(ClaimIdleReward);
        if (!LockSystem.IsLocked(LockId.GainBuff) && TryTap("GainBuffBtn"))
        {
            foreach (string buff in s_buffs)
            {
                if (TryTap($"{buff}/StartBtn", 0))
                    WatchVideo();
            }
            WayHome.Go();
        }
        if (!LockSystem.IsLocked(LockId.DailyTasks) && TryTap("DailyTaskBtn"))
            ClaimRows();
        if (!LockSystem.IsLocked(LockId.LaunchCelebration) && TryTap("ServerLaunchBtn"))
        {
            TryTap("ClaimAllBtn");
            WayHome.Go();
        }
        if (TryTap("LuckyBagBtn"))
            ClaimRows();
    }

    private void ClaimIdleReward()
    {
        if (!TryTap("Idle/RewardBtn"))
            return;
        if (TryTap("Main_OnHookReward/ExtraBtn") && TryTap("Main_ExtraOnHookReward/ClaimBtn", 0))
            WatchVideo();
        TryTap("Main_OnHookReward/ClaimBtn");
        WayHome.Go();
    }

    /// <summary>Claims every row of the open page that can be claimed, and goes home.</summary>
    private void ClaimRows()
    {
        ClaimRowsHere();
        WayHome.Go();
    }

    /// <summary>Claims every row of the open page that can be claimed, staying on the page.</summary>
    private void ClaimRowsHere()
    {
        for (int i = 0; i < MostClaimsOnAPage && Claimable() is { } button; i++)
        {
            diary.Note($"{Played:0} s: claim {button.Path}");
            TapAndTakeWhatItGives(button);
        }
    }

    /// <summary>Taps a control, watches the video that it may ask for, and closes the page of what it gave.</summary>
    private void TapAndTakeWhatItGives(SceneObject control)
    {
        Session.Tap(control);
        Session.Wait(0.5);
        if (Controls.IsShown("VideoCanvas"))
            WatchVideo();
        WayOutOf("DisplayUI");
    }

    /// <summary>
    /// A row's button that can be claimed: one in sight, or for a player who plays it all one that the list scrolls to.
    /// Some daily tasks are claimed by watching a video, on a button of their own.
    /// </summary>
    private SceneObject? Claimable() => Controls.Find("ClaimBtn").Concat(Controls.Find("AdClaimBtn"))
        .Where(button => button.Get<KestroButton>() is { StateId: (int)EClaimState.Claimable })
        .ToList()
        .FirstOrDefault(button => Controls.ReachablePoint(button) is not null || (playsItAll && Reveal(button)));
}
