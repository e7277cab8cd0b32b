namespace Tidemarch.Engine.UI.Graphics;

using SkiaSharp;

/// <summary>What a UI object shows. An object has one at most; disabling it hides it and leaves the children.</summary>
public abstract class Graphic : UiComponent, ITinted
{
    private protected Graphic()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>At zero nothing is drawn, but hits are still taken.</summary>
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public bool TakesHits { get; set; } = true;

    internal virtual float MeasureWidth() => 0;

    internal virtual float MeasureHeight(float width) => 0;

    /// <summary>Draws into <paramref name="box"/>, the object's rectangle with y pointing down.</summary>
    internal abstract void Draw(UiPainter painter, SKRect box);
}
