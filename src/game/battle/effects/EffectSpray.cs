/*
 * Describes a particle spray as plain data. Effect.Look calls CreateBurst once for each object it
 * dresses, so each copy of a template owns its own ParticleBurst, while this record and the sprite
 * it caches are shared.
 */
namespace Tidemarch.Game.Battle.Effects;

/// <summary>Small copies of a picture that an effect throws out. See <see cref="ParticleBurst"/>.</summary>
public sealed record EffectSpray(string Picture, float Seconds, int Count, float Reach) : EffectPart(Picture, Seconds)
{
    public float Scale { get; init; } = 1;
    public Vector2 Gravity { get; init; }
    public float Spin { get; init; }

    internal ParticleBurst CreateBurst() => new()
    {
        Sprite = Sprite,
        SortingLayer = SortingLayers.Effects,
        SortingOrder = DrawOrder.Effect,
        Color = Tint,
        Delay = Delay,
        Lifetime = Seconds,
        Repeats = Loop,
        Count = Count,
        Reach = Reach,
        Scale = Scale,
        Gravity = Gravity,
        Spin = Spin,
    };
}
