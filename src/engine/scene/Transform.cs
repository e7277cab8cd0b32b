namespace Tidemarch.Engine.Scene;

using System.Buffers;

/// <summary>An object's place in the hierarchy and in the plane. Depth (z) is only carried along, never turned or scaled.</summary>
public class Transform
{
    private readonly List<Transform> m_children = [];
    private Vector3 m_localPosition;
    private Matrix3x2 m_toWorld;
    private bool m_stale = true;

    // The children that kept a matrix since this one last forgot its own: the only ones that can hold one then, since a
    // read keeps a matrix from the top down. Forgetting walks these alone, not every child, however many stale ones a
    // parent has (a pool of damage numbers, a page of icons) each time a rectangle is read.
    private List<Transform>? m_freshChildren;
    private bool m_listedFresh;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    /// <summary>Index this in code that runs every frame: enumerating it allocates.</summary>
    public IReadOnlyList<Transform> Children => m_children;

    public virtual Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            m_localPosition = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, Depth);
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.Depth);
    }

    /// <summary>The position in the plane; setting it keeps the depth.</summary>
    public Vector2 Position2D
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = new Vector3(Parent?.ToLocal(value) ?? value, LocalPosition.Z);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales down to here; negative on a mirrored axis.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Matrix3x2 LocalToWorld => ReadLocalToWorld();

    /// <summary>The place among the parent's children, which for UI is the drawing order.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.m_children.Remove(this);
            Parent.m_children.Insert(Math.Clamp(value, 0, Parent.m_children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    private float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) => ToLocal(LocalToWorld, worldPoint);

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the parent's last child, or a root. Local values are kept unless the world position is asked for.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Object.Path}' cannot become its own descendant.");
        var position = keepWorldPosition ? Position : default;
        var former = Parent;
        former?.m_children.Remove(this);
        if (m_listedFresh)
        {
            former?.m_freshChildren?.Remove(this);
            m_listedFresh = false;
        }
        Parent = parent;
        parent?.m_children.Add(this);
        Invalidate();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
        if (keepWorldPosition)
            Position = position;
        Object.OnReparented();
    }

    /// <summary>From this transform's space to its parent's, were it at the given position.</summary>
    internal Matrix3x2 LocalMatrixAt(Vector2 position)
    {
        var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (LocalRotation != 0)
            local *= Matrix3x2.CreateRotation(LocalRotation * Mathx.DegToRad);
        local.Translation = position;
        return local;
    }

    private protected static Vector2 ToLocal(in Matrix3x2 toWorld, Vector2 worldPoint) =>
        Matrix3x2.Invert(toWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : Vector2.Zero;

    /// <summary>Visits the children as they are now, whatever the visits do to the hierarchy.</summary>
    internal void ForEachChild(Action<SceneObject> visit)
    {
        int count = m_children.Count;
        if (count == 0)
            return;
        var children = ArrayPool<Transform>.Shared.Rent(count);
        m_children.CopyTo(children);
        for (int i = 0; i < count; i++)
            visit(children[i].Object);
        ArrayPool<Transform>.Shared.Return(children, clearArray: true);
    }

    protected internal virtual void OnActiveSelfChanged()
    {
    }

    protected internal virtual void OnComponentsChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Works out the world matrix when it is stale; a transform that is placed lazily works it out itself.</summary>
    private protected virtual Matrix3x2 ReadLocalToWorld()
    {
        if (m_stale)
        {
            var local = LocalMatrixAt(LocalPosition.XY());
            KeepLocalToWorld(Parent is null ? local : local * Parent.LocalToWorld);
        }
        return m_toWorld;
    }

    private protected void KeepLocalToWorld(in Matrix3x2 toWorld)
    {
        m_toWorld = toWorld;
        m_stale = false;
        if (Parent is { } parent && !m_listedFresh)
        {
            m_listedFresh = true;
            (parent.m_freshChildren ??= []).Add(this);
        }
    }

    /// <summary>Forgets the world matrices of this branch.</summary>
    protected void Invalidate()
    {
        // Below a stale matrix every matrix is stale already.
        if (m_stale)
            return;
        m_stale = true;
        if (m_freshChildren is not { Count: > 0 } fresh)
            return;
        for (int i = 0; i < fresh.Count; i++)
        {
            fresh[i].m_listedFresh = false;
            fresh[i].Invalidate();
        }
        fresh.Clear();
    }
}
