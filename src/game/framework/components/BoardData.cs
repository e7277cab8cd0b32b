/*
 * Splits an entry's expiry from its typed value, so that a Board can test validity without knowing
 * the type.
 */
namespace Tidemarch.Game.Framework.Components;

/// <summary>An entry of a <see cref="Board"/>.</summary>
public abstract class BoardData
{
    public double TimeStart { get; set; }

    public float TimeSpan { get; set; }

    /// <summary>
    /// The end counts as valid: a start of 10 and a span of 5 hold up to 15.
    /// </summary>
    public bool IsValid => TimeSpan <= Board.MIN_TIME_SPAN || Time.Now <= TimeStart + TimeSpan;
}

public sealed class BoardData<T> : BoardData
{
    public T? Value { get; set; }
}
