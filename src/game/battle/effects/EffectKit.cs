namespace Tidemarch.Game.Battle.Effects;

/// <summary>The colours, curves and flourishes that skill effects share.</summary>
internal static class EffectKit
{
    public static readonly Color Foam = Color.Hex(0xbff4ff);
    public static readonly Color Gold = Color.Hex(0xffe27a);
    public static readonly Color Ember = Color.Hex(0xffa04a);
    public static readonly Color Rose = Color.Hex(0xff9ad2);
    public static readonly Color Violet = Color.Hex(0xc79bff);
    public static readonly Color Lime = Color.Hex(0xc8ff7a);
    public static readonly Color Mint = Color.Hex(0x8fffe6);

    /// <summary>Alpha keys for a blow: there at once, gone in its second half.</summary>
    public static readonly float[] FadeOut = [1, 1, 0];

    /// <summary>Alpha keys for something that stays a while.</summary>
    public static readonly float[] FadeInOut = [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0];

    /// <summary>Scale keys that shoot up to a size and settle.</summary>
    public static float[] Swell(float size) => [0.3f * size, 0.75f * size, 0.93f * size, size, 1.03f * size];

    /// <summary>Scale keys for something that pops up, stays a while and shrinks away.</summary>
    public static float[] Linger(float size) =>
        [0.2f * size, 1.08f * size, size, size, size, size, size, size, size, size, size, 0.3f * size];

    /// <summary>A picture that stays as it is.</summary>
    public static EffectLayer Still(string picture, float scale = 1) => new(picture) { Loop = true, Scale = [scale] };

    public static EffectLayer Spinning(string picture, float secondsPerTurn, float scale = 1) =>
        new(picture, secondsPerTurn) { Loop = true, Scale = [scale], Turn = [0, -360] };

    /// <summary>An area that turns behind the monsters for a while, faint enough for several to lie on each other.</summary>
    public static EffectLayer Zone(string picture, float seconds, float size, float degrees) => new(picture, seconds)
    {
        Behind = true,
        Scale = Linger(size),
        Turn = [0, degrees],
        Alpha = FadeInOut,
        Tint = Color.White.WithAlpha(0.65f),
    };

    /// <summary>A picture that bursts to a size and fades.</summary>
    public static EffectLayer Pop(string picture, float seconds, float scale) =>
        new(picture, seconds) { Scale = Swell(scale), Alpha = FadeOut };

    /// <summary>A ring that spreads to a radius in world units.</summary>
    public static EffectLayer Shockwave(Color tint, float radius, float delay = 0) =>
        Pop("Fx_Ring", 0.4f, radius / 1.9f) with { Tint = tint, Delay = delay, Alpha = [1, 0.7f, 0] };

    public static EffectLayer Flash(Color tint, float scale, float delay = 0) =>
        Pop("Fx_Spark", 0.22f, scale) with { Tint = tint, Delay = delay, Turn = [0, 25] };

    public static EffectSpray Twinkles(Color tint, int count, float reach, float delay = 0) =>
        new("Fx_Twinkle", 0.5f, count, reach) { Tint = tint, Delay = delay };

    public static EffectSpray Bubbles(int count, float reach, float delay = 0) =>
        new("Fx_Bubble", 0.65f, count, reach) { Tint = Foam, Delay = delay, Scale = 0.5f, Gravity = new Vector2(0, 4) };

    /// <summary>What streams out behind a bullet.</summary>
    public static EffectSpray Trail(string picture, Color tint, float scale) =>
        new(picture, 0.35f, 5, 0.3f) { Tint = tint, Scale = scale, Loop = true, Gravity = new Vector2(0, -26) };

    /// <summary>A plain hit in a colour.</summary>
    public static Template Hit(string name, Color tint, float scale = 1) =>
        Effect.Of(name, Flash(tint, scale), Twinkles(tint, 4, scale));

    /// <summary>Two jaws that snap shut.</summary>
    public static EffectPart[] Jaws(Color tint, float scale)
    {
        var upper = new EffectLayer("Fx_Jaw", 0.3f) { Tint = tint, Scale = [scale], Alpha = [0.3f, 1, 1, 1, 0] };
        float open = 0.9f * scale, shut = 0.22f * scale;
        return [upper with { Y = [open, shut, shut, shut] }, upper with { Y = [-open, -shut, -shut, -shut], Height = [-1] }];
    }
}
