namespace TidemarchDataTable;

/// <summary>The field holds the address of a picture.</summary>
public sealed class SpriteAddressAttribute : ReferenceAttribute;
