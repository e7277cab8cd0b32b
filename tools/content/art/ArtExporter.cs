namespace Tidemarch.Content.Art;

/// <summary>Builds each drawing of the art into the picture that the game reads, at the same path under the output.</summary>
public static class ArtExporter
{
    private const string Drawings = "*.svg";

    /// <summary>Reports a line for each drawing that does not build, and then gives false.</summary>
    public static bool Export(string artFolder, string outputFolder, TextWriter report)
    {
        Directory.CreateDirectory(outputFolder);
        string[] drawings = Directory.GetFiles(artFolder, Drawings, SearchOption.AllDirectories);
        var faults = drawings.AsParallel().Select(drawing => ExportOne(drawing, Built(artFolder, outputFolder, drawing))).OfType<string>().ToList();
        // A drawing renamed or taken away takes its built picture with it.
        var built = drawings.Select(drawing => Built(artFolder, outputFolder, drawing)).ToHashSet();
        foreach (string stale in Directory.GetFiles(outputFolder, "*" + BuiltPicture.Extension, SearchOption.AllDirectories).Where(file => !built.Contains(file)))
            File.Delete(stale);
        faults.ForEach(report.WriteLine);
        return faults.Count == 0;
    }

    /// <summary>Makes each drawing of a folder an asset of its name, as its built picture is in the game.</summary>
    public static void RegisterDrawings(string artFolder) =>
        Assets.RegisterFiles(artFolder, Drawings, drawing => Sprite.FromBuilt(SvgPicture.Build(File.ReadAllText(drawing))));

    private static string Built(string artFolder, string outputFolder, string drawing) =>
        Path.ChangeExtension(Path.Combine(outputFolder, Path.GetRelativePath(artFolder, drawing)), BuiltPicture.Extension);

    private static string? ExportOne(string drawing, string built)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(built)!);
            File.WriteAllBytes(built, SvgPicture.Build(File.ReadAllText(drawing)));
            return null;
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or FormatException or IndexOutOfRangeException)
        {
            return $"{drawing}: error: {exception.Message}";
        }
    }
}
