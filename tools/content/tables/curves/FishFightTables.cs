/*
 * Derives the rows of three tables from the balance's named curves, lists and texts. Each method
 * is a query that yields one anonymous object per level. The list of levels is read when the
 * method is called, but the curves only when the result is enumerated. Numbers that may grow huge
 * go through Scaled, which splits them into a base and a power of 1000, and the two halves land in
 * neighbouring columns that must be kept together.
 */
namespace Tidemarch.Content;

/// <summary>The fish fight's stages, and the player's and the opponents' fish at every level.</summary>
internal static class FishFightTables
{
    /// <summary>
    /// The reward uses WholeThousands while the fish tables use Thousands, so its base stays whole.
    /// A reward of 1,234,567 is cut to 123 × 10^4 and stored as base 1230 with power 1, where
    /// Thousands would store 1.23 with power 2.
    /// </summary>
    public static IEnumerable<object> Stages(Balance balance) =>
        from stage in balance.Levels("Arena.Stages")
        let reward = Scaled.WholeThousands(balance.Curve("Arena.Reward")[stage])
        let crowd = balance.Curve("Arena.Crowd").Whole(stage)
        let food = balance.Curve("Arena.Food").Whole(stage)
        let initialLevel = stage + balance.Curve("Arena.HeadStart").Whole(stage)
        let pace = balance.Curve("Arena.Pace")[stage]
        select new
        {
            // The winning level is counted from the starting level and not from the stage: at
            // stage 5 a head start of 2 and 10 levels to win give a start at 7 and a win at 17.
            Id = stage,
            MapId = balance.Text("Arena.Map"),
            InitialLevel = initialLevel,
            VictoryLevel = initialLevel + balance.Curve("Arena.LevelsToWin").Whole(stage),
            MonsterRefreshPointGroup = balance.Text("Arena.FishPoints"),
            MonsterRefreshRange = balance.Text("Arena.FishRange"),
            MonsterLevelMoveSpeed = balance.Multiplied("Arena.Offset.MoveSpeeds", pace),
            MonsterLevelAttackSpeed = balance.Multiplied("Arena.Offset.AttackSpeeds", pace),
            MonsterLevelWarnRange = balance.Text("Arena.Offset.Sights"),
            MonsterLevelMoveRange = balance.Text("Arena.Offset.Sights"),
            InitialMonsterNumber = crowd,
            RefreshMonsterNumber = crowd,
            AddMonsterNumber = balance.Curve("Arena.FishRefill").Whole(stage),
            FoodRefreshPointGroup = balance.Text("Arena.FoodPoints"),
            FoodRefreshRange = balance.Text("Arena.FoodRange"),
            FoodLevelDistribution = balance.Text("Arena.FoodKinds"),
            FoodLevelDistributionProbability = balance.Text("Arena.FoodChances"),
            InitialFoodNumber = food,
            RefreshFoodNumber = food,
            AddFoodNumber = balance.Curve("Arena.FoodRefill").Whole(stage),
            LevelDifference = balance.Text("Arena.Offsets"),
            LevelDifferenceProbability = balance.Text("Arena.Offset.Weights"),
            LevelDifferenceAcceleration = balance.Multiplied("Arena.Offset.Accelerations", pace),
            DropBaseValue = reward.Base,
            DropTimes = reward.Times,
        };

    /// <summary>
    /// Healing is a share of the unrounded health, so it is rounded to three digits only once.
    /// Health of 123,456 with a share of 0.1 is stored as 123 with power 1, and its healing of
    /// 12,345.6 as 12.3 with power 1. Healing of 0.5 or less rounds to 0.
    /// </summary>
    public static IEnumerable<object> Opponents(Balance balance) =>
        from level in balance.Levels("Fish.Levels")
        let health = balance.Curve("Opponent.Health")[level]
        let scaledHealth = Scaled.Thousands(health)
        let attack = Scaled.Thousands(balance.Curve("Opponent.Attack")[level])
        let healing = Scaled.Thousands(health * balance.Curve("Opponent.HealingShare")[level])
        select new
        {
            // Bodies are picked by a zero-based index, so level 1 takes element 0, and the list
            // must reach as far as the levels do.
            Id = level,
            Res = balance.Element("Opponent.Bodies", level - 1),
            Level = level,
            MonsterBaseATK = attack.Base,
            MonsterATKTimes = attack.Times,
            MonsterBaseHP = scaledHealth.Base,
            MonsterHPTimes = scaledHealth.Times,
            RestoreBaseHP = healing.Base,
            RestoreHPTimes = healing.Times,
            LevelValue = balance.Curve("Opponent.GrowthNeeded").Whole(level),
            GrowthValue = balance.Curve("Opponent.GrowthGiven").Whole(level),
        };

    /// <summary>
    /// Runs over the same level list as Opponents, so both tables hold the same ids. The player's
    /// body is one text for all levels, whereas an opponent's changes with its level.
    /// </summary>
    public static IEnumerable<object> PlayerLevels(Balance balance) =>
        from level in balance.Levels("Fish.Levels")
        let attack = Scaled.Thousands(balance.Curve("Fish.Attack")[level])
        let health = Scaled.Thousands(balance.Curve("Fish.Health")[level])
        select new
        {
            Id = level,
            LevelValue = balance.Curve("Fish.GrowthNeeded").Whole(level),
            Res = balance.Text("Fish.Body"),
            BaseATK = attack.Base,
            ATKTimes = attack.Times,
            BaseHP = health.Base,
            HPTimes = health.Times,
            MonsterMoveSpeed = balance.Curve("Fish.MoveSpeed").Fraction(level),
            MonsterAttackSpeed = balance.Curve("Fish.AttackSpeed").Fraction(level),
        };
}
