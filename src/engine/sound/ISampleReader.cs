namespace Tidemarch.Engine.Sound;

/// <summary>Hands one playing of a clip its samples, a run at a time.</summary>
internal interface ISampleReader
{
    /// <summary>
    /// The samples from <paramref name="position"/> on: at most <paramref name="most"/>, and fewer where the piece of the
    /// clip at hand ends. The caller never asks past the clip's end.
    /// </summary>
    ReadOnlySpan<short> Read(int position, int most);
}
