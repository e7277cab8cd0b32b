namespace Tidemarch.Playtest.Bot;

// The main battle: levels, upgrades and the boss.
internal sealed partial class SensiblePlayer
{
    private const int MostUpgradesARound = 40;
    private const string BossButton = "BossBtn";

    /// <summary>What the diary says of a boss that won.</summary>
    public const string LostToTheBoss = "lost to the boss of";

    /// <summary>A boss that won is fought again after this long even if the hero grew no stronger.</summary>
    private const double SecondsBeforeABlindRetry = 120;

    private BigInteger m_powerAtDefeat;
    private double m_defeatedAt;
    private bool m_wasLooping;

    private static BigInteger Gold => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold);

    private static BigInteger Power => GameSystemModule.Instance.GetFightForce();

    /// <summary>Notes levels, opened features and lost bosses.</summary>
    private void Observe()
    {
        diary.Reach(MainLevelSystem.Instance.CurrentLevelID, Played);
        diary.DescribeHero();
        if (diary.Levels.Count > 1)
            diary.First("first boss beaten", diary.Levels[1].Seconds);
        if (Save.mainTaskData.data.LastTaskIsEnd)
            diary.First(Diary.TasksDone, Played);
        else if (TaskSystem.Instance.currentMainTaskInfo is { } task)
            diary.First($"{Diary.TaskPrefix}{task.TaskId}", Played);
        foreach (var lockInfo in LockSystem.Instance.LockInfos.Where(info => !info.isLocked))
            diary.First($"open {lockInfo.tableCfg.Id}", Played);
        if (Cheapest() is { } cheapest && cheapest.Cost <= Gold)
            diary.First("upgrade affordable", Played);
        ReadBarsAtASeasEdge();
        ReadIncome(isDayEnd: false);

        bool isLooping = Controls.IsShown(BossButton);
        if (isLooping && !m_wasLooping)
        {
            m_powerAtDefeat = Power;
            m_defeatedAt = Time.UnscaledNow;
            diary.First("boss lost", Played);
            diary.Note($"{Played:0} s: {LostToTheBoss} {MainLevelSystem.Instance.CurrentLevelID}");
        }
        m_wasLooping = isLooping;
    }

    /// <summary>
    /// Buys levels of the attributes again and again: the one that adds the most for its gold, or for a lazy player the
    /// cheapest.
    /// </summary>
    private void Upgrade()
    {
        for (int i = 0; i < MostUpgradesARound && (playsItAll ? Best() : Cheapest()) is { } choice && choice.Cost <= Gold; i++)
        {
            if (!Reveal(choice.Bar.UpgradeButton.Object))
                return;
            Session.Tap(choice.Bar.UpgradeButton.Object);
            diary.First("upgrade", Played);
        }
    }

    private static IEnumerable<(GrowthPorpBar Bar, BigInteger Cost)> Offered() => Scene.FindAll<GrowthPorpBar>()
        // A closed bar says what opens it, but its button stays ready whenever the gold suffices: no level is sold there.
        .Where(bar => bar.PropertyType is { } type && IsOpen(type) && bar.UpgradeButton.Object.IsActive
            && bar.UpgradeButton.interactable)
        .Select(bar => (bar, RoleGrowthSystem.Instance.growthPropertDic[bar.PropertyType!.Value].GoldCost));

    private static (GrowthPorpBar Bar, BigInteger Cost)? Cheapest() =>
        Offered().OrderBy(choice => choice.Cost).Cast<(GrowthPorpBar, BigInteger)?>().FirstOrDefault();

    /// <summary>The level that is worth the most for its gold, as <see cref="Worth"/> measures it.</summary>
    private static (GrowthPorpBar Bar, BigInteger Cost)? Best() => Offered()
        .Select(choice => (choice, Value: Worth(RoleGrowthSystem.Instance.growthPropertDic[choice.Bar.PropertyType!.Value])
            / Ratio(choice.Cost, BigInteger.One)))
        .Where(option => option.Value > 0)
        .OrderByDescending(option => option.Value)
        .Select(option => ((GrowthPorpBar, BigInteger)?)option.choice)
        .FirstOrDefault() ?? Cheapest();

    /// <summary>Taps the treasure box that drifts by, and watches the video that opens it.</summary>
    private void CatchTreasure()
    {
        if (Scene.FindAll<UITreatureClickItem>().FirstOrDefault(box => box.Object.IsActive) is not { } box
            || Controls.ReachablePoint(box.Object) is not { } point)
            return;
        diary.Note($"{Played:0} s: tap the treasure box");
        Session.Tap(point);
        Session.Wait(0.5);
        if (TryTap("UI_TreatureClick/ClaimBtn", 0))
            WatchVideo();
    }

    /// <summary>Fights a boss that won once the hero has grown, or after a while.</summary>
    private void FightBoss()
    {
        if (!Controls.CanTap(BossButton))
            return;
        if (Power <= m_powerAtDefeat && Time.UnscaledNow < m_defeatedAt + SecondsBeforeABlindRetry)
            return;
        diary.First("boss retried", Played);
        TapAndSettle(BossButton);
        m_wasLooping = false;
    }

    /// <summary>Scrolls the list that holds a control until it can be tapped.</summary>
    private static bool Reveal(SceneObject target)
    {
        const int MostDrags = 4;
        const double SettleSeconds = 0.6;
        for (int drag = 0; drag < MostDrags; drag++)
        {
            if (Controls.ReachablePoint(target) is not null)
                return true;
            if (target.GetInParents<ScrollView>() is not { } list)
                return false;
            var view = ((UiRect)list.Transform).ScreenRect;
            var place = ((UiRect)target.Transform).ScreenRect;
            float lift = Math.Clamp(view.Center.Y - place.Center.Y, -view.Height * 0.4f, view.Height * 0.4f);
            var from = Controls.Flip(view.Center);
            Session.Drag(from, from - new Vector2(0, lift), DragSeconds);
            Session.Wait(SettleSeconds);
        }
        return Controls.ReachablePoint(target) is not null;
    }
}
