namespace Tidemarch.Playtest.Bot;

/// <summary>
/// What the bot saw happen, kept in the runtime's own collections so that it outlives each start of the game. Times are
/// seconds of play, counted over all days.
/// </summary>
/// <param name="firsts">When each thing happened first: a feature's opening, the first boss's fall.</param>
/// <param name="levels">Each main level, with when it was reached.</param>
/// <param name="notes">What the bot did, for a report of how it failed.</param>
/// <param name="readings">Rows of the tables that the report prints after the days, by the table's name.</param>
/// <param name="heroes">What the hero had on first reaching each level of a scene, as <see cref="HeroProfile"/> puts it.</param>
internal sealed class Diary(
    Dictionary<string, double> firsts, List<(double Seconds, int Level)> levels, List<string> notes,
    List<(string Table, string Row)> readings, Dictionary<string, string> heroes)
{
    /// <summary>What a level of each growth bar adds and costs, at the edges of the seas.</summary>
    public const string BarTable = "bars";

    /// <summary>Each day's best run in each dungeon, without the day, which the report adds.</summary>
    public const string DungeonTable = "dungeons";

    /// <summary>What still shows a red dot on the home screen at the end of each day, without the day.</summary>
    public const string DotsTable = "dots";

    /// <summary>An hour of idle gold against an hour of play's, from the last level of each sea.</summary>
    public const string IncomeTable = "income";

    /// <summary>Begins the name of each main task's first sight.</summary>
    public const string TaskPrefix = "task ";

    public const string TasksDone = "every main task done";

    public IReadOnlyDictionary<string, double> Firsts => firsts;

    public IReadOnlyList<(double Seconds, int Level)> Levels => levels;

    public IReadOnlyList<string> Notes => notes;

    /// <summary>The highest level reached.</summary>
    public int Level => levels.Count == 0 ? 0 : levels[^1].Level;

    public void First(string what, double seconds) => firsts.TryAdd(what, seconds);

    public bool Has(string what) => firsts.ContainsKey(what);

    public void Reach(int level, double seconds)
    {
        if (level > Level)
            levels.Add((seconds, level));
    }

    public void Note(string line) => notes.Add(line);

    public void Read(string table, string row) => readings.Add((table, row));

    /// <summary>Describes the hero once for each scene whose level it has reached. Runs on the game's thread.</summary>
    public void DescribeHero()
    {
        foreach (var scene in SceneSave.Built.Where(scene => !heroes.ContainsKey($"{scene}") && SceneSave.LevelOf(scene) <= Level))
            heroes[$"{scene}"] = $"{HeroProfile.Describe()}"
                + $"\n             attack {HeroProfile.Sources(EPlayerPropertyType.ATKAdditive)}"
                + $"\n             health {HeroProfile.Sources(EPlayerPropertyType.HPAdditive)}"
                + $"\n             {HeroProfile.Sidelines()}";
    }
}
