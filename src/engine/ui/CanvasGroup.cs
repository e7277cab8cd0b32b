namespace Tidemarch.Engine.UI;

/// <summary>Fades, greys or switches off the hits of an object and everything under it.</summary>
public sealed class CanvasGroup : UiComponent
{
    /// <summary>At zero nothing is drawn, but hits are still taken.</summary>
    public float Alpha { get; set; } = 1;

    public bool TakesHits { get; set; } = true;
    public bool Greyed { get; set; }
}
