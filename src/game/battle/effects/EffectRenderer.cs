namespace Tidemarch.Game.Battle.Effects;

/// <summary>
/// Plays an effect's layers from the start whenever it is enabled. They are posed from the effect's age as they are drawn,
/// so a screen full of effects costs no logic.
/// </summary>
public sealed class EffectRenderer(EffectLayer[] layers) : Renderer, ISpriteAnimation
{
    private static readonly List<EffectRenderer> s_shown = [];

    private double? m_startTime;
    private float? m_reach;

    /// <summary>Those that are enabled.</summary>
    public static IReadOnlyList<EffectRenderer> Shown => s_shown;

    public float Speed { get; set; } = 1;

    /// <summary>Draws the effect smaller about its origin: 1 as it was made, 0 not at all.</summary>
    public float Fit { get; set; } = 1;

    /// <summary>
    /// Where on the screen, how large and against which controls <see cref="Fit"/> was last worked out: an effect that
    /// stays where it is keeps it.
    /// </summary>
    internal (Vector2 Centre, float Reach, Rect Room, int Covers)? FittedFor { get; set; }

    /// <summary>How far from its origin any of its layers may reach, in its own units.</summary>
    public float Reach => m_reach ??= LayersReach();

    public void Play(EAnimationTag animationTag) => m_startTime = Time.Now;

    public void Stop() => m_startTime = null;

    protected override void Draw(in WorldPainter painter)
    {
        if (m_startTime is not { } start || Fit <= 0)
            return;
        var toWorld = Fit < 1 ? Matrix3x2.CreateScale(Fit) * Transform.LocalToWorld : Transform.LocalToWorld;
        foreach (var layer in layers)
            layer.Draw(painter, toWorld, (float)(Time.Now - start) * Speed);
    }

    // Without an enumerator: every effect that comes into the water asks once.
    private float LayersReach()
    {
        float reach = float.MinValue;
        foreach (var layer in layers)
            reach = Math.Max(reach, layer.Reach());
        return reach;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit = 1;
        FittedFor = null;
        s_shown.Add(this);
        Play(EAnimationTag.Default);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        s_shown.Remove(this);
    }
}
