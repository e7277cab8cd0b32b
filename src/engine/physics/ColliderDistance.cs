namespace Tidemarch.Engine.Physics;

/// <summary>The gap between two colliders.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Normal">The unit direction from the first towards the second.</param>
/// <param name="PointA">The point of the first that is nearest to the second.</param>
/// <param name="PointB">The point of the second that is nearest to the first.</param>
public readonly record struct ColliderDistance(float Distance, Vector2 Normal, Vector2 PointA, Vector2 PointB)
{
    public bool IsOverlapped => Distance < 0;
}
