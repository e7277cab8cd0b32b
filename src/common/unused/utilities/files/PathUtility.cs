/*
 * Normalises, splits, joins and relates paths purely as text. StandardisePath turns backslashes
 * into slashes before the other steps rely on them. CombinePaths cuts its input with the Segment
 * expression and resolves ".." on a stack; MergeRelativePath uses it, and GetRelativePath uses
 * both through that. The two root paths are computed at first access and then cached.
 */
namespace KestroCommon;

using System.Text.RegularExpressions;

/// <summary>Text operations on paths written with forward slashes. None of them touches the disk.</summary>
public static partial class PathUtility
{
    /// <summary>
    /// Begins with a slash because ProjectRootPath has its trailing one removed.
    /// </summary>
    private const string AssetFolder = "/Assets";
    private const string Up = "../";

    public static IReadOnlyList<char> DirectorySeparators { get; } = ['/', '\\'];

    public static IReadOnlyList<char> StandardDirectorySeparators { get; } = ['/'];

    /// <summary>The folder of the running program.</summary>
    public static string ProjectRootPath => field ??= StandardisePath(AppContext.BaseDirectory, removeTrailingSlash: true);

    public static string AssetRootPath => field ??= ProjectRootPath + AssetFolder;

    /// <summary>
    /// Reading AssetRootPath fills the cache of ProjectRootPath as well.
    /// </summary>
    public static void InternalInitializeOnLoad() => _ = AssetRootPath;

    public static string StandardisePath(string path, bool removeTrailingSlash = false)
    {
        ArgumentNullException.ThrowIfNull(path);
        path = path.Replace('\\', '/');
        // Trimming turns the root "/" into an empty string.
        return removeTrailingSlash ? path.TrimEnd('/') : path;
    }

    /// <summary>Single slashes separate segments; double and triple ones stay inside, as in "file:///home".</summary>
    public static void SplitPathSegments(string path, List<string> result) =>
        result.AddRange(Segment().Matches(StandardisePath(path)).Select(segment => segment.Value));

    /// <summary>Resolves ".." and keeps ".". Null for a path that climbs above its start.</summary>
    public static string? CombinePaths(params string[] paths)
    {
        string first = StandardisePath(paths.FirstOrDefault() ?? "");
        // Leading slashes of the first path are set aside, since splitting would lose a single
        // one: "/a/b" gives the prefix "/" and the rest "a/b". Later paths get no such care, so
        // "a" and "/b" combine to "a/b".
        string prefix = first[..^first.TrimStart('/').Length];
        var segments = new List<string>();
        foreach (string path in paths.Skip(1).Prepend(first[prefix.Length..]).Where(path => !string.IsNullOrEmpty(path)))
            SplitPathSegments(path, segments);

        var kept = new Stack<string>();
        foreach (string segment in segments)
        {
            // "." is pushed like a name, so a following ".." removes it. "a" with "../../b" pops
            // "a", finds nothing more to pop and gives null.
            if (segment != "..")
                kept.Push(segment);
            else if (!kept.TryPop(out _))
                return null;
        }
        return prefix + kept.Reverse().Aggregate("", (joined, segment) => joined == "" || joined.EndsWith("//") ? joined + segment : $"{joined}/{segment}");
    }

    /// <summary>Resolves against ".", so "x/../y" becomes "./y" and one leading "../" is cancelled.</summary>
    public static string? MergeRelativePath(string path) => path.Contains("./") ? CombinePaths(".", path) : path;

    /// <summary>A path without a slash, or ending in one, is its own directory.</summary>
    public static string GetDirectoryPath(string path)
    {
        path = StandardisePath(path);
        int slash = path.LastIndexOf('/');
        // "a/b.txt" gives "a", and "/b.txt" gives "/" where plain slicing would give an empty
        // string.
        return slash == 0 ? "/" : slash < 0 || slash == path.Length - 1 ? path : path[..slash];
    }

    /// <summary>The way from the base directory to the path; the path itself if they share no directory.</summary>
    public static string GetRelativePath(string path, string basePath, bool keepFileName)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(basePath);
        string target = keepFileName ? StandardisePath(path) : GetDirectoryPath(path);
        // The closing slash makes the last name of the base count as a whole directory.
        string from = StandardisePath(basePath, removeTrailingSlash: true) + "/";
        (target, from) = (MergeRelativePath(target) ?? target, MergeRelativePath(from) ?? from);

        int shared = StringUtility.LastIndexOfSamePart(target, from);
        // Steps back to the last shared slash, because common characters may end inside a name:
        // "a/bc" and "a/bd/" share "a/b" but fork after "a/".
        int fork = shared < 0 ? -1 : target.LastIndexOf('/', shared);
        if (fork < 0)
            return target;
        if (fork == target.Length - 1)
            return "";
        // One climb for each base directory below the fork. Merging drops the closing slash of the
        // base, in which case its last directory is added here. For "a/b/c.txt" from "a/d" the
        // rest of the base is "d/", so the result is "../b/c.txt".
        int climbs = from.AsSpan(fork + 1).Count('/') + (from.EndsWith('/') ? 0 : 1);
        return string.Concat(Enumerable.Repeat(Up, climbs)) + target[(fork + 1)..];
    }

    /// <summary>
    /// Only a leading "../" counts; "a/b" and "./a" give false.
    /// </summary>
    public static bool IsRelativePath(string path) => StandardisePath(path).StartsWith(Up, StringComparison.Ordinal);

    public static bool IsAssetPath(string path) => StandardisePath(path).StartsWith(AssetRootPath, StringComparison.Ordinal);

    /// <summary>
    /// Needs a digit and at least one more character: "1a" passes, while "1" and null do not.
    /// </summary>
    public static bool IsStartWithNumber(string folder) => folder is [>= '0' and <= '9', _, ..];

    public static string AssetPathToFullPath(string assetPath)
    {
        ArgumentNullException.ThrowIfNull(assetPath);
        // Trimming makes "/Assets/a" and "Assets/a" lead to the same full path.
        return $"{ProjectRootPath}/{StandardisePath(assetPath).TrimStart('/')}";
    }

    public static string FullPathToAssetPath(string fullPath)
    {
        ArgumentNullException.ThrowIfNull(fullPath);
        string path = StandardisePath(fullPath);
        // Undoes AssetPathToFullPath: the root and the slashes after it are cut off.
        return path.StartsWith(ProjectRootPath, StringComparison.Ordinal)
            ? path[ProjectRootPath.Length..].TrimStart('/')
            : throw new ArgumentException("Not a valid full path: " + path, nameof(fullPath));
    }

    [GeneratedRegex("(?:///|//|[^/])+")]
    private static partial Regex Segment();
}
