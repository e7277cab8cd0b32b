namespace TidemarchDataTable;

/// <summary>A row that is looked up by its id.</summary>
public interface IKeyedRow
{
    int Id { get; }
}
