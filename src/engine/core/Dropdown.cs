namespace Tidemarch.Engine.Core;

/// <summary>One choice of a tool's drop-down list.</summary>
public readonly record struct DropdownEntry<T>(string Text, T Value);

/// <summary>The text under which tools show an enumeration's member.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DropdownLabelAttribute(string? text) : Attribute
{
    public string? Text { get; } = text;
}
