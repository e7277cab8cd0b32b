namespace KestroCommon;

using System.Security.Cryptography;
using System.Text.RegularExpressions;

public static class IOUtility
{
    private const string NeverCopied = ".manifest";

    public static bool DirectoryExists(string dirPath) => Directory.Exists(dirPath);

    public static bool FileExists(string filePath) => File.Exists(filePath);

    public static bool PathExists(string path) => Path.Exists(path);

    /// <summary>Whether the directory exists afterwards. A failure is logged, not thrown.</summary>
    public static bool EnsureDirectoryExists(string dir)
    {
        dir = PathUtility.StandardisePath(dir);
        if (dir == "" || Directory.Exists(dir))
            return dir != "";
        try
        {
            if (File.Exists(dir))
                DL.Error("Could not create dir at path: " + dir);
            else
                Directory.CreateDirectory(dir);
        }
        catch (Exception exception)
        {
            DL.Error("Error creating dir: " + exception);
        }
        return Directory.Exists(dir);
    }

    /// <summary>Empties the directory, which itself stays.</summary>
    public static void ClearDirectory(string dir)
    {
        if (!Directory.Exists(dir))
            return;
        Array.ForEach(Directory.GetFiles(dir), File.Delete);
        Array.ForEach(Directory.GetDirectories(dir), inner => Directory.Delete(inner, recursive: true));
    }

    /// <param name="masks">Extensions with their dot, compared exactly.</param>
    public static void DeleteFiles(string directory, string[] masks, bool searchSubdirectories, bool ignoreHidden, ref int deletedFileCount)
    {
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = searchSubdirectories,
            AttributesToSkip = ignoreHidden ? FileAttributes.Hidden : FileAttributes.None,
            IgnoreInaccessible = false,
        };
        foreach (string file in Directory.GetFiles(directory, "*", options).Where(file => masks.Contains(Path.GetExtension(file))))
        {
            File.Delete(file);
            deletedFileCount++;
        }
    }

    /// <summary>
    /// False if the source is missing, or a file exists that may not be overwritten. The roll-back removes exactly the
    /// files that this call created. Manifests, and files whose name matches the pattern, are not copied.
    /// </summary>
    public static bool CopyDirectory(
        string srcDir, string dstDir, bool removeCopiedFilesWhenFail, bool overwriteExisting, Regex? ignoreFileNamePattern = null)
    {
        var created = new List<string>();
        bool copied = false;
        try
        {
            return copied = CopyTree(srcDir, dstDir);
        }
        finally
        {
            if (!copied && removeCopiedFilesWhenFail)
                created.FindAll(File.Exists).ForEach(File.Delete);
        }

        bool CopyTree(string from, string to)
        {
            if (!Directory.Exists(from) || !EnsureDirectoryExists(to))
                return false;
            foreach (var file in new DirectoryInfo(from).GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal))
            {
                if (file.Name.Contains(NeverCopied) || ignoreFileNamePattern?.IsMatch(file.Name) == true)
                    continue;
                string target = Path.Combine(to, file.Name);
                if (!File.Exists(target))
                    created.Add(target);
                else if (!overwriteExisting)
                    return false;
                file.CopyTo(target, overwrite: true);
            }
            return Directory.GetDirectories(from).All(inner => CopyTree(inner, Path.Combine(to, Path.GetFileName(inner))));
        }
    }

    /// <summary>Null if the directory does not exist.</summary>
    public static string[]? GetAllFilePathsInDirectory(string dir, string pattern, bool includeSubDir) => Directory.Exists(dir)
        ? Directory.GetFiles(dir, pattern, includeSubDir ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
        : null;

    public static bool IsIdenticalFiles(string filePathA, string filePathB) => GetMD5HashFromFile(filePathA) == GetMD5HashFromFile(filePathB);

    public static string GetMD5HashFromFile(string fileName)
    {
        try
        {
            using var file = File.OpenRead(fileName);
            // A checksum that tells files apart, not a seal against tampering.
#pragma warning disable CA5351
            return Convert.ToHexStringLower(MD5.HashData(file));
#pragma warning restore CA5351
        }
        catch (Exception exception)
        {
            throw new IOException($"Could not compute md5 hash for file '{fileName}, Detail: {exception}", exception);
        }
    }

    /// <summary>UTF-8 without a byte-order mark. False if the file exists and may not be overwritten.</summary>
    public static bool WriteToFile(string content, string filePath, bool overwrite)
    {
        if (!overwrite && File.Exists(filePath))
            return false;
        File.WriteAllText(filePath, content);
        return true;
    }
}
