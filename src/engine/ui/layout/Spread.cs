namespace Tidemarch.Engine.UI.Layout;

/// <summary>The arithmetic of spare room, shared by layouts and text.</summary>
internal static class Spread
{
    /// <summary>How much of the spare room goes before the aligned thing.</summary>
    public static float Lead(this Alignment alignment, float spare) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => spare,
        _ => spare / 2,
    };

    /// <summary>The room before the first of <paramref name="count"/> things, and the extra gap between two of them.</summary>
    public static (float Lead, float Gap) Share(this Justify justify, float spare, int count) => justify switch
    {
        Justify.Start => (0, 0),
        Justify.End => (spare, 0),
        Justify.SpaceBetween => (0, count > 1 ? MathF.Max(spare, 0) / (count - 1) : 0),
        Justify.SpaceEvenly when spare > 0 => (spare / (count + 1), spare / (count + 1)),
        _ => (spare / 2, 0),
    };
}
