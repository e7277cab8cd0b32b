namespace Tidemarch.Game.Battle.Effects;

using static Tidemarch.Engine.Animation.AnimationClip;

/// <summary>One moving picture of an effect. Each list holds keys that are evenly spread over its seconds.</summary>
public sealed record EffectLayer(string Picture, float Seconds = 1) : EffectPart(Picture, Seconds)
{
    private const string FlipBookClip = "Idle";

    public float[] X { get; init; } = [0];
    public float[] Y { get; init; } = [0];
    public float[] Scale { get; init; } = [1];

    /// <summary>Multiplies the scale on one axis; a negative key mirrors.</summary>
    public float[] Width { get; init; } = [1];

    /// <inheritdoc cref="Width"/>
    public float[] Height { get; init; } = [1];

    /// <summary>Degrees, counter-clockwise.</summary>
    public float[] Turn { get; init; } = [0];

    public float[] Alpha { get; init; } = [1];

    /// <summary>For a picture with an idle clip, how long one round of it takes.</summary>
    public float FlipSeconds { get; init; } = 0.5f;

    /// <summary>Drawn under the monsters rather than over them, as all that is large and stays should be.</summary>
    public bool Behind { get; init; }

    private IReadOnlyList<Sprite>? Frames => field ??= Sprite?.Clip(FlipBookClip);

    /// <summary>How far from the effect's origin the picture may reach at any moment, turned any way.</summary>
    internal float Reach()
    {
        if (Frames is not { Count: > 0 } frames)
            return 0;
        float corner = float.MinValue;
        for (int i = 0; i < frames.Count; i++)
            corner = Math.Max(corner, (Vector2.Max(frames[i].Pivot, Vector2.One - frames[i].Pivot) * frames[i].Size).Length());
        corner /= Sprite.PixelsPerUnit;
        float stretch = LargestSize(Scale) * Math.Max(LargestSize(Width), LargestSize(Height));
        float travel = MathF.Sqrt(LargestSquare(X) + LargestSquare(Y));
        return travel + stretch * corner;
    }

    // By hand, as every new effect in the water asks, and an enumerator over the keys would be garbage each time.
    private static float LargestSize(float[] keys)
    {
        float largest = float.MinValue;
        foreach (float key in keys)
            largest = Math.Max(largest, MathF.Abs(key));
        return largest;
    }

    private static float LargestSquare(float[] keys)
    {
        float largest = float.MinValue;
        foreach (float key in keys)
            largest = Math.Max(largest, key * key);
        return largest;
    }

    internal void Draw(in WorldPainter painter, in Matrix3x2 toWorld, float effectAge)
    {
        float age = effectAge - Delay;
        if (age < 0 || (age > Seconds && !Loop) || Frames is not { } frames)
            return;
        float t = Loop ? age / Seconds % 1 : age / Seconds;
        var frame = frames[(int)(age / FlipSeconds * frames.Count) % frames.Count];
        var place = Matrix3x2.CreateScale(new Vector2(Sample(t, Width), Sample(t, Height)) * Sample(t, Scale))
            * Matrix3x2.CreateRotation(Sample(t, Turn) * Mathx.DegToRad)
            * Matrix3x2.CreateTranslation(Sample(t, X), Sample(t, Y));
        var size = frame.Size / Sprite.PixelsPerUnit;
        var area = Rect.FromCorners(-frame.Pivot * size, (Vector2.One - frame.Pivot) * size);
        painter.Paint(frame, area, place * toWorld, Tint.WithAlpha(Tint.A * Sample(t, Alpha)));
    }
}
