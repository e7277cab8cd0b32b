namespace Tidemarch.Content.Tables.Curves;

/// <summary>The named parameters in Balance.csv, from which the long numeric tables are computed.</summary>
internal sealed class Balance
{
    private const string NameColumn = "Name";
    private const string ValueColumn = "Value";

    private readonly Dictionary<string, SourceRow> m_parameters = [];
    private readonly HashSet<string> m_used = [];
    private readonly FaultList m_faults;

    public Balance(string path, FaultList faults)
    {
        Path = path;
        m_faults = faults;
        foreach (var row in File.Exists(path) ? CsvFile.Read(path, [(NameColumn, true), (ValueColumn, true)], faults) : [])
        {
            if (!m_parameters.TryAdd(row[NameColumn], row))
                faults.Add(row.Place, NameColumn, "the parameter is repeated");
        }
    }

    public string Path { get; }

    /// <summary>A parameter that goes into its cells as it is written.</summary>
    public string Text(string name)
    {
        m_used.Add(name);
        if (m_parameters.TryGetValue(name, out var row))
            return row[ValueColumn];

        m_faults.Add(new Place(Path), "", $"the parameter {name} is missing");
        return "0";
    }

    public Curve Curve(string name) => Parse(name, Text(name));

    /// <summary>A list parameter of numbers, each multiplied by a factor, as the text of a cell.</summary>
    public string Multiplied(string name, double factor) => string.Join(Cell.ListSeparator, Text(name).Split(Cell.ListSeparator)
        .Select(element => (Parse(name, element)[1] * factor).ToString("0.##", CultureInfo.InvariantCulture)));

    /// <summary>1 to the parameter's value.</summary>
    public IEnumerable<int> Levels(string name) => Enumerable.Range(1, Math.Max(0, Curve(name).Whole(1)));

    /// <summary>The element of a list parameter at a place counted from 0, starting over after the last.</summary>
    public string Element(string name, int index)
    {
        string[] elements = Text(name).Split(Cell.ListSeparator);
        return elements[Math.Max(0, index) % elements.Length];
    }

    public void ReportUnusedParameters()
    {
        foreach (var (_, row) in m_parameters.Where(parameter => !m_used.Contains(parameter.Key)))
            m_faults.Add(row.Place, NameColumn, "no table is computed from this parameter");
    }

    private Curve Parse(string name, string text)
    {
        try
        {
            return new Curve(text);
        }
        catch (FormatException malformed)
        {
            m_faults.Add(m_parameters[name].Place, ValueColumn, malformed.Message);
            return new Curve("0");
        }
    }
}
