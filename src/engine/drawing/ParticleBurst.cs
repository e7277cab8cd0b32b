namespace Tidemarch.Engine.Drawing;

/// <summary>
/// Throws out copies of a sprite each time it is enabled; they slow down, shrink and fade. A particle's place is worked out
/// from its age when it is drawn, so a burst costs no logic and takes nothing from the game's source of chance.
/// </summary>
public sealed class ParticleBurst : Renderer
{
    private const float FadeShare = 0.4f;
    private const float FinalSize = 0.5f;
    private const float MostVariation = 0.5f;

    private static uint s_bursts;

    private uint m_seed;
    private double m_startTime;

    public Sprite? Sprite { get; set; }

    public int Count { get; set; } = 8;

    /// <summary>The seconds between being enabled and bursting.</summary>
    public float Delay { get; set; }

    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far the fastest particles get.</summary>
    public float Reach { get; set; } = 1;

    /// <summary>Multiplies the sprite's own size.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>An acceleration, in units per second squared: down for debris, up for bubbles.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The fastest turn, in degrees per second either way.</summary>
    public float Spin { get; set; }

    /// <summary>Lets the particles out one after another and over again, for as long as the burst is enabled.</summary>
    public bool Repeats { get; set; }

    /// <summary>Draws the burst smaller about its origin: 1 as it was made, 0 not at all.</summary>
    public float Fit { get; set; } = 1;

    /// <summary>How far from its origin, in its own units, a particle may be drawn at any moment.</summary>
    public float Extent => Reach + Gravity.Length() * Lifetime * Lifetime / 2
        + (Sprite is { } sprite ? sprite.Size.Length() / Sprite.PixelsPerUnit * Scale / 2 : 0);

    protected internal override void Draw(in WorldPainter painter)
    {
        if (Sprite is not { } sprite || Fit <= 0)
            return;
        var toWorld = Fit < 1 ? Matrix3x2.CreateScale(Fit) * Transform.LocalToWorld : Transform.LocalToWorld;
        double lives = (Time.Now - m_startTime - Delay) / Lifetime;
        for (int i = 0; i < Count; i++)
        {
            double life = Repeats ? lives - (double)i / Count : lives;
            if (life < 0 || (life >= 1 && !Repeats))
                continue;
            uint chance = m_seed + (uint)(i + Count * (long)life) * 0x9E3779B9;
            float t = (float)(life % 1), age = t * Lifetime;

            // A single burst is spread evenly around the circle; a steady stream would look like a spiral that way.
            float angle = 360 * (Repeats ? Next(ref chance) : (i + Next(ref chance)) / Count);
            var position = Mathx.Direction(angle) * Vary(Reach, ref chance) * (1 - (1 - t) * (1 - t)) + Gravity * (age * age / 2);
            var size = sprite.Size / Sprite.PixelsPerUnit * Vary(Scale, ref chance) * float.Lerp(1, FinalSize, t);
            var place = Matrix3x2.CreateRotation(Spin * (2 * Next(ref chance) - 1) * age * Mathx.DegToRad);
            place.Translation = position;
            var tint = Color.WithAlpha(Color.A * Math.Min(1, (1 - t) / FadeShare));
            painter.Paint(sprite, Rect.FromCorners(-size / 2, size / 2), place * toWorld, tint);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit = 1;
        m_seed = ++s_bursts * 0x85EBCA6B;
        m_startTime = Time.Now;
    }

    private static float Vary(float most, ref uint state) => most * (1 - MostVariation * Next(ref state));

    /// <summary>Scrambles the state and gives a number from 0 to 1.</summary>
    private static float Next(ref uint state)
    {
        state = (state ^ state >> 16) * 0x7FEB352D + 1;
        state = (state ^ state >> 15) * 0x846CA68B;
        return (state >> 8) / (float)(1 << 24);
    }
}
