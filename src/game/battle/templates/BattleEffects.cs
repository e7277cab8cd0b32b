namespace Tidemarch.Game;

/// <summary>The effects of a hit, a death and a level-up.</summary>
public static class BattleEffects
{
    private static readonly Color s_gold = Color.Hex(0xffe27a);

    public static Template Hit { get; } = new("HitEffect", () =>
    {
        var effect = new SceneObject("HitEffect");
        AddFlipBook(effect, "Fx_Hit", seconds: 0.25f);
        AddBurst(effect, "Fx_Twinkle", new ParticleBurst { Count = 5, Reach = 1.3f, Lifetime = 0.35f, Scale = 0.5f, Color = s_gold });
        return effect;
    });

    public static Template Death { get; } = new("DeathEffect", () =>
    {
        var effect = new SceneObject("DeathEffect");
        AddFlipBook(effect, "Fx_Death", seconds: 0.45f);
        AddBurst(effect, "Fx_Bubble", new ParticleBurst { Count = 9, Reach = 1.5f, Lifetime = 0.6f, Scale = 0.55f, Gravity = new(0, 5) });
        return effect;
    });

    public static Template LevelUp { get; } = new("LevelUpEffect", () =>
    {
        var effect = new SceneObject("LevelUpEffect");
        AddFlipBook(effect, "Fx_LevelUp", seconds: 0.6f);
        AddBurst(effect, "Fx_Twinkle", new ParticleBurst { Reach = 1.5f, Lifetime = 0.8f, Scale = 0.7f, Gravity = new(0, 6), Color = s_gold });
        return effect;
    });

    /// <summary>Shows an effect for a while. No template, or a size of 0 or less, shows nothing.</summary>
    public static void Show(Template? template, Vector3 position, float size, float seconds, Transform? parent = null)
    {
        if (template == null || size <= 0) return;

        var effect = template.Instantiate(parent);
        effect.Transform.Position = position;
        effect.Transform.LocalScale = new Vector3(size);
        Tweens.Call(effect, seconds, effect.Destroy);
    }

    private static void AddFlipBook(SceneObject effect, string picture, float seconds)
    {
        var frames = Assets.Load<Sprite>(picture)!.Clip("Play");
        var renderer = effect.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        var clip = new AnimationClip("Play", seconds, (_, t) => renderer.Sprite = t < 1 ? frames[(int)(t * frames.Count)] : null);
        effect.Add(new Animator { Controller = new AnimatorController(clip) });
    }

    private static void AddBurst(SceneObject effect, string picture, ParticleBurst burst)
    {
        burst.Sprite = Assets.Load<Sprite>(picture);
        burst.SortingLayer = SortingLayers.Effects;
        effect.Add(burst);
    }
}
