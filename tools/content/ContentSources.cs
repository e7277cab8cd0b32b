namespace Tidemarch.Content;

/// <summary>Where the content's sources are, for tools and tests that run from a checkout.</summary>
public static class ContentSources
{
    public static string Folder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "content", "Content.targets")))
                    return Path.Combine(folder.FullName, "content");
            }
            throw new DirectoryNotFoundException($"No content folder lies above {AppContext.BaseDirectory}.");
        }
    }
}
