namespace Tidemarch.Playtest.Bot;

using System.Globalization;

// What the bot measures for the designer beside its pace: what one level of each growth bar gives for its price at the
// first and last level of each sea, and what the best dungeon run of each day paid against the idle income of the
// moment. The gold of a bar and of a dungeon is counted before the gold bonus, as the idle income is.
internal sealed partial class SensiblePlayer
{
    private static readonly Dictionary<EDungeonType, string> s_dungeonNames = new()
    {
        [EDungeonType.Diamond] = "diamond",
        [EDungeonType.Gold] = "gold",
        [EDungeonType.Shell] = "shell",
        [EDungeonType.Pearl] = "pearl",
        [EDungeonType.RainbowStone] = "fish fight",
    };

    /// <summary>The best run won today in each dungeon: its level, what it paid, and that in minutes of income.</summary>
    private readonly Dictionary<EDungeonType, (int Level, BigInteger Pay, double Minutes, double Seconds)> m_bestRuns = [];

    private double m_runStartedAt;

    /// <summary>How long an hour of play's gold is counted for, from the last level of a sea.</summary>
    private const double IncomeWindowSeconds = 600;

    /// <summary>The shortest count that is worth a row, where a day ends within the window.</summary>
    private const double ShortestIncomeWindow = 120;

    private BigInteger m_goldSeen;

    /// <summary>Set while the bot runs a dungeon or claims the idle reward, whose gold is not the battle's.</summary>
    private bool m_isAside;
    private double m_secondsAside;

    /// <summary>
    /// The gold that play earns from the last level of a sea on, against the idle income at that level, and that gold in
    /// minutes of the idle income of the level on which each coin was earned, for the hero climbs on while it counts.
    /// </summary>
    private (string Level, int FromLevel, BigInteger IdlePerMinute, double StartedAt, double AsideBefore, BigInteger Earned,
        double IdleMinutes)? m_income;

    private static int CurrentLevel => MainLevelSystem.Instance.CurrentLevelID;

    /// <summary>Idle gold a minute at the current main level.</summary>
    private static BigInteger IdleGold => GameData.Tables.TBIdleRewardConfig.GetOrDefault(CurrentLevel) is { } row
        ? new BigInteger(row.CoinBaseValue) * BigInteger.Pow(10, row.CoinTimes) : BigInteger.Zero;

    /// <summary>Idle pearls a minute at the current main level.</summary>
    private static double IdlePearls => (GameData.Tables.TBIdleRewardConfig.GetOrDefault(CurrentLevel)?.PearlValue ?? 0)
        / PlacementIncomeSystem.MinutesPerUnit;

    /// <summary>
    /// Reads the bars when the hero first stands on the first or the last level of a sea, or on the level after it when
    /// it passed that one between two looks.
    /// </summary>
    private void ReadBarsAtASeasEdge()
    {
        var levels = GameData.Tables.TBMainLevelConfig;
        var row = levels.Get(CurrentLevel);
        var due = levels.DataList.Where(edge => edge.Id <= row.Id && IsEdge(edge) && !diary.Has(BarsReadAt(edge.Id))).ToList();
        if (due.Count == 0 || !IsEdge(row) && due[^1].Id + 1 < row.Id)
            return;
        foreach (var edge in due)
            diary.First(BarsReadAt(edge.Id), Played);
        BigInteger income = IdleGold;
        if (due.LastOrDefault(edge => edge.SmallLevel != 1) is { } last && m_income is null)
            m_income = ($"{last.BigLevel}-{last.SmallLevel}", CurrentLevel, income, Time.UnscaledNow, m_secondsAside,
                BigInteger.Zero, 0);
        foreach (var bar in RoleGrowthSystem.Instance.growthProperties)
        {
            double cost = income.IsZero ? double.NaN : Ratio(bar.GoldCost, income);
            double worth = Worth(bar);
            diary.Read(Diary.BarTable,
                $"| {row.BigLevel}-{row.SmallLevel} | {bar.propertyType} | {bar.propertyValue.Level} | {Effect(bar)} | "
                + $"{NumUtil.NumberedBigIntegerToString(bar.GoldCost)} | {Figure(cost)} | {Figure(worth)} | {Figure(worth / cost)} |");
        }

        bool IsEdge(MainLevelConfig level) =>
            level.SmallLevel == 1 || level.NextLevelId == level.Id || levels.Get(level.NextLevelId).BigLevel != level.BigLevel;
    }

    /// <summary>Counts the gold that play earns while a count runs; the idle reward and dungeon runs are left out.</summary>
    private void OnCurrencyChanged(ECurrencyNameId currency)
    {
        if (currency != ECurrencyNameId.Gold)
            return;
        var gold = Gold;
        if (gold > m_goldSeen && !m_isAside && m_income is { } count && !IdleGold.IsZero)
        {
            m_income = count with
            {
                Earned = count.Earned + gold - m_goldSeen,
                IdleMinutes = count.IdleMinutes + Ratio(gold - m_goldSeen, IdleGold),
            };
        }
        m_goldSeen = gold;
    }

    /// <summary>Runs something whose gold is not play's, and leaves its time out of the count.</summary>
    private void Aside(Action errand)
    {
        double from = Time.UnscaledNow;
        m_isAside = true;
        try
        {
            errand();
        }
        finally
        {
            m_isAside = false;
            m_secondsAside += Time.UnscaledNow - from;
        }
    }

    /// <summary>
    /// Writes the count once it has run its time, or at the day's end if it ran long enough. Idle to play is the idle
    /// income of the levels played against play's: each level pays more for a kill than the one before, so the gold of a
    /// hero that climbs on is set beside the idle income of the level on which it was earned.
    /// </summary>
    private void ReadIncome(bool isDayEnd)
    {
        if (m_income is not { } count)
            return;
        double seconds = Time.UnscaledNow - count.StartedAt - (m_secondsAside - count.AsideBefore);
        if (seconds < (isDayEnd ? ShortestIncomeWindow : IncomeWindowSeconds))
            return;
        m_income = null;
        var levels = GameData.Tables.TBMainLevelConfig;
        var (from, to) = (levels.Get(count.FromLevel), levels.Get(CurrentLevel));
        double idleToPlay = count.IdleMinutes > 0 ? seconds / 60 / count.IdleMinutes : double.NaN;
        diary.Read(Diary.IncomeTable,
            $"| {count.Level} | {NumUtil.NumberedBigIntegerToString(count.IdlePerMinute * 60)} | "
            + $"{NumUtil.NumberedBigIntegerToString(count.Earned * 3600 / new BigInteger(Math.Max(1, seconds)))} | "
            + $"{from.BigLevel}-{from.SmallLevel} to {to.BigLevel}-{to.SmallLevel} | "
            + $"{idleToPlay.ToString("0.###", CultureInfo.InvariantCulture)} | {seconds / 60:0} |");
    }

    private static string BarsReadAt(int levelId) => $"{Diary.BarTable} at {levelId}";

    /// <summary>What one more level of the bar adds, measured by raising it for a moment.</summary>
    internal static string Effect(RoleGrowthProperty bar)
    {
        if (bar.propertyValue.Level >= bar.tableData.MaxLevel)
            return "nothing: the last level";
        var stats = GameSystemModule.Instance;
        var type = bar.propertyType;
        var (value, power, health, hits) =
            (stats.GetProperty(type), stats.GetFightForce(), stats.GetProperty(EPlayerPropertyType.HP), ExpectedHits());
        var (level, consume) = (bar.propertyValue.Level, bar.propertyConsume);
        bar.SetLevel(level + 1, consume);
        var (raised, raisedPower, raisedHits) = (stats.GetProperty(type), stats.GetFightForce(), ExpectedHits());
        bar.SetLevel(level, consume);
        string powerGained = $"+{Percent(raisedPower - power, power)} combat power";
        return type switch
        {
            EPlayerPropertyType.HP => $"+{Percent(raised - value, value)} health",
            EPlayerPropertyType.HPRecovery =>
                $"{Percent(value, health)} → {Percent(raised, health)} of health a second",
            // Combat power counts a double hit only with a triple one; the combo deals 1 + both chances of its damage.
            EPlayerPropertyType.DoubleHitRatio or EPlayerPropertyType.TripleHitRatio =>
                $"+{Percent(raisedHits - hits, hits)} damage, {powerGained}",
            _ => powerGained,
        };

        BigInteger ExpectedHits() => GrowthProperty.One + stats.GetProperty(EPlayerPropertyType.DoubleHitRatio)
            + stats.GetProperty(EPlayerPropertyType.TripleHitRatio);
    }

    /// <summary>Whether a bar can be bought: the double and triple hits open at a level of the bar before them.</summary>
    internal static bool IsOpen(EPlayerPropertyType type) => type switch
    {
        EPlayerPropertyType.DoubleHitRatio => RoleGrowthSystem.Instance.IsUnlockDoubleHit(),
        EPlayerPropertyType.TripleHitRatio => RoleGrowthSystem.Instance.IsUnlockTripleHit(),
        _ => true,
    };

    /// <summary>
    /// What one more level is worth, in percent of what the bar is for: the seconds that the hero outlives its level's
    /// boss for health and recovery, the damage of the combo for the double and triple hits, and combat power for the
    /// rest. NaN at the last level and while the bar is closed.
    /// </summary>
    internal static double Worth(RoleGrowthProperty bar)
    {
        if (bar.propertyValue.Level >= bar.tableData.MaxLevel || !IsOpen(bar.propertyType))
            return double.NaN;
        var stats = GameSystemModule.Instance;
        Func<double> measure = bar.propertyType switch
        {
            EPlayerPropertyType.HP or EPlayerPropertyType.HPRecovery => SecondsSurvived,
            EPlayerPropertyType.DoubleHitRatio or EPlayerPropertyType.TripleHitRatio => () =>
                Ratio(GrowthProperty.One + stats.GetProperty(EPlayerPropertyType.DoubleHitRatio)
                    + stats.GetProperty(EPlayerPropertyType.TripleHitRatio), GrowthProperty.One),
            _ => () => Math.Exp(BigInteger.Log(BigInteger.Max(stats.GetFightForce(), BigInteger.One))),
        };
        var (level, consume) = (bar.propertyValue.Level, bar.propertyConsume);
        double before = measure();
        bar.SetLevel(level + 1, consume);
        double after = measure();
        bar.SetLevel(level, consume);
        return (after / before - 1) * 100;
    }

    /// <summary>How long the hero outlives the boss of its level, which strikes on and on while recovery heals it.</summary>
    private static double SecondsSurvived()
    {
        const double Forever = 1e9;
        var stats = GameSystemModule.Instance;
        var level = GameData.Tables.TBMainLevelConfig.Get(CurrentLevel);
        double blow = Ratio(GrowthProperty.Scaled(level.BossBaseATK, level.BossATKTimes), GrowthProperty.One);
        double blows = GameData.Tables.TBMonsterConfig.Get(level.BossId).AttackSpeed;
        double health = Ratio(stats.GetProperty(EPlayerPropertyType.HP), GrowthProperty.One);
        double healing = Ratio(stats.GetProperty(EPlayerPropertyType.HPRecovery), GrowthProperty.One)
            / GameData.Tables.TBGlobalConfig.RecoveryHPCDTime;
        double loss = blow * blows - healing;
        return loss <= 0 ? Forever : health / loss;
    }

    private static string Figure(double value) =>
        double.IsFinite(value) ? value.ToString("G3", CultureInfo.InvariantCulture) : "-";

    private static string Percent(BigInteger part, BigInteger whole) =>
        whole.IsZero ? "-" : (Ratio(part, whole) * 100).ToString("G3", CultureInfo.InvariantCulture) + " %";

    /// <summary>A quotient of numbers that may be far beyond a double's range.</summary>
    private static double Ratio(BigInteger part, BigInteger whole) =>
        part.IsZero ? 0 : part.Sign * Math.Exp(BigInteger.Log(BigInteger.Abs(part)) - BigInteger.Log(whole));

    private void NoteRunStart() => m_runStartedAt = Time.UnscaledNow;

    /// <summary>Keeps the run if it is today's best in its dungeon.</summary>
    private void ReadRun(EDungeonType type, int level, bool isWon)
    {
        if (!isWon || DungeonLoot.CurrencyOf(type, level) is not { } pay)
            return;
        if (m_bestRuns.TryGetValue(type, out var best) && best.Level >= level)
            return;
        double minutes = pay.id switch
        {
            (int)ECurrencyNameId.Gold when !IdleGold.IsZero => Ratio(pay.Count, IdleGold),
            (int)ECurrencyNameId.Pearl when IdlePearls > 0 => (double)pay.Count / IdlePearls,
            _ => double.NaN,
        };
        m_bestRuns[type] = (level, pay.Count, minutes, Time.UnscaledNow - m_runStartedAt);
    }

    /// <summary>Writes today's best runs, one line a dungeon.</summary>
    private void ReadBestRuns()
    {
        foreach (var (type, run) in m_bestRuns.OrderBy(pair => pair.Key))
        {
            string minutes = double.IsNaN(run.Minutes) ? "-" : run.Minutes.ToString("0", CultureInfo.InvariantCulture);
            diary.Read(Diary.DungeonTable,
                $"{s_dungeonNames[type]} | {run.Level} | {NumUtil.NumberedBigIntegerToString(run.Pay)} | {minutes} | "
                + $"{run.Seconds:0} |");
        }
    }
}
