namespace TidemarchDataTable;

/// <summary>The field has its place in the file but nothing reads it, so its source may leave the column out.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class UnusedAttribute : Attribute;
