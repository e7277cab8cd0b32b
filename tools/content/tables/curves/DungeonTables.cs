/*
 * Computes the levels of four dungeons, mostly from parameters that begin with the dungeon's name.
 * Runs yields a Run for each level, and each public method picks from it what its table's columns
 * need. A Run looks its values up in Balance on each access, so a dungeon needs only the
 * parameters that its columns read, and only those count as used. Attack, Health and Gold follow a
 * main level, whereas Reward has its own curve.
 */
namespace Tidemarch.Content;

/// <summary>
/// The dungeons' levels. Each is matched to a main level and states its strength and gold as multiples of that level's
/// monsters, so that retuning the campaign carries the dungeons along.
/// </summary>
internal static class DungeonTables
{
    /// <summary>
    /// Members such as run.MapId also name their column, so renaming one in Run renames the column
    /// in all four tables.
    /// </summary>
    public static IEnumerable<object> Diamond(Balance balance) => Runs(balance, "Diamond").Select(run => new
    {
        Id = run.Level,
        run.MapId,
        run.RefreshPointGroup,
        run.RefreshRange,
        RandomBossGroup = run.Monsters,
        Frequency = run.Whole("Bosses"),
        BossBaseATK = run.Attack.Base,
        BossATKTimes = run.Attack.Times,
        BossBaseHP = run.Health.Base,
        BossHPTimes = run.Health.Times,
        DropBaseValue = run.Reward.Base,
        DropTimes = run.Reward.Times,
        run.Time,
    });

    /// <summary>
    /// The drop here is run.Gold, which follows the campaign's gold; the other three dungeons pay
    /// run.Reward. Attack is not read, so no Gold.AttackFactor is needed.
    /// </summary>
    public static IEnumerable<object> Gold(Balance balance) => Runs(balance, "Gold").Select(run => new
    {
        Id = run.Level,
        run.MapId,
        run.RefreshPointGroup,
        run.RefreshRange,
        RandomMonsterGroup = run.Monsters,
        InitialMonsterNumber = run.Whole("Crowd"),
        KillMonsterNumber = run.Whole("Kills"),
        RefreshMonsterNumber = run.Whole("Crowd"),
        MonsterBaseHP = run.Health.Base,
        MonsterHPTimes = run.Health.Times,
        DropBaseValue = run.Gold.Base,
        DropTimes = run.Gold.Times,
        run.Time,
    });

    public static IEnumerable<object> Shell(Balance balance) => Runs(balance, "Shell").Select(run => new
    {
        Id = run.Level,
        run.MapId,
        run.RefreshPointGroup,
        run.RefreshRange,
        RandomMonsterGroup = run.Monsters,
        Frequency = run.Whole("Waves"),
        MonsterNumber = run.Whole("Crowd"),
        MonsterBaseHP = run.Health.Base,
        MonsterHPTimes = run.Health.Times,
        DropBaseValue = run.Reward.Base,
        DropTimes = run.Reward.Times,
        run.Time,
    });

    /// <summary>
    /// Attack goes to the monsters' columns and health to the boss's. Whole puts the dungeon's name
    /// in front, so Items.E is the parameter Pearl.Items.E.
    /// </summary>
    public static IEnumerable<object> Pearl(Balance balance) => Runs(balance, "Pearl").Select(run => new
    {
        Id = run.Level,
        run.MapId,
        run.RefreshPointGroup,
        run.RefreshRange,
        BossId = run.Monsters,
        MonsterBaseATK = run.Attack.Base,
        MonsterATKTimes = run.Attack.Times,
        BossBaseHP = run.Health.Base,
        BossHPTimes = run.Health.Times,
        DropBaseValue = run.Reward.Base,
        DropTimes = run.Reward.Times,
        EValue = run.Whole("Items.E"),
        DValue = run.Whole("Items.D"),
        CValue = run.Whole("Items.C"),
        BValue = run.Whole("Items.B"),
        AValue = run.Whole("Items.A"),
        SValue = run.Whole("Items.S"),
        SSValue = run.Whole("Items.SS"),
        run.Time,
    });

    /// <summary>
    /// Levels, and with them the ids, run from 1; a count of 0 gives an empty table.
    /// </summary>
    private static IEnumerable<Run> Runs(Balance balance, string dungeon) =>
        balance.Levels($"{dungeon}.Levels").Select(level => new Run(balance, dungeon, level));

    /// <summary>One level of the dungeon whose parameters begin with <paramref name="Dungeon"/>.</summary>
    private sealed record Run(Balance Balance, string Dungeon, int Level)
    {
        public string MapId => Balance.Text($"{Dungeon}.Map");
        public string Monsters => Balance.Text($"{Dungeon}.Monsters");
        /// <summary>
        /// One parameter serves all four dungeons; Spawn.Range below is shared with the main levels
        /// as well.
        /// </summary>
        public string RefreshPointGroup => Balance.Text("Dungeon.SpawnPoints");
        public string RefreshRange => Balance.Text("Spawn.Range");
        public int Time => Whole("Seconds");
        public Scaled Attack => MultipleOf("Level.MonsterAttack", "AttackFactor");
        public Scaled Health => MultipleOf("Level.MonsterHealth", "HealthFactor");
        public Scaled Gold => MultipleOf("Level.Gold", "RewardInKills");
        public Scaled Reward => Scaled.WholeThousands(Curve("Reward")[Level]);

        public int Whole(string name) => Curve(name).Whole(Level);

        private Curve Curve(string name) => Balance.Curve($"{Dungeon}.{name}");

        /// <summary>
        /// The campaign curve is read at the matched main level, the factor at the dungeon's own.
        /// If MainLevel gives 30 at level 3, where HealthFactor is 1.5, and Level.MonsterHealth is
        /// 2000 at level 30, the health is Scaled.Thousands(3000).
        /// </summary>
        private Scaled MultipleOf(string campaignCurve, string factor) =>
            Scaled.Thousands(Balance.Curve(campaignCurve)[Whole("MainLevel")] * Curve(factor)[Level]);
    }
}
