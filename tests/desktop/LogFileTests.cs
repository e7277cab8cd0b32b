/*
 * Opens a LogFile on a temporary folder, writes through the static Log, and reads the files back
 * once the LogFile is disposed. One test writes more than the log may keep; the other reopens it,
 * first with room left and then full. The helpers that read entries count on the fixed width of
 * their time and level.
 */
namespace Tidemarch.Tests;

using System.Text.RegularExpressions;

public sealed partial class LogFileTests : IDisposable
{
    private const long FileLimit = 4_900_000;
    private static readonly string s_line = new('x', 2000);

    // Other tests in this process may log at the same time; these lines are told apart by their mark.
    private const string Mark = "log test";

    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void ALongLogMovesAsideAndKeepsItsNewestLinesFirstUnderTwentyMegabytes()
    {
        using (new LogFile(m_folder.Path))
        {
            // An entry is about 2,044 bytes, so the loop writes some 24.5 MB, while four full
            // files hold about 19.6 MB: the oldest lines have to go.
            for (int line = 0; line < 12_000; line++)
                Log.Info($"{Mark} {line} {s_line}");
            Log.Warning($"{Mark} the last line");
        }

        var files = Directory.GetFiles(m_folder.Path, "tidemarch*.log").Select(Path.GetFileName).Order().ToList();
        Assert.Equal(["tidemarch.log", "tidemarch_001.log", "tidemarch_002.log", "tidemarch_003.log"], files);
        Assert.True(files.Sum(file => new FileInfo(m_folder.File(file!)).Length) < 20_000_000);
        // A file may pass the limit by 4,000 bytes, room for the entry that crosses it.
        Assert.All(files, file => Assert.InRange(new FileInfo(m_folder.File(file!)).Length, 1, FileLimit + 2 * s_line.Length));

        var newest = Marked("tidemarch.log");
        Assert.Matches(EntryPattern(), newest[^1]);
        Assert.EndsWith($" WRN {Mark} the last line", newest[^1]);
        // Each older file ends just before the first line of the next newer one.
        for (int age = 1; age < files.Count; age++)
        {
            int last = Counter(Marked(files[age]!)[^1]);
            int next = Counter(Marked(files[age - 1]!)[0]);
            Assert.Equal(last + 1, next);
        }
    }

    [Fact]
    public void ALaterRunContinuesTheLogAndAFullOneStartsAfresh()
    {
        using (new LogFile(m_folder.Path))
            Log.Error($"{Mark} first run");
        using (new LogFile(m_folder.Path))
            Log.Info($"{Mark} second run");
        Assert.Equal([$"ERR {Mark} first run", $"INF {Mark} second run"], Marked("tidemarch.log").Select(line => line[24..]));

        // Filled to exactly the limit, the file must move aside with nothing added to it.
        File.WriteAllText(m_folder.File("tidemarch.log"), new string('x', (int)FileLimit));
        using (new LogFile(m_folder.Path))
            Log.Info($"{Mark} third run");
        Assert.Equal(FileLimit, new FileInfo(m_folder.File("tidemarch_001.log")).Length);
        Assert.Equal([$"INF {Mark} third run"], Marked("tidemarch.log").Select(line => line[24..]));
    }

    private List<string> Marked(string file) => [.. File.ReadLines(m_folder.File(file)).Where(line => line.Contains(Mark, StringComparison.Ordinal))];

    /// <summary>
    /// The time and its space take 24 characters, the level and its space 4, so after the mark and
    /// a space the number starts at 37: "INF log test 42 xxx" gives 42.
    /// </summary>
    private static int Counter(string entry) =>
        int.Parse(entry[(28 + Mark.Length + 1)..].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (INF|WRN|ERR) ")]
    private static partial Regex EntryPattern();
}
