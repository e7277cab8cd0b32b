/*
 * With autoPlay on, a press or release starts a scale tween. Its target is taken from the scale
 * read in OnAwake, not from the current one, so repeated presses do not add up. m_tween holds the
 * latest tween, which a new one cancels first. The two public scale methods work without autoPlay,
 * but only while the component is active and enabled.
 */
namespace Tidemarch.Game.UI.Framework.Animation;

/// <summary>Shrinks a button while it is pressed.</summary>
public sealed class UIButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool autoPlay = true;
    public float m_animTime = 0.12f;
    public float m_scaleOnClickDown = 0.92f;

    private Vector3 m_defaultScale;
    private Tween? m_tween;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (autoPlay)
            DoButtonScale(m_defaultScale * m_scaleOnClickDown, m_animTime);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (autoPlay)
            DoButtonScale(m_defaultScale, m_animTime);
    }

    public void DoButtonScale(Vector3 scale, float duration)
    {
        if (!IsActiveAndEnabled)
            return;
        m_tween?.Cancel();
        m_tween = Transform.TweenScale(scale, duration).Unscaled();
    }

    /// <summary>One beat of a held button: down at once, and slowly back.</summary>
    public void DoButtonScaleEase()
    {
        if (!IsActiveAndEnabled)
            return;
        Transform.LocalScale = m_defaultScale * m_scaleOnClickDown;
        // With the default 0.12 s, the way back takes 0.24 s.
        DoButtonScale(m_defaultScale, 2 * m_animTime);
    }

    protected override void OnAwake() => m_defaultScale = Transform.LocalScale;

    protected override void OnEnable() => Transform.LocalScale = m_defaultScale;

    protected override void OnDisable()
    {
        // Ended first, so that the tween does not write over the scale set next.
        m_tween?.Complete();
        Transform.LocalScale = Vector3.One;
    }
}
