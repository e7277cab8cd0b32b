namespace Tidemarch.Engine.Physics;

/// <summary>
/// A shape that queries find and that touches others. It follows its object's place, turn, scale and mirroring.
/// </summary>
public abstract class Collider : Component
{
    private Matrix3x2 m_shapedFor;
    private ConvexShape m_shape;
    private bool m_shaped;

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public bool IsTrigger { get; set; }

    public Rect Bounds => Shape.Bounds;

    internal int LayerBit => 1 << Object.Layer;

    internal ref readonly ConvexShape Shape
    {
        get
        {
            var toWorld = Transform.LocalToWorld;
            if (!m_shaped || toWorld != m_shapedFor)
            {
                m_shape = ShapeAt(Vector2.Transform(Offset, toWorld), toWorld.X, toWorld.Y);
                (m_shaped, m_shapedFor) = (true, toWorld);
            }
            return ref m_shape;
        }
    }

    /// <summary>The point of this collider nearest to another; that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var gap = ConvexShape.Circle(point, 0).DistanceTo(Shape);
        return gap.Distance > 0 ? gap.PointB : point;
    }

    public ColliderDistance Distance(Collider other) => Shape.DistanceTo(other.Shape);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    /// <summary>The shape in the world, given its centre and where the object's two unit axes point.</summary>
    private protected abstract ConvexShape ShapeAt(Vector2 center, Vector2 right, Vector2 up);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        m_shaped = false;
    }
}
