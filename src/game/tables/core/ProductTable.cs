namespace TidemarchDataTable;

/// <summary>A list table whose second key is the product id.</summary>
public abstract class ProductTable<TRow>(TableBuffer buffer, Func<TableBuffer, TRow> readRow)
    : ListTable<TRow, string>(buffer, readRow, row => row.ProductId) where TRow : ConfigRowBase, IProductRow
{
    public TRow? GetByProductId(string productId) => GetBySecondKey(productId);
}
