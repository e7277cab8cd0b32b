namespace Tidemarch.Tests;

/// <summary>The repository the tests were built from, for the tests that read its sources.</summary>
public static class Repository
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Tidemarch.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("no Tidemarch.slnx above " + AppContext.BaseDirectory);
    }
}
