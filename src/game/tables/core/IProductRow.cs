namespace TidemarchDataTable;

/// <summary>A row of the shop, which a purchase finds by its product id.</summary>
public interface IProductRow : IKeyedRow
{
    string ProductId { get; }
}
