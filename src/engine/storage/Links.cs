namespace Tidemarch.Engine.Storage;

/// <summary>Links in the data folder, which a write must never follow: their targets may lie anywhere.</summary>
public static class Links
{
    /// <summary>True when the name itself is a link, whether or not anything is at its target.</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }
}
