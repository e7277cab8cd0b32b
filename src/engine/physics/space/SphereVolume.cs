namespace Tidemarch.Engine.Physics.Space;

public readonly record struct SpaceHit(SphereVolume? Volume, float Distance);

/// <summary>A ball in three dimensions that casts can hit. It has nothing to do with the colliders of the plane.</summary>
public sealed class SphereVolume : Component
{
    private static readonly List<SphereVolume> s_all = [];

    /// <summary>How many volumes are enabled: the most hits that a cast can have.</summary>
    public static int Count => s_all.Count;

    public float Radius { get; set; } = 0.5f;

    public bool IsTrigger { get; set; }

    /// <summary>Sweeps a sphere, or with radius 0 a ray, and fills the buffer in the order the volumes were enabled.</summary>
    public static int Cast(Vector3 origin, float radius, Vector3 direction, float distance, ContactFilter filter, Span<SpaceHit> results)
    {
        direction = direction.Normalized();
        int count = 0;
        foreach (var volume in s_all)
        {
            if (count == results.Length || (filter.LayerMask & 1 << volume.Object.Layer) == 0 || (filter.IgnoreTriggers && volume.IsTrigger))
                continue;
            var toCenter = volume.Transform.Position - origin;
            float along = Vector3.Dot(toCenter, direction);
            float halfChordSquared = MathF.Pow(radius + volume.Radius, 2) - (toCenter.LengthSquared() - along * along);
            if (halfChordSquared < 0)
                continue;
            float halfChord = MathF.Sqrt(halfChordSquared);
            if (along + halfChord >= 0 && along - halfChord <= distance)
                results[count++] = new SpaceHit(volume, Math.Max(0, along - halfChord));
        }
        return count;
    }

    protected override void OnEnable() => s_all.Add(this);

    protected override void OnDisable() => s_all.Remove(this);
}
