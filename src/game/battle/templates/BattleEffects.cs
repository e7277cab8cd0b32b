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

    // Effects that have been shown and wait, hidden, to be shown again: a battle shows several for every blow, and each
    // would otherwise be built anew and thrown away.
    private static readonly Dictionary<Template, Stack<ShownEffect>> s_resting = [];
    private static readonly HashSet<SceneObject> s_restingObjects = [];

    /// <summary>Shows an effect for a while. No template, or a size of 0 or less, shows nothing.</summary>
    public static void Show(Template? template, Vector3 position, float size, float seconds, Transform? parent = null)
    {
        if (template == null || size <= 0)
            return;

        var shown = Woken(template, parent) ?? new ShownEffect(template, template.Instantiate(parent));
        var effect = shown.Effect;
        effect.Transform.Position = position;
        effect.Transform.LocalScale = new Vector3(size);
        effect.SetActive(true);
        shown.HideAfter(seconds);
    }

    /// <summary>Whether an object is an effect that waits, hidden, to be shown again: kept on purpose, not left behind.</summary>
    public static bool IsResting(SceneObject effect) => s_restingObjects.Contains(effect);

    // A resting effect of the template, under the parent, and about to be shown; none once all are out or were destroyed
    // with what they were under.
    private static ShownEffect? Woken(Template template, Transform? parent)
    {
        if (!s_resting.TryGetValue(template, out var resting))
            return null;
        while (resting.TryPop(out var shown))
        {
            s_restingObjects.Remove(shown.Effect);
            if (shown.Effect.IsDestroyed)
                continue;
            shown.Effect.Transform.SetParent(parent);
            var parts = shown.Effect.Components;
            for (int i = 0; i < parts.Count; i++)
                (parts[i] as Renderer)?.DrawAsNew();
            return shown;
        }
        return null;
    }

    private sealed class ShownEffect
    {
        private readonly Template m_template;
        private readonly Action m_rest;
        private Tween? m_timer;

        public ShownEffect(Template template, SceneObject effect)
        {
            m_template = template;
            Effect = effect;
            m_rest = Rest;
        }

        public SceneObject Effect { get; }

        public void HideAfter(float seconds)
        {
            if (m_timer is null)
                m_timer = Tweens.Call(Effect, seconds, m_rest);
            else
                m_timer.Restart(seconds);
        }

        private void Rest()
        {
            Effect.SetActive(false);
            if (!s_resting.TryGetValue(m_template, out var resting))
                s_resting[m_template] = resting = new Stack<ShownEffect>();
            resting.Push(this);
            s_restingObjects.Add(Effect);
        }
    }

    // The clip outlasts the layer by a hair, so that its last moment does not wrap round to the first frame.
    private static EffectLayer PlayOnce(string picture, float seconds) => new(picture, seconds) { FlipSeconds = seconds + 0.001f };
}
