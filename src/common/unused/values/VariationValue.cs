namespace KestroCommon;

/// <summary>Tells whether this frame's value is another object than the last frame's. Equal is not enough.</summary>
public sealed class VariationValue<T>
    where T : class
{
    private T? previousFrameValue;

    public bool isChangeValue { get; set; } = true;

    public void UpdateValue(T? CurrentFrameValue)
    {
        isChangeValue = !ReferenceEquals(CurrentFrameValue, previousFrameValue);
        previousFrameValue = CurrentFrameValue;
    }

    public void Reset() => isChangeValue = false;
}
