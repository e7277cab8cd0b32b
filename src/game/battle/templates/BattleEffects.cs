namespace Tidemarch.Game.Battle.Templates;

using static Tidemarch.Game.Battle.Effects.EffectKit;

/// <summary>The effects of a hit, a death and a level-up.</summary>
public static class BattleEffects
{
    public static Template Hit { get; } = Effect.Of("HitEffect",
        PlayOnce("Fx_Hit", 0.25f) with { Scale = [0.5f] },
        Twinkles(Gold, 3, 1.1f) with { Scale = 0.5f });

    public static Template Death { get; } = Effect.Of("DeathEffect",
        PlayOnce("Fx_Death", 0.45f) with { Behind = true, Scale = [0.75f] },
        Bubbles(6, 1.5f) with { Seconds = 0.6f });

    public static Template LevelUp { get; } = Effect.Of("LevelUpEffect",
        PlayOnce("Fx_LevelUp", 0.6f),
        Twinkles(Gold, 8, 1.5f) with { Seconds = 0.8f, Scale = 0.7f, Gravity = new Vector2(0, 6) });

    /// <summary>Shows an effect for a while. No template, or a size of 0 or less, shows nothing.</summary>
    public static void Show(Template? template, Vector3 position, float size, float seconds, Transform? parent = null)
    {
        if (template == null || size <= 0)
            return;

        var effect = template.Instantiate(parent);
        effect.Transform.Position = position;
        effect.Transform.LocalScale = new Vector3(size);
        Tweens.Call(effect, seconds, effect.Destroy);
    }

    // The clip outlasts the layer by a hair, so that its last moment does not wrap round to the first frame.
    private static EffectLayer PlayOnce(string picture, float seconds) => new(picture, seconds) { FlipSeconds = seconds + 0.001f };
}
