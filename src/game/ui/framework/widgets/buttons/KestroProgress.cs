namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

/// <summary>A horizontal bar that either fills its image or widens it.</summary>
public sealed class KestroProgress : UiComponent
{
    /// <summary>A widened image is hidden below this, where it would be nothing but its two ends.</summary>
    private const float LeastShown = 0.02f;

    public Image? fill;

    /// <summary>The width that each end of a widened image keeps.</summary>
    public float paddingX;

    private float? m_fillSize;

    public void SetValue(float value)
    {
        if (fill is null)
            return;
        value = value > 0 ? Math.Min(value, 1) : 0;
        if (fill.Fill != FillMode.None)
        {
            fill.FillAmount = value;
            return;
        }

        // A page may set the bar before the bar has woken.
        m_fillSize ??= fill.Rect.Width;
        fill.Enabled = value >= LeastShown;
        if (fill.Enabled)
            fill.Rect.Width = 2 * paddingX + value * (m_fillSize.Value - 2 * paddingX);
    }

    protected override void OnAwake() => m_fillSize ??= fill?.Rect.Width;
}
