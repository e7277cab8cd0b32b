namespace Tidemarch.Content.Tables;

/// <summary>Gathers faults. A cell is reported once: whatever else fails on it follows from its first fault.</summary>
internal sealed class FaultList
{
    private readonly List<Fault> m_faults = [];
    private readonly HashSet<(Place, string)> m_faultyCells = [];

    public IReadOnlyList<Fault> All => m_faults;

    public void Add(Place place, string column, string reason)
    {
        // A column that is missing from the header would otherwise fail again in every row.
        if (column.Length > 0 && m_faultyCells.Contains((CsvFile.HeaderOf(place.File), column)))
            return;
        if (m_faultyCells.Add((place, column.Length > 0 ? column : reason)))
            m_faults.Add(new Fault(place, column, reason));
    }
}
