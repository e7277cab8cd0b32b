/*
 * Gives the base collider a box: Size holds full side lengths, halved along each transformed axis.
 */
namespace Tidemarch.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override ConvexShape ShapeAt(Vector2 center, Vector2 right, Vector2 up) =>
        ConvexShape.Box(center, right * Size.X / 2, up * Size.Y / 2);
}
