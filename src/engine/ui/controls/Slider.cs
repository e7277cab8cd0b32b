namespace Tidemarch.Engine.UI.Controls;

/// <summary>A bar that shows a fraction by filling an image. It is there to be read, not dragged.</summary>
public sealed class Slider : UiComponent
{
    public Image? Fill
    {
        get;
        set
        {
            field = value;
            if (value is { Fill: FillMode.None })
                value.Fill = FillMode.LeftToRight;
            value?.FillAmount = Value;
        }
    }

    /// <summary>Kept between 0 and 1; nothing out of nothing counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            Fill?.FillAmount = field;
        }
    }
}
