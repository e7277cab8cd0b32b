/*
 * Pins down the edge cases of the static helpers for files, paths, sums, reflection, texts, arrays
 * and scene objects. Most tests are independent calls with fixed results, so an expected value
 * here is the rule that callers can rely on. Only the tests that touch logging or the scene run
 * inside Sandbox.Run.
 */
namespace Tidemarch.Tests;

public class UtilityTests
{
    [Fact]
    public void ACopyThatMayNotOverwriteRollsBackExactlyWhatItCreated()
    {
        using var folder = new TempFolder();
        // A file holds its own relative path as text, so after a copy the content tells where it
        // came from.
        foreach (string file in new[] { "from/top", "from/sub/a", "from/sub/b", "from/x.manifest", "to/sub/b", "to/own" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder.File(file))!);
            File.WriteAllText(folder.File(file), file);
        }
        IEnumerable<string> Contents() => Directory.GetFiles(folder.File("to"), "*", SearchOption.AllDirectories).Select(File.ReadAllText).Order();

        // Fails because "to/sub/b" exists. Whatever was copied by then is removed again, while the
        // two files that were there before stay untouched.
        Assert.False(IOUtility.CopyDirectory(folder.File("from"), folder.File("to"), removeCopiedFilesWhenFail: true, overwriteExisting: false));
        Assert.Equal(["to/own", "to/sub/b"], Contents());

        Assert.True(IOUtility.CopyDirectory(folder.File("from"), folder.File("to"), removeCopiedFilesWhenFail: true, overwriteExisting: true));
        // "to/sub/b" now holds the text "from/sub/b". The .manifest file is not copied.
        Assert.Equal(["from/sub/a", "from/sub/b", "from/top", "to/own"], Contents());
    }

    /// <summary>
    /// A leading "../" climbs one directory, "./" is kept as it stands, and backslashes become
    /// slashes. Climbing from an empty path gives null.
    /// </summary>
    [Theory]
    [InlineData("/a/b", "../c", "/a/c")]
    [InlineData("file:///a\\b", "./c", "file:///a/b/./c")]
    [InlineData("http://", "host", "http://host")]
    [InlineData("//server/share", "x", "//server/share/x")]
    [InlineData("", "../x", null)]
    public void PathsCombine(string first, string second, string? expected) => Assert.Equal(expected, PathUtility.CombinePaths(first, second));

    /// <summary>
    /// From "a/d" one step up reaches the shared "a", then "b" follows; the file name is dropped
    /// unless asked for. "b" and "bb" share letters but are different directories, so the second
    /// case climbs two. With nothing shared, the path comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.txt", "a/d", false, "../b")]
    [InlineData("a/b/c.txt", "a\\bb\\e\\", true, "../../b/c.txt")]
    [InlineData("x/y", "a", true, "x/y")]
    public void RelativePathsClimbToTheSharedDirectory(string path, string from, bool keepFileName, string expected) =>
        Assert.Equal(expected, PathUtility.GetRelativePath(path, from, keepFileName));

    [Fact]
    public void SumsKeepTheirDocumentedEdges()
    {
        var onDisc = MathUtility.Square2DiskMapping(1, -0.5f);
        // A point on the edge of the square lands on the rim of the disc, and the way back
        // restores it within the tolerance.
        Assert.Equal(1, onDisc.Length(), 1e-5);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, -0.5f), onDisc.Disc2SquareMapping()), 1e-5);
        Assert.Equal(Vector2.Zero, MathUtility.Disk2SquareMapping(0, 0));
        Assert.Equal(new Vector2(0, -1), Vector2.UnitX.Rotate(90));
        // A diagonal is a tie, which the horizontal axis wins, and a zero vector snaps to the
        // right rather than staying zero.
        Assert.Equal([Vector2.UnitX, -Vector2.UnitX, Vector2.UnitX], [Vector2.One.Snap2WSAD(), (-Vector2.One).Snap2WSAD(), Vector2.Zero.Snap2WSAD()]);
        // -1.5 becomes -2, so this is not a plain cast, which would give -1.
        Assert.Equal(new Vector2Int(2, -2), MathUtility.ToVec2Int(new Vector2(2.5f, -1.5f)));
        Assert.Equal([3, 11, 7199371], new[] { 0, 8, 7199370 }.Select(PrimeHelper.GetPrime));
        // 1000 lies between 512 and 1024 and gives 10 levels, 1024 gives 11. By that count 8192
        // would have 14, but the result stops at 13. A negative size gives 0.
        Assert.Equal([0, 1, 10, 11, 13], new float[] { -1, 1, 1000, 1024, 8192 }.Select(KestroUtility.CalculateTextureMipMapCount));
        Assert.Equal("[1]Monday", KestroUtility.GetDefaultEnumDropDown<DayOfWeek>()[1].Text);

        int[,]? grid = { { 1, 2 } };
        // The vector is an index that must fit, not a size: (1, 0) needs a second row, so the 1 by
        // 2 grid becomes 2 by 2 and the new cells are filled with 9.
        Assert.True(KestroArrayUtility.AutoResizeArray(ref grid, new Vector2Int(1, 0), 9));
        Assert.Equal([1, 2, 9, 9], grid.Cast<int>());
    }

    [Fact]
    public void MembersAreFoundByNameAndTypesByTheirFeatures() => Sandbox.Run(() =>
    {
        // Reflection reports a static class as both abstract and sealed, but this filter counts it
        // as neither.
        Assert.True(ReflectionUtility.FilterTypeFeature(
            typeof(ReflectionUtility), TypeFeatureEnum.Static | TypeFeatureEnum.NonAbstract | TypeFeatureEnum.NonSealed));
        Assert.True(ReflectionUtility.FilterTypeFeature(
            typeof(IPoolElement), TypeFeatureEnum.Abstract | TypeFeatureEnum.Interface | TypeFeatureEnum.NonClass));
        Assert.True(ReflectionUtility.FilterTypeFeature(typeof(int), TypeFeatureEnum.None));
        Assert.False(ReflectionUtility.FilterIgnoreTypeFeature(typeof(int), TypeFeatureEnum.None));
        // Only a const field qualifies; a static readonly one does not.
        Assert.Equal(
            [true, false, false],
            new[] { nameof(Holder.Constant), nameof(Holder.ReadOnly), nameof(Holder.Instance) }
                .Select(name => ReflectionUtility.IsConstMember(typeof(Holder).GetField(name)!)));

        var holder = new Holder();
        Assert.Equal(5, ReflectionUtility.CallPrivateMemberMethod(holder, "Twice", 2.5f));
        Assert.Equal(7, ReflectionUtility.FindPrivateFiled("m_secret", holder, typeof(Holder)));
        // A missing method gives null and a log line instead of an exception. That line arrives
        // later, so the next step waits for it.
        Assert.Null(ReflectionUtility.CallPrivateMemberMethod(holder, "Thrice", 1));
        Assert.True(SpinWait.SpinUntil(() => ErrorWatch.Lines.Any(line => line.StartsWith("Null Method")), TimeSpan.FromMinutes(1)));
    });

    [Fact]
    public void TextsAndMapsKeepTheirDocumentedEdges()
    {
        Assert.Equal("a='(null)', b='x'", StringUtility.DictionaryToString(new Dictionary<string, string?> { ["a"] = null, ["b"] = "x" }));
        // -1 means that the second text contains the first, 1 the reverse, and 0 that neither
        // holds or one is null.
        Assert.Equal(
            [-1, 1, 0, 0],
            new[] { ("ab", "abc"), ("abc", "ab"), ("ab", "cd"), ("ab", null) }
                .Select(pair => StringUtility.CompareContain(pair.Item1, pair.Item2, StringComparison.Ordinal)));
        Assert.Equal([1, 22], StringUtility.ParseArray<int>("|", "1||22|"));
        // A null keeps its place between the separators, whereas ParseArray above drops empty
        // parts.
        Assert.Equal(["", "a,,3"], new[] { StringUtility.Join(","), StringUtility.Join(",", "a", null, 3) });
        Assert.True(StringUtility.ContainsNonAsciiChar("潮"));

        var totals = new Dictionary<int, BigInteger>();
        totals.SafeSet(1, 10);
        totals.SafeSet(1, 20);
        Assert.Equal(new Dictionary<int, BigInteger> { [1] = 20 }, totals);

        int[,]? cells = null;
        var visits = new List<(bool, Vector3Int)>();
        KestroArrayUtility.PackArray1DToArray2D(
            new[] { 'a', 'b', 'c', 'd', 'e' }, ref cells, 3, (_, at) => visits.Add((true, at)), (_, at) => visits.Add((false, at)));
        Assert.Equal((3, 2), (cells!.GetLength(0), cells.GetLength(1)));
        // Five items in rows of 3 need 3 by 2 cells. The sixth cell, at (2, 1), has no item and
        // goes to the second callback; the last number is the running index, 1 * 3 + 2 = 5.
        Assert.Equal([(false, new Vector3Int(2, 1, 5))], visits.Where(visit => !visit.Item1));
        Assert.Equal(5, visits.Count(visit => visit.Item1));
    }

    [Fact]
    public void ChildrenMoveInReverseAndTheNearestAcceptedVolumeIsFound() => Sandbox.Run(() =>
    {
        var (from, to) = (new SceneObject("From").Transform, new SceneObject("To").Transform);
        to.LocalScale = new Vector3(2);
        foreach (int x in new[] { 1, 2, 9 })
            new SceneObject($"{x}", from).Add<SphereVolume>().Transform.Position = new Vector3(x, 0, 0);

        TransformUtility.ReparentChildren(from, to, resetTransform: false);
        // The children keep their world position and scale although the new parent is scaled by 2,
        // and they arrive in reverse order.
        Assert.Equal([(9f, 1f), (2f, 1f), (1f, 1f)], to.Children.Select(child => (child.Position.X, child.Scale.X)));

        // The nearest, "1", is turned down by the filter and "9" lies beyond the radius of 3,
        // which leaves "2".
        Assert.Equal("2", TransformUtility.FindNearestTransform(Vector3.Zero, 3, Physics.AllLayers, found => found.Object.Name != "1")?.Object.Name);
        // The spheres are hit at 0.5, 1.5 and 8.5. The filter rejects the first two.
        Assert.Equal(8.5f, PhysicsUtility.RaycastAllNonAlloc(Vector3.Zero, Vector3.UnitX, 9, Physics.AllLayers, false, hit => hit.Distance > 2).Distance);
        Assert.Null(PhysicsUtility.RaycastAllNonAlloc(Vector3.Zero, -Vector3.UnitX, 9, Physics.AllLayers, false, _ => true).Volume);
    });

    private sealed class Holder
    {
        public const int Constant = 1;
        public static readonly int ReadOnly = 2;
        public int Instance = 3;
        private readonly int m_secret = 7;

#pragma warning disable IDE0051 // Found by name, through reflection.
        /// <summary>
        /// For 2.5 the cast gives 5; adding m_secret and taking off 7 leaves it at 5.
        /// </summary>
        private int Twice(float value) => (int)(value * 2) + m_secret - 7;
#pragma warning restore IDE0051
    }
}
