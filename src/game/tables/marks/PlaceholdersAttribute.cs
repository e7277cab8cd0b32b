namespace TidemarchDataTable;

/// <summary>
/// On a <c>TextId</c> constant: how many values code fills into that text. The build refuses a text that asks for more.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlaceholdersAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}
