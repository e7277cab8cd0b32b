namespace Tidemarch.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    /// <summary>The whole width and height, round ends included.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(1, 2);

    /// <summary>Whether the round ends are left and right rather than top and bottom.</summary>
    public bool Horizontal { get; set => Reshape(ref field, value); }

    private protected override ConvexShape ShapeAt(Vector2 center, Vector2 right, Vector2 up)
    {
        Vector2 halfWidth = right * Size.X / 2, halfHeight = up * Size.Y / 2;
        var (along, radius) = Horizontal ? (halfWidth, halfHeight.Length()) : (halfHeight, halfWidth.Length());
        var length = along.Length();
        var toEnd = length > radius ? along * (1 - radius / length) : Vector2.Zero;
        return ConvexShape.Capsule(center - toEnd, center + toEnd, radius);
    }
}
