namespace TidemarchDataTable;

/// <summary>Marks a field that points at something else, so that the build can check that it is there.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class ReferenceAttribute : Attribute
{
    /// <summary>Whether 0, or an empty address, is allowed and means none.</summary>
    public bool Optional { get; init; }
}
