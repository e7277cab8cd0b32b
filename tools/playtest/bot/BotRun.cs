/*
 * Plays the game for a number of days on one seed and prints how it went. Play starts the game,
 * reboots it between days and calls PlayADay, which runs a new SensiblePlayer inside the game and
 * then stores the day's figures. The collections held here outlast the reboots: the player writes
 * into them through a Diary, and Report reads them afterwards, so Report has figures to print only
 * once Play has run. Times are seconds of play counted on from day to day, apart from the
 * stopwatch, which measures real time.
 */
namespace Tidemarch.Playtest.Bot;

using System.Diagnostics;

/// <summary>
/// One seed's run of the <see cref="SensiblePlayer"/>: a start of the game each day, and the figures of how it went.
/// </summary>
/// <param name="playsItAll">Whether the player spends on everything, or leaves the pages beside the fight alone.</param>
internal sealed class BotRun(int seed, bool playsItAll, TextWriter output)
{
    /// <summary>
    /// Level ids count up from here, so the report prints an id less this plus one: 10001 shows as
    /// 1 and 10012 as 12.
    /// </summary>
    private const int FirstLevel = 10001;
    private const int NotesShown = 25;
    private const int FirstHour = 3600;
    private const int CurveStep = 300;

    /// <summary>After so many days without a level, the run ends.</summary>
    private const int MostDaysWithoutALevel = 3;

    private readonly Dictionary<string, double> m_firsts = [];
    private readonly List<(double Seconds, int Level)> m_levels = [];
    private readonly List<string> m_notes = [];
    private readonly List<(string Table, string Row)> m_readings = [];
    /// <summary>
    /// One entry for each finished day. Played is the running total at that day's end, not the
    /// day's own length, so the entry before it gives the day's start.
    /// </summary>
    private readonly List<(int Level, string Power, double Played)> m_days = [];
    private readonly List<string> m_heroes = [];

    /// <summary>What multiplied attack at the end of each day, by source: a day's jump shows which draw made it.</summary>
    private readonly List<string> m_attackSources = [];
    private readonly Dictionary<string, string> m_sceneHeroes = [];
    /// <summary>
    /// Counted over the whole run: a day that gains a level does not reset it, so the days that end
    /// a run need not follow one another.
    /// </summary>
    private readonly List<int> m_idleDays = [];

    /// <summary>For each day without a level, how often its boss won and what the bot did last that day.</summary>
    private readonly List<string> m_idleDayNotes = [];
    private readonly Stopwatch m_wall = new();
    /// <summary>
    /// The highest id in the main level table. It is 0 until the first day has been played, and
    /// Play compares against it only after PlayADay has set it.
    /// </summary>
    private int m_lastLevel;

    /// <summary>
    /// Builds a thin wrapper over the same collections at each use, so it shows what the player has
    /// written so far.
    /// </summary>
    private Diary Diary => new(m_firsts, m_levels, m_notes, m_readings, m_sceneHeroes);

    /// <summary>Gives null when all went well, else what failed and what the bot did last.</summary>
    public string? Play(int days, TimeSpan aDay, bool toTheEnd)
    {
        m_wall.Start();
        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { Seed = seed });
        try
        {
            for (int day = 1; day <= days; day++)
            {
                // Passes on what is left of 24 hours after the day's play: with two hours of play,
                // 22 hours.
                if (day > 1)
                    game.Reboot(TimeSpan.FromDays(1) - aDay);
                int before = Diary.Level;
                int notesBefore = m_notes.Count;
                PlayADay(game, aDay.TotalSeconds);
                // A day that began on the last level has nothing left to gain, so it does not
                // count as idle.
                if (Diary.Level == before && before < m_lastLevel)
                {
                    m_idleDays.Add(day);
                    var today = m_notes.Skip(notesBefore).ToList();
                    int defeats = today.Count(note => note.Contains(SensiblePlayer.LostToTheBoss, StringComparison.Ordinal));
                    m_idleDayNotes.Add($"Day {day}: {defeats} bosses lost; the last of the day:\n{string.Join('\n', today.TakeLast(NotesShown))}");
                }
                // Without toTheEnd, the run plays its remaining days even after the last level is
                // reached.
                if (m_idleDays.Count >= MostDaysWithoutALevel || (toTheEnd && Diary.Level == m_lastLevel))
                    break;
            }
            // A single idle day is enough for a failure text, though it takes several to stop the
            // run early.
            if (m_idleDays.Count > 0)
                return $"Seed {seed} is stuck: no level was gained on day {string.Join(", ", m_idleDays)}.\n{string.Join('\n', m_idleDayNotes)}";
            return null;
        }
        catch (Exception exception)
        {
            var last = m_notes.TakeLast(NotesShown);
            return $"Seed {seed} failed after {Played / 60:0.0} minutes of play:\n{string.Join('\n', last)}\n{exception}";
        }
        finally
        {
            m_wall.Stop();
        }
    }

    /// <summary>
    /// Moves on only when a day is finished, so while a day is being played this is still the time
    /// at which it began.
    /// </summary>
    private double Played => m_days.Count == 0 ? 0 : m_days[^1].Played;

    private void PlayADay(GameDriver game, double seconds)
    {
        // Locals, so that the lambda handed to the game captures these values and not this object.
        var (firsts, levels, notes, readings, heroes, played, all) =
            (m_firsts, m_levels, m_notes, m_readings, m_sceneHeroes, Played, playsItAll);
        // Rows before this index already carry their day; starting lower would put a second one in
        // front of them.
        int readBefore = readings.Count;
        game.Do(() => new SensiblePlayer(new Diary(firsts, levels, notes, readings, heroes), played, all).Play(seconds));
        // Only the player knows the runs and only the run knows the day.
        for (int i = readBefore; i < readings.Count; i++)
        {
            // Today is not in m_days yet, so its number is the count plus one; adding the day
            // before this loop would shift it. A dots row is bare text and gets its closing bar
            // here too, while a dungeon row gets only its front.
            if (readings[i].Table == Diary.DungeonTable)
                readings[i] = (Diary.DungeonTable, $"| {m_days.Count + 1} | {readings[i].Row}");
            else if (readings[i].Table == Diary.DotsTable)
                readings[i] = (Diary.DotsTable, $"| {m_days.Count + 1} | {readings[i].Row} |");
        }
        m_lastLevel = game.Get(() => GameData.Tables.TBMainLevelConfig.DataList.Max(row => row.Id));
        string power = game.Get(() => NumUtil.BigIntegerToString(GameSystemModule.Instance.GetFightForce(), "F0", "F2"));
        m_days.Add((Diary.Level, power, played + seconds));
        m_heroes.Add(game.Get(HeroProfile.Describe));
        m_attackSources.Add(game.Get(() => HeroProfile.Sources(EPlayerPropertyType.ATKAdditive)));
    }

    public void Report()
    {
        double wall = m_wall.Elapsed.TotalSeconds;
        string style = playsItAll ? "plays it all" : "lazy";
        output.WriteLine($"Seed {seed} ({style}): {Played / 60:0} minutes of play in {wall:0} s, {Played / wall:0}× real time.");
        var names = FeatureNames();
        // Tasks are summed up in a line of their own below, and the bars' entries are left out.
        // TasksDone does not begin with the task prefix, so it stays in this list.
        var shown = m_firsts.Where(first => !IsTask(first.Key) && !first.Key.StartsWith(Diary.BarTable, StringComparison.Ordinal));
        foreach (var (what, seconds) in shown.OrderBy(first => first.Value))
        {
            // The five characters of "open " are cut off and the rest is looked up as a feature's
            // id; an id without a name prints as it was noted.
            string name = what.StartsWith("open ", StringComparison.Ordinal) && names.TryGetValue(what[5..], out string? feature)
                ? $"opened: {feature}" : what;
            output.WriteLine($"  {Clock(seconds),10}  {name}");
        }
        var tasks = m_firsts.Where(first => IsTask(first.Key)).OrderBy(first => first.Value).ToList();
        if (tasks.Count > 0)
        {
            // A task lasts until the next one is first seen, and the last until all are done or
            // play ends. Tasks seen at 0, 100 and 400 with an end at 450 lasted 100, 300 and 50,
            // so the second is named.
            double end = m_firsts.GetValueOrDefault(Diary.TasksDone, Played);
            var longest = tasks
                .Select((task, i) => (task.Key, Seconds: (i + 1 < tasks.Count ? tasks[i + 1].Value : end) - task.Value))
                .MaxBy(task => task.Seconds);
            output.WriteLine(
                $"  Main tasks: the last seen was {tasks[^1].Key}; the longest was {longest.Key}, for {Clock(longest.Seconds)}");
        }
        output.WriteLine($"  Longest wait for a level in the first hour: {Wait(LongestWait(0, FirstHour))}");
        // Marks fall at 300, 600 and so on up to 3600 seconds, and those beyond the time played
        // are dropped: 20 minutes of play give four.
        var marks = Enumerable.Range(1, FirstHour / CurveStep).Select(step => step * CurveStep).Where(mark => mark <= Played);
        var levels = marks.Select(mark => LevelAt(mark) - FirstLevel + 1);
        output.WriteLine($"  Level every {CurveStep / 60} minutes of the first hour: {string.Join(' ', levels)}");
        output.WriteLine("  day  level  combat power    longest wait");
        for (int day = 0; day < m_days.Count; day++)
        {
            double start = day == 0 ? 0 : m_days[day - 1].Played;
            var (level, power, played) = m_days[day];
            output.WriteLine($"  {day + 1,3}  {level - FirstLevel + 1,5}  {power,12}  {Wait(LongestWait(start, played)),14}");
        }
        output.WriteLine($"  day  {HeroProfile.Header}");
        for (int day = 0; day < m_heroes.Count; day++)
            output.WriteLine($"  {day + 1,3}  {m_heroes[day]}");
        output.WriteLine("  day  what multiplies attack");
        for (int day = 0; day < m_attackSources.Count; day++)
            output.WriteLine($"  {day + 1,3}  {m_attackSources[day]}");
        output.WriteLine($"  scene      {HeroProfile.Header}");
        foreach (var (scene, hero) in m_sceneHeroes)
            output.WriteLine($"  {scene,-9}  {hero}");
        PrintReadings(Diary.BarTable,
            "| level | bar | bar level | one more level adds | it costs | minutes of idle gold | worth % | worth % a minute |");
        PrintReadings(Diary.IncomeTable,
            "| level | an hour of idle gold | an hour of play's gold | levels played | idle to play | minutes counted |");
        PrintReadings(Diary.DungeonTable, "| day | dungeon | best level won | it paid | minutes of idle income | seconds |");
        PrintReadings(Diary.DotsTable, "| day | red dots left on the home screen |");
    }

    private void PrintReadings(string table, string header)
    {
        output.WriteLine();
        output.WriteLine(header);
        // A row has one bar more than it has columns, so a header with three bars gets two "---|"
        // cells.
        output.WriteLine("|" + string.Concat(Enumerable.Repeat("---|", header.Count(c => c == '|') - 1)));
        foreach (var (_, row) in m_readings.Where(reading => reading.Table == table))
            output.WriteLine(row);
    }

    /// <summary>
    /// The longest time spent on one level, of those left within the span or still being played at its end, and that level.
    /// </summary>
    private (double Seconds, int Level) LongestWait(double from, double to)
    {
        // Zero seconds stands for no wait found, which Wait prints as a dash.
        var longest = (Seconds: 0.0, Level: FirstLevel);
        for (int i = 1; i < m_levels.Count && m_levels[i].Seconds <= to; i++)
        {
            // A finished wait belongs to the span in which it ended, and counts in full even if it
            // began earlier. A level entered at 1000 and left at 2000 gives 1000 seconds to a span
            // that starts at 1800.
            if (m_levels[i].Seconds > from && m_levels[i].Seconds - m_levels[i - 1].Seconds > longest.Seconds)
                longest = (m_levels[i].Seconds - m_levels[i - 1].Seconds, m_levels[i - 1].Level);
        }
        var current = m_levels.LastOrDefault(level => level.Seconds <= to);
        // A wait still running counts only from the span's start, and no further than play went.
        // For a level entered at 1000 and a span from 1800 to 3600, that is 1800 seconds at most.
        double running = Math.Min(to, Played) - Math.Max(current.Seconds, from);
        // The last level is left out, since no later one can end the wait on it.
        return current.Level < m_lastLevel && running > longest.Seconds ? (running, current.Level) : longest;
    }

    private static string Wait((double Seconds, int Level) wait) =>
        wait.Seconds > 0 ? $"{Clock(wait.Seconds)} on {wait.Level - FirstLevel + 1}" : "-";

    private static bool IsTask(string first) => first.StartsWith(Diary.TaskPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Before any level is noted this gives the first one, which prints as 1.
    /// </summary>
    private int LevelAt(double seconds) => m_levels.LastOrDefault(level => level.Seconds <= seconds, (0, FirstLevel)).Level;

    /// <summary>
    /// Rounds before choosing the form, so 3599.7 seconds shows as 1:00:00 and not as 60 minutes.
    /// Hours run on past a day: 90000 seconds shows as 25:00:00, and 125 as 2:05.
    /// </summary>
    private static string Clock(double seconds) => TimeSpan.FromSeconds(Math.Round(seconds)) is var span && span.TotalHours >= 1
        ? $"{(int)span.TotalHours}:{span:mm\\:ss}" : $"{span:m\\:ss}";

    // The table's notes name the features; the game itself has only the hints of how to open them.
    private static Dictionary<string, string> FeatureNames() =>
        CsvFile.Read(Path.Combine(ContentSources.Folder, "tables", "FunctionUnlockConfig.csv"), [("Id", true)], new FaultList())
            .ToDictionary(row => row["Id"], row => row["Note"]);
}
