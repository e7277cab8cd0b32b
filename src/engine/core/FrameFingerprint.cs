namespace Tidemarch.Engine;

/// <summary>
/// A digest of what a frame draws, so that a host can leave alone a screen that would look the same. Places are taken to
/// the pixel, so that something drifting slower than that does not count as a change in every frame.
/// </summary>
internal static class FrameFingerprint
{
    private const float StepsPerPixel = 1;
    private const ulong Prime = 0x100000001B3;

    public static ulong Value { get; private set; }

    public static void Begin(float pixelScale)
    {
        Value = 0xCBF29CE484222325;
        Add(pixelScale * byte.MaxValue);
    }

    public static void Add(long value) => Value = (Value ^ (ulong)value) * Prime;

    /// <summary>Adds a length or place in device pixels.</summary>
    public static void Add(float pixels) => Add((long)MathF.Round(pixels * StepsPerPixel));

    public static void Add<T>(T? drawn)
        where T : class => Add(drawn is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(drawn));
}
