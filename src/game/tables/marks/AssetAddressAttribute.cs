namespace TidemarchDataTable;

/// <summary>The field holds the address of an asset that the catalogue declares in code, such as a template.</summary>
public sealed class AssetAddressAttribute : ReferenceAttribute;
