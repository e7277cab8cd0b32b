namespace Tidemarch.Game;

/// <summary>
/// Plays an effect's layers from the start whenever it is enabled. They are posed from the effect's age as they are drawn,
/// so a screen full of effects costs no logic.
/// </summary>
public sealed class EffectRenderer(EffectLayer[] layers) : Renderer, ISpriteAnimation
{
    private double? m_startTime;

    public float Speed { get; set; } = 1;

    public void Play(EAnimationTag animationTag) => m_startTime = Time.Now;

    public void Stop() => m_startTime = null;

    protected override void Draw(in WorldPainter painter)
    {
        if (m_startTime is not { } start)
            return;
        foreach (var layer in layers)
            layer.Draw(painter, Transform.LocalToWorld, (float)(Time.Now - start) * Speed);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Play(EAnimationTag.Default);
    }
}
