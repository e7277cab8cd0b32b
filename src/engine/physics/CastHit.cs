namespace Tidemarch.Engine.Physics;

/// <summary>A collider that a cast met, and how far the ray or shape had travelled by then.</summary>
public readonly record struct CastHit(Collider Collider, float Distance);
