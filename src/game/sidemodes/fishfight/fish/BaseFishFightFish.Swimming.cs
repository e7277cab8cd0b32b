namespace Tidemarch.Game.SideModes.FishFight.Fish;

public abstract partial class BaseFishFightFish
{
    /// <summary>The gap that a fish keeps to one ahead of it.</summary>
    protected const float SKIN_SIZE = 0.1f;

    private const float LongestUnitSquared = 1.01f;
    private const float ShortestMoveSquared = 0.000001f;
    private const float ShortestHeadingSquared = 0.0001f;

    // Degrees. A fish never points closer to the vertical than the tilt limit, and within the dead zone it keeps its side.
    private const float Vertical = 90;
    private const float TiltLimit = 20;
    private const float MirrorDeadZone = 3;

    /// <summary>Swims up to an opponent in the way, and along the arena's edges.</summary>
    public void MoveAndSlide(Vector2 direction, float speed, float dt)
    {
        if (BodyCollider is null)
            return;
        if (direction.LengthSquared() > LongestUnitSquared)
            direction = direction.Normalized();

        var wanted = direction * FreeDistance(direction, speed * dt);
        var move = MoveWithCheckBound(Vector2.UnitX, wanted.X) + MoveWithCheckBound(Vector2.UnitY, wanted.Y);
        if (move.LengthSquared() > ShortestMoveSquared)
            MoveComp.MoveTo(Trans.Position2D + move);
    }

    /// <summary>The move along one axis, or none if it would leave the arena.</summary>
    public Vector2 MoveWithCheckBound(Vector2 axis, float distance) =>
        m_gameMode.IsInLevelBound(Trans.Position2D + axis * distance) ? axis * distance : Vector2.Zero;

    public void ApplyDirection(Vector2 direction)
    {
        if (direction.LengthSquared() < ShortestHeadingSquared)
            return;

        // Turned by half a circle, a fish would swim on its back, so it is mirrored as well.
        float angle = MathF.Abs(direction.Angle());
        if (MathF.Abs(angle - Vertical) > MirrorDeadZone)
            root.LocalScale = new Vector3(1, angle > Vertical ? -1 : 1, 1);
        if (MathF.Abs(angle - Vertical) < TiltLimit)
            angle = angle < Vertical ? Vertical - TiltLimit : Vertical + TiltLimit;
        root.Rotation = direction.Y >= 0 ? angle : -angle;
    }

    /// <summary>The nearest hit on an opponent among those of the last cast, whose buffer is then cleared.</summary>
    protected static CastHit? TakeNearestOpponent(int hitCount)
    {
        CastHit? nearest = null;
        foreach (var hit in SkillUtil.GetRaycastResult().AsSpan(0, hitCount))
        {
            if (hit.Collider.Object.Layer == ArenaLayers.Opponent && hit.Distance < (nearest?.Distance ?? float.MaxValue))
                nearest = hit;
        }

        SkillUtil.ClearRaycastResult();
        return nearest;
    }

    /// <summary>Negative when the fish's nose is already inside an opponent, so that it backs out.</summary>
    private float FreeDistance(Vector2 direction, float step)
    {
        int hits = SkillUtil.Raycast2D(root.Position2D, direction, step + HalfLength + SKIN_SIZE, m_targetLayerMask);
        return TakeNearestOpponent(hits) is { } hit ? hit.Distance - SKIN_SIZE - HalfLength : step;
    }
}
