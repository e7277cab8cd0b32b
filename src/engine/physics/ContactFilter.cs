namespace Tidemarch.Engine.Physics;

/// <summary>Which colliders a query may find. A bare layer mask converts to a filter that also finds triggers.</summary>
public readonly record struct ContactFilter(int LayerMask, bool IgnoreTriggers = false)
{
    public static implicit operator ContactFilter(int layerMask) => new(layerMask);

    internal bool Accepts(Collider collider) => (LayerMask & collider.LayerBit) != 0 && !(IgnoreTriggers && collider.IsTrigger);
}
