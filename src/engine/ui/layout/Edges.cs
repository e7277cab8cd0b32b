/*
 * Holds a distance per side; Layout adds the sums of opposite sides to measured sizes and takes
 * them off the children's room.
 */
namespace Tidemarch.Engine.UI.Layout;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Edges(float all) : this(all, all, all, all)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
