namespace Tidemarch.Engine.Drawing;

/// <summary>The layers in which the world is painted, from back to front.</summary>
public static class SortingLayers
{
    public const string Back = "Back";
    public const string Default = "Default";
    public const string Effects = "Effects";
    public const string Front = "Front";

    private static readonly string[] s_order = [Back, Default, Effects, Front];

    internal static int IndexOf(string name) =>
        Array.IndexOf(s_order, name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"'{name}' is no sorting layer.");
}
