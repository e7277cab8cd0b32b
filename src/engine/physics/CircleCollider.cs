namespace Tidemarch.Engine.Physics;

/// <summary>Stays round under an uneven scale, following the larger axis.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ConvexShape ShapeAt(Vector2 center, Vector2 right, Vector2 up) =>
        ConvexShape.Circle(center, Radius * Math.Max(right.Length(), up.Length()));
}
