namespace Tidemarch.Content.Tables;

/// <summary>Turns the table sources into the files that the game reads.</summary>
public static class TableExporter
{
    /// <summary>
    /// Checks the content folder and, if nothing is wrong, writes one <c>.bytes</c> file for each table. Otherwise it
    /// reports every fault, one a line, and writes nothing.
    /// </summary>
    public static bool Export(string contentFolder, string outputFolder, TextWriter report)
    {
        // The catalogue is static, and knows every address as soon as it is registered; nothing is loaded. The sources
        // hold the drawings rather than the pictures built of them.
        if (!Assets.Addresses.Any())
        {
            ArtExporter.RegisterDrawings(Path.Combine(contentFolder, "art"));
            Catalogue.Register(contentFolder);
        }

        return Export(Path.Combine(contentFolder, "tables"), outputFolder, Assets.Contains, report);
    }

    internal static bool Export(string tablesFolder, string outputFolder, Func<string, bool> addressExists, TextWriter report)
    {
        var faults = new FaultList();
        var tables = new TableSet(tablesFolder, faults);
        Checker.Check(tables, addressExists);
        foreach (var fault in faults.All)
            report.WriteLine(fault);
        if (faults.All.Count > 0)
            return false;

        Directory.CreateDirectory(outputFolder);
        foreach (var (name, bytes) in tables.Files)
            WriteIfChanged(Path.Combine(outputFolder, name + ".bytes"), bytes);
        return true;
    }

    // An untouched file keeps its date, so the build does not copy it again.
    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(bytes))
            File.WriteAllBytes(path, bytes);
    }
}
