namespace Tidemarch.Game.Battle.Effects;

/// <summary>An ingredient of an effect, drawn from the picture at an address.</summary>
public abstract record EffectPart(string Picture, float Seconds)
{
    /// <summary>How long after the start of the effect this part appears.</summary>
    public float Delay { get; init; }

    /// <summary>Whether it starts over when its time is up, instead of vanishing.</summary>
    public bool Loop { get; init; }

    public Color Tint { get; init; } = Color.White;

    internal Sprite? Sprite => field ??= Assets.Load<Sprite>(Picture);
}
